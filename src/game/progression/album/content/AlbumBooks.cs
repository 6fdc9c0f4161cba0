/*
 * Builds both albums as node trees, with the one animator that moves their covers and emblems.
 * Build splits the page list by position at Stickers.SecondAlbumStart, so pages 0 to 15 go into
 * the first book and the rest into the second, and hands the parts to the AlbumSwitch. Clips reach
 * their nodes by name, so a cover or emblem must be built under the same constant that its clips
 * use.
 */
namespace Miso.Game;

/// <summary>The two ring-bound albums, and how their covers swing.</summary>
static class AlbumBooks
{
    /// <summary>The height on the screen of the rings, about which pages and covers swing.</summary>
    public const float HingeY = 316;

    const string OldCover = "OldCover", NewCover = "NewCover", OldEmblem = "OldEmblem", NewEmblem = "NewEmblem";
    /// <summary>
    /// Measured from the hinge: with the hinge at 316, a board's centre lies at 316 - 286 = 30.
    /// </summary>
    const float BoardDrop = -286;

    static readonly AnimatorSet Covers = new(
        new Clip("Opened").Key(0, Lifted(OldCover) + Lifted(NewCover)),
        Closing("NextStrickeClose", OldCover), Closing("NextStrickeClose 1", NewCover),
        Opening("NextStrickeOpen", OldCover), Opening("NextStrickeOpen 1", NewCover),
        Greeting("CompleteAlbum", OldEmblem), Greeting("CompleteAlbum 1", NewEmblem));

    public static Node Build(AlbumSwitch albums, IReadOnlyList<StickPage> pages)
    {
        albums.OldAlbum = Book(Palette.Teal, pages.Take(Stickers.SecondAlbumStart),
            Cover(OldCover, "cover-first", "ALBUM_FIRST", Palette.Teal, Emblem(OldEmblem, Faces.Joy)));
        albums.NewAlbum = Book(Palette.Berry, pages.Skip(Stickers.SecondAlbumStart),
            Cover(NewCover, "cover-second", "ALBUM_SECOND", Palette.Berry, Emblem(NewEmblem, Faces.Wink)));
        albums.Anim = new Animator(Covers);
        albums.PageGuard = new Node("PageGuard", new Shield()).Sized(AlbumPages.Size).At(0, BoardDrop).Hidden();
        return new Node("Albums", albums.Anim, albums.OldAlbum, albums.NewAlbum, albums.PageGuard).At(0, HingeY);
    }

    /// <summary>A button with a little copy of an album's cover.</summary>
    public static Node Thumbnail(bool second) =>
        Kit.Pressable(Image.Of(Art.Picture(second ? "album-parts#cover-second" : "album-parts#cover-first"), 72)
            .With(Kit.Number(second ? 2 : 1, 30, 40).At(0, 8)));

    /// <summary>
    /// Later children lie on top, so the order matters: board, pages, cover, and the rings over
    /// them all.
    /// </summary>
    static Node Book(Hue hue, IEnumerable<StickPage> pages, Node cover) =>
        new Node("Book", Image.Of(Art.Picture("album-parts#board", hue.Base)).At(0, BoardDrop))
            .With(pages.Select(page => page.Node)).With(cover, Image.Of(Art.Picture("album-parts#rings")));

    static Node Cover(string name, string symbol, string titleKey, Hue hue, Node emblem) =>
        new(name, Image.Of(Art.Picture($"album-parts#{symbol}")).At(0, BoardDrop)
            .With(emblem, Kit.Text(titleKey, Kit.Outlined(42, hue.Deep), 330).At(0, -170)));

    static Node Emblem(string name, Picture face) => Image.Of(face, 230).Named(name).At(0, 60);

    /// <summary>
    /// Height 0 folds the cover flat at the hinge, out of sight. This works because the named
    /// node's origin is at the rings and its picture hangs BoardDrop below.
    /// </summary>
    static Pose Lifted(string cover) => Pose.Scale(cover, 1.1f, 0);

    static Clip Closing(string state, string cover) => new Clip(state).Key(0, Lifted(cover)).Key(0.8f, Pose.Rest, Ease.OutBounce);

    /// <summary>
    /// The cover first stretches downwards by 2 %, then folds up to height 0 at 0.8, gaining speed.
    /// </summary>
    static Clip Opening(string state, string cover) => new Clip(state).Key(0.15f, Pose.Scale(cover, 1, 1.02f)).Key(0.8f, Lifted(cover), Ease.InQuad);

    static Clip Greeting(string state, string emblem) =>
        new Clip(state).Key(0.4f, Pose.Scale(emblem, 1.25f)).Key(1, Pose.Rest, Ease.OutBack).Shake(0.2f, 1, Pose.Turn(emblem, 9), 3);
}
