/*
 * Puts the album scene together and hangs its button in the living room. Build first makes the
 * components that hold the rules, then the nodes that call them, and writes those nodes back into
 * the components' fields; so a component must exist before a helper such as Browsing or Switching
 * takes it. The components themselves join the scene at the end, under the node "Rules".
 */
namespace Miso.Game;

/// <summary>The scene "Stickers": the two albums on a wallpaper, the tray beneath them, and the way there from the living room.</summary>
static class AlbumScene
{
    const float TrayY = -372, ArrowX = 214, ArrowY = -316, CornerY = -416;
    const int FirstAlbumPrice = 5, SecondAlbumPrice = 8;

    public static void AddTo(Home home)
    {
        var news = Gauges.Alert(28).At(26, 26);
        var button = Kit.TileButton(Icons.Album, Palette.Violet, 68).Calls(home.Rooms.GoToStickers, true);
        // The watcher sits on the button and not on the badge that it shows and hides, so hiding
        // the badge does not take the watcher with it.
        home.AddButton(Rooms.Living, Rail.Right, button.With(news, new ShownWhile(news, () => Stickers.Pending > 0)));
    }

    public static Node Build()
    {
        var (shop, count) = (new StickerShop(), Gauges.Badge(out var tally, Palette.Berry, 44).At(92, TrayY + 66));
        // Pages and BuyOneStickerPrices both run from 0 to PageCount - 1, so a page number is the
        // index into either.
        var album = new StickerMainManager
        {
            Pages = [.. Enumerable.Range(0, Stickers.PageCount).Select(AlbumPages.Build)],
            Tray = Tray(shop, tally),
            Shop = shop,
            Offer = new() { BuyOneStickerPrices = [.. Enumerable.Range(0, Stickers.PageCount).Select(PriceOfOne)] },
            Albums = new(),
        };
        var close = Kit.CloseButton().Calls(album.Exit);
        var (books, browsing) = (AlbumBooks.Build(album.Albums, album.Pages), Browsing(album));
        var tray = new Node("Tray", Image.Of(Art.Picture("album-parts#tray")).At(0, TrayY - 14), count, album.Tray.CaseFor);
        var controls = new Node("Controls", browsing, tray);
        // The buttons of Switching stay outside this node, so what AlbumSwitch does to the
        // browsing buttons and the tray leaves them alone.
        album.Albums.BtnsForED = [controls];
        album.Tray.DisableOnTut = new(close, browsing);
        // Both ends are functions, so the finger follows whichever card is on top. With an empty
        // tray the target falls back to slot 0, at the top left.
        album.Tray.FingerTuts = new(Fingers.Drag(Spot.On(() => album.Tray.Top?.Node), new Spot(() => AlbumPages.PointOfSlot(album.Tray.Top?.Card ?? 0))));

        var page = Kit.Page("Album", new PanelLook { Hue = Palette.Lilac, Close = close },
            Sheets.Ribbon("ALBUM_TITLE", Palette.Berry).Scaled(0.8f).At(0, 372), books, Switching(album.Albums), controls, album.Tray.PointDuplicate);
        // Canv has to be set before the return statement, where Sheets.Backing reads it.
        album.Canv = page.Get<Animator>();
        page.With(album.Tray.FingerTuts.Node, AlbumPanels.Packs(shop), AlbumPanels.Single(album.Offer), new BackKeyAnswer(album.Back));
        return new Node(SceneNames.Stickers, Sheets.Backing(album.Canv, Palette.Lilac, Layers.Page), Canvas.Of("Canvas", Layers.Page, page),
            new Node("Rules", album.Tray, shop, album.Offer, album.Albums, album));
    }

    static int PriceOfOne(int page) => page < Stickers.SecondAlbumStart ? FirstAlbumPrice : SecondAlbumPrice;

    static StickerTray Tray(StickerShop shop, Label tally) => new()
    {
        CaseFor = new Node("Cards").At(0, TrayY),
        PositionsForCards = [new Node("Bottom").At(-20, -2).Turned(9), new Node("Middle").At(16, -4).Turned(-8), new Node("Top").At(-2, 4).Turned(2)],
        PrefabCard = AlbumCards.Card,
        PrefabNoCards = () => AlbumCards.NoCards().Calls(shop.StickerShopED, 1),
        PointDuplicate = new Node("PointDuplicate").At(AlbumPages.PictureCentre),
        TextCount = tally,
    };

    static Node Browsing(StickerMainManager album)
    {
        var albums = album.Albums;
        var packs = Kit.TileButton(Icons.Cards, Palette.Gold, 84).Calls(album.Shop.StickerShopED, 1);
        // The two thumbnails share one corner, so only one can be on show at a time; AlbumSwitch
        // is given both.
        albums.GoToNewAlbumFromLastPage = AlbumBooks.Thumbnail(second: true).Calls(albums.CallToCloseAlbum).At(-ArrowX, CornerY);
        albums.GoToOldAlbumFromLastPage = AlbumBooks.Thumbnail(second: false).Calls(albums.CloseNewAlbum).At(-ArrowX, CornerY);
        return new Node("Browsing",
            Kit.RoundButton(Glyphs.Left, Palette.Teal, 76).Calls(album.PagesLR, 0).At(-ArrowX, ArrowY),
            Kit.RoundButton(Glyphs.Right, Palette.Teal, 76).Calls(album.PagesLR, 1).At(ArrowX, ArrowY),
            packs.With(Kit.Icon(Icons.Cart, 40).At(26, -26)).At(ArrowX, CornerY),
            Kit.TileButton(Icons.Trophy, Palette.Violet, 68).Calls(MainManager.instance.UiMng.CallEventBttn).At(-228, 358),
            albums.GoToNewAlbumFromLastPage,
            albums.GoToOldAlbumFromLastPage);
    }

    /// <summary>
    /// Arrow and OpenBttn lie on the same spot and so exclude each other, while BackArrow fits
    /// beside either: its right edge is at -214 + 42 = -172, and the wider button begins at -160.
    /// </summary>
    static Node Switching(AlbumSwitch albums)
    {
        albums.Arrow = Kit.Button("ALBUM_NEXT", Palette.Leaf, albums.ArrowSticker, Glyphs.Right, 320).At(0, TrayY).Pulsing().Hidden();
        albums.OpenBttn = Kit.Button("ALBUM_OPEN", Palette.Leaf, albums.OpenNewAlbum, Icons.Album, 240).At(0, TrayY).Pulsing().Hidden();
        albums.BackArrow = Kit.RoundButton(Glyphs.Left, Palette.Coral, 84).Calls(albums.MoveToOldAlbum).At(-ArrowX, TrayY).Hidden();
        return new Node("Switching", albums.Arrow, albums.OpenBttn, albums.BackArrow);
    }
}
