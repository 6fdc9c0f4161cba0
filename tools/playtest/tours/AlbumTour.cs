/*
 * Shows the album in three stages: a first visit with cards pending, a page being completed with a
 * duplicate to follow, and the move from a nearly full first album to the second. Each stage
 * prepares its own store and disposes its game before the next one starts.
 */
namespace Miso.Playtest;

/// <summary>The album from its first card to its second volume.</summary>
sealed class AlbumTour : Tour
{
    public override void Walk(Guide guide)
    {
        FirstVisit(guide);
        Prizes(guide);
        SecondAlbum(guide);
    }

    static void FirstVisit(Guide guide)
    {
        using var game = Play.AtHome(store: store => store.Set(Stickers.PendingKey, 3));
        guide.Shot(game, "way-in");
        guide.Place(game.OpenAlbum().Wait(0.6f), "first-visit");
        // No Up follows until the next two shots are taken, so the card is still held in both.
        guide.Shot(game.Down("Card").Move(new(40, -150), 0.12f), "turning");
        guide.Shot(game.Wait(0.5f), "carrying");
        guide.Shot(game.Up().Wait(0.5f).DropCard().DropCard().DropCard().Wait(1.5f), "empty-tray");
        guide.Shot(game.Tap("StickerShopED(1)").Wait(0.6f), "packs");
        guide.Shot(game.Back().Wait(0.5f).Tap("BuyStickerDirectly(2)").Wait(0.6f), "single");
        guide.Shot(game.Back().Wait(0.5f).Tap("CallEventBttn").Wait(1.5f), "events");
    }

    static void Prizes(Guide guide)
    {
        using var game = Play.InAlbum(store =>
        {
            store.FillPage(1, 3);
            store.Set("1SlotCard3", 2);
        });
        guide.Shot(game.DropCard(), "complete");
        // This goes on from the same drop, so the waits decide which moment is seen.
        guide.Shot(game.Wait(1.2f), "duplicate");
        guide.Shot(game.Wait(2).Tap("TryAsset").Wait(1), "try-on");
    }

    static void SecondAlbum(Guide guide)
    {
        // Two duplicates are left waiting as the album is finished, and go on into the second one.
        using var game = Play.InAlbum(store =>
        {
            store.AlmostFillFirstAlbum(14);
            store.Set("3SlotCard2", 2);
        });
        // The arrow is waited for by name because the next step taps it.
        guide.Shot(game.DropCard().WaitFor("ArrowSticker").Wait(0.5f), "first-cover");
        guide.Shot(game.Tap("ArrowSticker").Wait(2), "second-cover");
        guide.Shot(game.Tap("OpenNewAlbum").WaitFor("CloseNewAlbum"), "second-album");
    }
}
