/*
 * Builds the album's pages as hidden nodes and returns the StickPage component of each. Build
 * makes either the closing page or a collecting page, which joins an illustration to the prize
 * whose item names that page. Slot and Prize hand their parts to StickTrigger and StickPage, then
 * Bind adds the lettering, the paper and the turning animation. A page hangs from its top edge,
 * and PictureCentre repeats that arithmetic for the screen, so the two must change together.
 */
namespace Miso.Game;

/// <summary>The pages of both albums: a title, a picture cut into four slots, and the prize.</summary>
static class AlbumPages
{
    public static readonly Vector2 Size = new(444, 572);

    /// <summary>On the screen.</summary>
    public static readonly Vector2 PictureCentre = new(0, AlbumBooks.HingeY - Size.Y / 2 + PictureY);

    const float PictureY = 14, SlotSize = Illustration.Side / 2, TitleY = 240, PrizeY = -236, GhostOpacity = 0.2f;

    /// <summary>
    /// The share of a turn for which the lettering shows on a page that leans away: squashed flat, it would look broken. The picture and the
    /// prize stay, so that a page never turns blank.
    /// </summary>
    const float PrintShows = 0.35f;

    static readonly Pose Lifted = Pose.Scale("", 1.12f, 0), Blank = Pose.Fade("Lettering", 0);

    /// <summary>
    /// Enter and Exit mirror each other: with PrintShows at 0.35 the lettering returns in the last
    /// 35% of TurnSeconds, and is gone after the first 35% on the way out. Exit then passes to
    /// OneKeyEnd, which keeps the page lifted and blank. Blank finds its target by the node name
    /// "Lettering" that Bind gives.
    /// </summary>
    static readonly AnimatorSet Turning = new(
        new Clip("OneKeyStart").Key(0, Pose.Rest),
        new Clip("OneKeyEnd").Key(0, Lifted + Blank),
        new Clip("Enter").Key(0, Lifted).Key(StickerMainManager.TurnSeconds, Pose.Rest, Ease.OutCubic)
            .Track().Key(0, Blank).Hold((1 - PrintShows) * StickerMainManager.TurnSeconds).Key(StickerMainManager.TurnSeconds, Pose.Rest),
        new Clip("Exit").Key(StickerMainManager.TurnSeconds, Lifted, Ease.InOutSine)
            .Track().Key(PrintShows * StickerMainManager.TurnSeconds, Blank).Then("OneKeyEnd"));

    public static Vector2 PointOfSlot(int slot) => PictureCentre + OffsetOfSlot(slot);

    /// <summary>
    /// A number other than ClosingPage needs an entry in Illustrations and exactly one item whose
    /// Card contains it; otherwise the lookup or AlbumPrize's Single throws.
    /// </summary>
    public static StickPage Build(int number) => number == Stickers.ClosingPage ? Closing() : Collecting(number, Illustrations.OfPage(number));

    /// <summary>
    /// Integer division gives the row, and y grows upwards: slot 0 lies at (-100, 100), slot 3 at
    /// (100, -100). Illustration.Quarters uses the same reading order, which is what puts each
    /// quarter in its right place.
    /// </summary>
    static Vector2 OffsetOfSlot(int slot) => new Vector2(slot % 2 - 0.5f, 0.5f - slot / 2) * SlotSize;

    static StickPage Collecting(int number, Illustration story)
    {
        var prize = AlbumPrize.OfPage(number);
        var page = new StickPage
        {
            Page = number,
            NameOfSticker = story.Name,
            ListOfStickers = [.. story.Quarters.Select((quarter, slot) => Slot(number, slot, quarter))],
            Room = prize.Room,
            Class = prize.Class,
            Counter = prize.Counter,
        };
        var slots = new Node("Slots", page.ListOfStickers.Select(slot => slot.Node.Calls(page.BuyStickerDirectly, slot.CountOnCard)));
        return Bind(page, story.TitleKey, story.Hue, Image.Of(story.Whole).Faded(GhostOpacity).At(0, PictureY), slots.At(0, PictureY), Prize(page, prize.Item));
    }

    static StickPage Closing() => Bind(new StickPage { Page = Stickers.ClosingPage, NameOfSticker = "Closing" }, "ALBUM_THE_END", Palette.Gold,
        Effects.Rays(380, Palette.Gold).At(0, PictureY),
        Image.Of(Art.Picture("album-parts#cover-second"), 190).With(Image.Of(Faces.Wink, 96).At(0, 26)).At(40, PictureY + 10).Turned(-8),
        Kit.Icon(Icons.Trophy, 170).At(-90, -70).Swaying(4),
        Kit.Text("ALBUM_THE_END_INFO", 22, 390, lines: 3).At(0, PrizeY));

    static StickPage Bind(StickPage page, string titleKey, Hue hue, params IEnumerable<Node> content)
    {
        // Numbering starts again with the second album: page 0 and page SecondAlbumStart both
        // print 1.
        int printed = page.Page % Stickers.SecondAlbumStart + 1;
        var lettering = new Node("Lettering", Kit.Text(titleKey, Kit.Outlined(28, hue.Deep), 320).At(0, TitleY), Kit.Literal($"{printed}", Kit.Inked(20), 36).At(-186, TitleY));
        var print = new Node("Print", content).With(lettering);
        // Set half its height down, the paper leaves the node's origin on its top edge, so Lifted
        // squashes the page towards the hinge and not towards its middle.
        var paper = Image.Of(Art.Picture("album-parts#page", hue.Light)).At(0, -Size.Y / 2).With(print);
        _ = new Node($"Page{page.Page}", page, new Animator(Turning), paper).Hidden();
        return page;
    }

    static StickTrigger Slot(int page, int slot, Picture quarter)
    {
        var (sticker, highlight) = (Image.Of(quarter), Image.Of(Art.Picture("album-parts#highlight")).Pulsing(0.025f, 0.6f).Hidden());
        var trigger = new StickTrigger { WhichCard = page, CountOnCard = slot, Sticker = sticker.Get<Image>(), Highlight = highlight };
        var reach = new BoxCollider2D { Size = new(SlotSize), IsTrigger = true };
        _ = new Node($"Slot{slot}", trigger, new Button(), reach, highlight, Image.Of(Art.Picture("album-parts#slot")), sticker)
            .Sized(SlotSize, SlotSize).At(OffsetOfSlot(slot));
        return trigger;
    }

    static Node Prize(StickPage page, Item item)
    {
        // The button and the locked tally overlap, so only one of them can be on show at a time;
        // StickPage is given both.
        page.TryBttn = Kit.Button("ALBUM_TRY", Palette.Leaf, width: 156, height: 62).Calls(page.TryAsset).At(130, 0).Pulsing();
        page.Unfinished = Kit.Well(128, 52).With(Kit.Icon(Icons.Lock, 38).At(-36, 0), Kit.Number(out var tally, 26, 64).At(20, 0)).At(138, 0);
        page.Tally = tally;
        return new Node("Prize",
            Kit.Card(78, 78, radius: 18).With(Kit.Icon(item.SpriteOfItem).Sized(68, 68), Kit.Icon(Icons.Gift, 32).At(32, 28)).At(-164, 0),
            Kit.Text(item.NameOfAsset, 21, 166).At(-28, 0), page.Unfinished, page.TryBttn).At(0, PrizeY);
    }
}
