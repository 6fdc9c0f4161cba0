using Miso.Game.BirdSort;

namespace Miso.Playtest;

/// <summary>Plays bird sort well, by pressing its branches.</summary>
public static class BirdSortBot
{
    static BirdSortManager Birds => BirdSortManager.instance;

    public static int[][] Board => [.. Birds.BirdSlots.Select(slot => slot.Birds.Select(bird => bird.Colour).ToArray())];

    public static Play PressBranch(this Play game, int branch) => game.Until(Birds.Rules).Tap(game.ScreenPointOf(Birds.BirdSlots[branch].Node));

    /// <summary>Clears the next board that is dealt, and waits for its point.</summary>
    public static Play ClearBoard(this Play game)
    {
        game.Until(() => Board.Any(branch => branch.Distinct().Count() > 1));
        int score = MiniGameManager.CounterScore;
        foreach (var (from, to) in BirdSolver.Solve(Board)!)
        {
            game.Until(() => !Birds.BirdSlots[to].IsCollected).PressBranch(from).PressBranch(to);
        }
        return game.Until(() => MiniGameManager.CounterScore > score);
    }
}
