/*
 * Plays the open game up to a wanted score, with moves looked up by game number. Score starts the
 * run and repeats MakeMove, which picks the bot from Moves; ScoreAndGoHome then leaves by the
 * buttons that the kind of game has. Progress is read from static state, MiniGameManager and Ads,
 * and not from the Play that is passed along.
 */
namespace Miso.Playtest;

/// <summary>Plays whichever game is open to a score, with that game's own bot.</summary>
public static class AnyGameBot
{
    const int MostMoves = 200;
    const float BallSeconds = 2.6f;

    static bool InPuzzle => Ads.CurrentMiniGame == Activities.FindTheDifference;

    public static void SkipGameTutorials(this SettingsStore store)
    {
        foreach (var game in LauncherGames.All) store.Set($"Tutorial{game.Number}", 1);
    }

    /// <summary>From the game's first screen until the run has at least that score.</summary>
    public static Play Score(this Play game, int points)
    {
        // The picture puzzle takes no notice of points: one picture is solved, and the method
        // returns with NextPic on the screen.
        if (game.Wait(1).LoadedScenes is [SceneNames.FindTheDifference]) return game.Tap("SellectImg(0)").Wait(1).Solve().CollectReward().WaitFor("NextPic");
        game.StartRun();
        for (int moves = 0; MiniGameManager.CounterScore < points; moves++)
        {
            // Checked only while the score is still short, so a target reached by move 200 passes,
            // and a 201st move is never tried.
            if (moves == MostMoves) throw new PlayException($"Only {MiniGameManager.CounterScore} of {points} points. {game.Surroundings()}");
            // A run can end short of the points; taking the offer comes before the move, which
            // needs a run in play.
            if (!MiniGameManager.IsPlaying) game.AwaitOffer().TakeOffer();
            // Bots get the whole target, not what is left: at 30 of 50 points they are still given
            // 50.
            game.MakeMove(points);
            if (MultiplyCoinsPanel.IsOpen) game.CollectReward();
        }
        return game.Frames(1);
    }

    public static Play ScoreAndGoHome(this Play game, int points)
    {
        game.Score(points);
        // Counts on Score having left NextPic showing.
        if (InPuzzle) return game.Tap("NextPic").Wait(1).Tap("GameoVerPauseED(true)").Wait(1).Tap("BackToSellectCanvas").Wait(1).Back().Wait(1.2f);
        return game.Back().Wait(MiniGamePlay.PanelSeconds).Tap("Exit").Wait(1.2f);
    }

    /// <summary>Each game's own bot, by the game's number. A game without one cannot be played by tasks, events or the monkey.</summary>
    public static readonly IReadOnlyDictionary<int, Func<Play, int, Play>> Moves = new Dictionary<int, Func<Play, int, Play>>
    {
        [Activities.Football] = (game, _) => game.Flick().Wait(BallSeconds),
        [Activities.Basketball] = (game, _) => game.Flick().Wait(BallSeconds),
        [Activities.Cup] = (game, _) => game.PickCup().Wait(BallSeconds),
        [Activities.BubbleBlast] = (game, _) => game.Settle().DrawChain(BubbleBlastBot.LongestChain(_ => true)).Up().Settle(),
        [Activities.BirdSort] = (game, _) => game.ClearBoard().Wait(6),
        [Activities.CubeRescue] = (game, _) => game.CrossLevel(),
        [Activities.CubeSurf] = (game, points) => game.SurfTo(points),
        [Activities.StackJump] = (game, points) => game.JumpTo(points),
        [Activities.JumpRing] = (game, points) => game.CatchFireflies(points),
        [Activities.MergeDrop] = (game, _) => game.DropBalls(1),
        [Activities.Spiral] = (game, points) => game.RollTo(points),
    };

    static Play MakeMove(this Play game, int points) => Moves.TryGetValue(Ads.CurrentMiniGame, out var move)
        ? move(game, points)
        : throw new PlayException($"No bot plays game {Ads.CurrentMiniGame} ({Ads.NameOfGamePlay}): give it a line in {nameof(AnyGameBot)}.{nameof(Moves)}.");
}
