namespace Miso.Playtest;

/// <summary>Outfits for a video: a costume rented over the cat's own clothes and hat, which come back when it runs out, and the offer of a special outfit.</summary>
public sealed class RentalTour : Tour
{
    const int RentalSeconds = 30 * 60;

    /// <summary>In the sailor suit and the bow, the player's own.</summary>
    static void Dressed(SettingsStore store)
    {
        store.Set("FirstTimeStart", 1);
        foreach (var (rack, item) in (ReadOnlySpan<(string, int)>)[("cloth", 2), ("hat", 1)])
        {
            store.Set($"Room5Class{rack}Asset{item}", 1);
            store.Set($"Room5Class{rack}", item);
        }
    }

    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome(store: Dressed).UntilVideoReady();
        guide.Shot(game.Tap("WardrobeED(true)").Wait(1.2f).Tap("ClickOnBttnArr(5)").Tap("LR(1)").Wait(1), "for-rent");
        guide.Shot(game.Tap("WatchVideo").WatchVideo().Wait(3), "rented");
        guide.Shot(game.Back().Wait(1).Away(RentalSeconds).Tap("GoToRoom(1)").Wait(2), "rental-over");
        game.Wait(29);
        for (int room = 0; room <= 2 && UIManager.IsFree; room++) game.Tap($"GoToRoom({room % 2})").Wait(31);
        guide.Shot(game, "offer");
        guide.Shot(game.Tap("WatchVideo").WatchVideo().Wait(2.5f), "given");
    }
}
