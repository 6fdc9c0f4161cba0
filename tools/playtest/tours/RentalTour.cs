namespace Miso.Playtest;

/// <summary>Outfits for a video: a rental, and the offer of a special outfit.</summary>
public sealed class RentalTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome().UntilVideoReady();
        guide.Shot(game.Tap("WardrobeED(true)").Wait(1.2f).Tap("ClickOnBttnArr(5)").Tap("LR(1)").Wait(1), "for-rent");
        guide.Shot(game.Tap("WatchVideo").WatchVideo().Wait(3), "rented");
        game.Back().Wait(31);
        for (int room = 1; room <= 3 && UIManager.IsFree; room++) game.Tap($"GoToRoom({room % 2})").Wait(31);
        guide.Shot(game, "offer");
        guide.Shot(game.Tap("WatchVideo").WatchVideo().Wait(2.5f), "given");
    }
}
