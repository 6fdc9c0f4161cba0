/*
 * Presses buttons of panels that are closing, by quick taps, by a tap just after back and by a
 * press held into the exit, then counts what was paid or which sound plays. The tests depend on
 * short waits that land inside the exit animation.
 */
namespace Miso.Tests;

/// <summary>A panel on its way out takes no press, however quick the taps, and one pressed before it began to leave does not pay as it goes.</summary>
public sealed class LeavingPanelTests
{
    [Fact]
    public void QuickTapsOnAStarPackBuyItOnceAsTheShopGoes()
    {
        using var game = Play.AtHome().Tap("GoToShop(2)").Wait(1.2f);
        // The point is kept while the pack is on show, so later taps land on the same spot even
        // once the shop is leaving or gone.
        var pack = game.PointOf("CollectStarPackage(0)");
        for (int tap = 0; tap < 4; tap++) game.Tap(pack).Wait(0.3f);
        game.Wait(0.4f).Tap(pack).Wait(1);
        Assert.Equal((150, 5, false), (game.Store.Int("Coins"), game.Store.Int("Stars"), CoinManager.InShop));
    }

    [Fact]
    public void ACounterPressedAsTheShopLeavesSaysNoAndTheShopGoes()
    {
        using var game = Play.AtHome().Tap("GoToShop(2)").Wait(1.2f).Back().Frames(2).Tap("GoToShop(0)");
        var sounds = SoundManager.Live!;
        Assert.Contains(sounds.ListOfSources, source => source.IsPlaying && source.Clip == sounds.UISound.Clip(UiSound.Refuse));
        game.Wait(1);
        Assert.False(CoinManager.InShop);
    }

    [Fact]
    public void NoButtonOfALeavingPanelPaysNeitherATapNorAPressLetGoAsItLeaves()
    {
        int paid = 0;
        Animator panel = null!;
        using var game = Play.Sandbox(() =>
        {
            var card = Kit.Panel("Card", new PanelLook(null), Kit.Button("SHOP_COINS", Palette.Leaf).Calls("Pay", () => paid++));
            panel = card.Get<Animator>();
            return Canvas.Of("Game", Layers.Panels, card);
        }).Wait(1);
        var pay = game.PointOf("Pay");

        // The tap pays once, and the second press is still held when the exit starts. Neither its
        // release 0.05 s later nor one more tap may raise the count above 1.
        game.Tap(pay).Down(pay).Wait(0.1f);
        panel.Play("Exit");
        game.Wait(0.05f).Up().Tap(pay).Wait(1);
        Assert.Equal(1, paid);
    }
}
