/*
 * Walks one bird sort run through the frame's panels, from pause to payment. Each panel is opened
 * from the one before, so the order of the steps cannot change.
 */
namespace Miso.Playtest;

/// <summary>Every panel of the mini-game frame.</summary>
sealed class FrameTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun().ClearBoard().Wait(2);
        guide.Shot(game.Back().Wait(MiniGamePlay.PanelSeconds), "pause");
        guide.Shot(game.Back().AwaitOffer().Wait(1), "continue");
        guide.Shot(game.DeclineOffer(), "game-over");
        guide.Shot(game.Tap("DoubleCoins(true)").Wait(1), "double-coins");
        guide.Shot(game.Tap("DoubleCoins(false)").Wait(1.3f), "oh-no");
        guide.Shot(game.Tap("OhNo(false)").Wait(1.2f), "paid");
    }
}
