/*
 * Plays bubble blast's tutorial, then draws a chain, lets it go and taps a destroyer bubble.
 */
using Miso.Game.BubbleBlast;

namespace Miso.Playtest;

/// <summary>Bubble blast's tutorial, a chain and a blast.</summary>
sealed class BubbleBlastTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("BubbleBlast", tutorial: true);
        guide.Shot(game.StartRun().Wait(1.8f), "tutorial");
        guide.Place(game.FollowTutorial().Settle(), "tank");
        guide.Shot(game.DrawChain(BubbleBlastBot.LongestChain(_ => true)).Wait(0.3f), "chain");
        guide.Shot(game.Up().Wait(0.25f), "pop");
        // Settle runs before the bubbles are searched, so the position is that of the settled
        // tank. First throws if it holds no destroyer.
        game.Settle().Tap(BubbleBlastManager.instance.Tank.Bubbles.First(bubble => bubble.IsDestoyer).Node.XY);
        guide.Shot(game.Wait(0.3f), "destroyer");
    }
}
