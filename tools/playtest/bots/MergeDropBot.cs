using Miso.Game.MergeDrop;

namespace Miso.Playtest;

/// <summary>Plays merge drop by dropping each ball on the highest one of its kind.</summary>
public static class MergeDropBot
{
    static ShooterManager Toys => ShooterManager.instance;

    public static Play DropAt(this Play game, float x) => game.Swipe(Toys.CaseDrag.WorldPosition.XY() with { Y = 0 }, new(x, 0), 0.1f);

    /// <summary>Drops that many balls, or as many as are left.</summary>
    public static Play DropBalls(this Play game, int count = int.MaxValue)
    {
        for (int drop = 0; drop < count && MiniGameManager.IsPlaying; drop++)
        {
            int kind = Toys.CaseDrag.Beneath<ShooterBall>().Single().What;
            var twin = Toys.CaseFall.Beneath<ShooterBall>().Where(ball => ball.What == kind).MaxBy(ball => ball.Node.Y);
            game.DropAt(twin?.Node.X ?? (drop % 5 - 2) * 80).Wait(0.4f);
        }
        return game;
    }

    /// <summary>Wedges a big toy over the rim, as a pile grown too high would stand.</summary>
    public static Play PileOverTheRim(this Play game)
    {
        const int BigKind = 7;
        Toys.CreateBallDirect(new(0, Toys.Brim - 50), BigKind);
        game.Frames(1);
        Toys.CaseFall.Children[^1].Get<Body>().Locked = Axes.MoveX | Axes.MoveY;
        return game.DropAt(40);
    }
}
