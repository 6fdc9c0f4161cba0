using Miso.Game.BubbleBlast;

namespace Miso.Playtest;

/// <summary>Plays bubble blast by drawing chains.</summary>
public static class BubbleBlastBot
{
    const float SettleSeconds = 2.5f;

    static IReadOnlyList<BubbleControl> Bubbles => BubbleBlastManager.instance.Tank.Bubbles;

    /// <summary>The longest path through touching bubbles of one colour, among those that may be used.</summary>
    public static List<BubbleControl> LongestChain(Func<BubbleControl, bool> mayUse)
    {
        var usable = Bubbles.Where(bubble => bubble.IsNormal && mayUse(bubble)).ToList();
        return usable.Select(bubble => Longest([bubble], usable)).MaxBy(chain => chain.Count)!;
    }

    /// <summary>Drags through the bubbles and keeps the pointer down.</summary>
    public static Play DrawChain(this Play game, IReadOnlyList<BubbleControl> chain)
    {
        game.Down(chain[0].Node.XY);
        foreach (var bubble in chain.Skip(1)) game.Move(bubble.Node.XY, 0.05f).Frames(1);
        return game;
    }

    /// <summary>Waits for the popped bubbles' replacements to come to rest.</summary>
    public static Play Settle(this Play game) => game.Wait(SettleSeconds);

    /// <summary>Spends every move, sparing the bubble that would give more.</summary>
    public static Play SpendMoves(this Play game)
    {
        for (int tries = 0; tries < 60 && MiniGameManager.IsPlaying; tries++)
        {
            var chain = LongestChain(bubble => bubble.HaveNumb == 0);
            game.DrawChain(chain.Count >= BubbleBlastManager.ShortestChain ? chain : LongestChain(_ => true)).Up().Settle();
        }
        return game;
    }

    static List<BubbleControl> Longest(List<BubbleControl> path, List<BubbleControl> usable) => usable
        .Where(next => path.Count < 8 && next.What == path[0].What && !path.Contains(next) && next.DistanceTo(path[^1].Node.XY) < BubbleChain.Reach - 2)
        .Select(next => Longest([.. path, next], usable)).Append(path).MaxBy(chain => chain.Count)!;
}
