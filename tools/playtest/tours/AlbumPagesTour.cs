/*
 * Fills the pages of the album in a new game, once for each value of CollectAlbum, and takes a
 * shot of each active page before tapping on to the next.
 */
namespace Miso.Playtest;

/// <summary>Every page of both albums, complete.</summary>
sealed class AlbumPagesTour : Tour
{
    public override void Walk(Guide guide)
    {
        foreach (bool second in (bool[])[false, true])
        {
            using var game = Play.InAlbum(store =>
            {
                for (int page = 0; page < Stickers.PageCount; page++) store.FillPage(page);
                store.Set("CollectAlbum", second);
            });
            foreach (int page in Stickers.ActivePages)
            {
                guide.Shot(game, $"{page:00}");
                game.Tap("PagesLR(1)").Wait(0.5f);
            }
        }
    }
}
