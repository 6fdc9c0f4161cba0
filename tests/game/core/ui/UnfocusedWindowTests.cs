/*
 * Takes the focus away in the middle of a run, an offer or a drag, lets time pass, gives it back
 * and compares the state with what it was before. The mini-game tests read CurrentMiniGame and the
 * run's timer, while the carrying tests read the store and where the item lies. In two of the
 * carries the finger is let go while the window is away, so the release itself must not count as a
 * drop.
 */
using Miso.Game.BirdSort;
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>The window without the focus, or minimised, lies over everything: a run pauses, an offer waits, and nothing carried is dropped.</summary>
public sealed class UnfocusedWindowTests
{
    const int Lemonade = 17;

    [Fact]
    public void ARunMinimisedInPlayIsPausedWhenThePlayerComesBack()
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun().Wait(1);
        float left = BirdSortManager.instance.Timer;

        // The 90 s away must not reach the run: the timer has to equal the value read before, and
        // it falls again after the pause panel closes.
        game.Focus(false).Wait(90).Focus(true).Wait(MiniGamePlay.PanelSeconds);
        Assert.Equal((MiniGameState.Pause, left), (CurrentMiniGame, BirdSortManager.instance.Timer));
        Assert.True(game.Has("PausePanelED(false)"));

        game.Tap("PausePanelED(false)").Wait(2);
        Assert.Equal(MiniGameState.Gameplay, CurrentMiniGame);
        Assert.True(BirdSortManager.instance.Timer < left);
    }

    [Fact]
    public void ALessonMinimisedInPlayIsPausedAndGoesOnFromItsPause()
    {
        using var game = MiniGamePlay.Launch("BirdSort", tutorial: true).StartRun().Wait(1);
        game.Focus(false).Wait(30).Focus(true).Wait(MiniGamePlay.PanelSeconds);
        Assert.Equal((MiniGameState.Pause, true), (CurrentMiniGame, Tutorial));

        game.Tap("PausePanelED(false)").Wait(1);
        Assert.Equal(MiniGameState.Gameplay, CurrentMiniGame);
        // The lesson must still be able to reach its end, which shows that the pause did not cut
        // it off from its next step.
        game.FollowTutorial().Wait(1);
        Assert.Equal((MiniGameState.Gameplay, false), (CurrentMiniGame, Tutorial));
    }

    [Fact]
    public void TheOfferToGoOnWaitsUnseenWhileTheWindowIsAway()
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun().AwaitOffer();
        // Three times the offer's length passes unseen. If its countdown ran on meanwhile, the
        // state would no longer be Continue on return.
        game.Focus(false).Wait(ContinueOffer.Seconds * 3).Focus(true).Wait(0.5f);
        Assert.Equal(MiniGameState.Continue, CurrentMiniGame);
        Assert.True(game.Has("ContinueED(false)"));

        game.Wait(ContinueOffer.Seconds + 1);
        Assert.NotEqual(MiniGameState.Continue, CurrentMiniGame);
    }

    [Fact]
    public void LemonadeAtTheMouthWhenTheFocusGoesIsNotEatenAndGoesBackToItsPlate()
    {
        using var game = Play.AtHome(Rooms.Kitchen, food: 30, store: store => store.Set($"Food{Lemonade}", 1));
        var plate = game.PointOf($"Food{Lemonade}");
        // The food is held at the cat for 0.3 s before the focus goes, and the finger is lifted
        // before it returns. One portion, a need of 30 and the old place on the plate show that
        // nothing was eaten.
        game.Down($"Food{Lemonade}").Move(Vector2.Zero, 0.4f).Wait(0.3f).Focus(false).Wait(1).Up().Focus(true).Wait(1.5f);
        Assert.Equal((1, 30f, plate), (game.Store.Int($"Food{Lemonade}"), MathF.Round(Needs.Of(Needs.Food)), game.PointOf($"Food{Lemonade}")));

        // The next carry is the player's own, and feeds the cat.
        game.Drag($"Food{Lemonade}", Vector2.Zero).Wait(0.7f);
        Assert.Equal(0, game.Store.Int($"Food{Lemonade}"));
    }

    [Fact]
    public void AStickerOverItsSlotWhenTheFocusGoesIsNotStuckAndGoesBackToTheTray()
    {
        using var game = Play.InAlbum(store => store.Set("7SlotCard2", 1));
        // The card's resting place in the tray, compared after the broken carry to show that it
        // went all the way back.
        var home = game.WaitFor("Card").PointOf("Card");
        game.Down("Card").Wait(0.4f).Move(game.PointOf("BuyStickerDirectly(2)"), 0.3f).Wait(0.2f).Focus(false).Wait(1).Up().Focus(true).Wait(1);
        Assert.Equal((false, 1, home), (Stickers.IsPlaced(7, 2), game.Store.Int("7SlotCard2"), game.PointOf("Card")));

        game.Drag("Card", game.PointOf("BuyStickerDirectly(2)")).Until(() => Stickers.IsPlaced(7, 2), within: 0.5f);
    }

    [Fact]
    public void TheCatLiftedByItsHeadWhenTheFocusGoesIsPutBackNotThrown()
    {
        using var game = Play.AtHome();
        game.Down("Head").Wait(1).Move(game.Pointer + new Vector2(120, 150), 0.3f);
        // Proves that the lift had really begun, without which the check after the focus goes
        // would pass for nothing.
        Assert.True(PunchControl.IsDraged);
        game.Focus(false);
        Assert.Equal((true, false), (PunchControl.CanDrag, PunchControl.IsDraged));
    }
}
