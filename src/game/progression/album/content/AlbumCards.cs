namespace Miso.Game;

/// <summary>The templates of what lies in the tray.</summary>
static class AlbumCards
{
    /// <summary>Held, the picture grows to the size of its slot.</summary>
    const float PictureSize = 124, CardSize = 136;

    /// <summary>Much smaller than the card, so that it is the slot under its middle that counts.</summary>
    const float Reach = 44;

    public static Node Card(Picture sticker)
    {
        var rim = Kit.Plate(CardSize, CardSize, Colour.White, 10);
        var face = new Node("Front", rim, Image.Of(sticker, PictureSize)).Hidden();
        var label = DuplicateLabel().At(0, -62).Hidden();
        var card = new StickDrag { Img = rim.Find("Face").Get<Image>(), ColEnd = Palette.Gold.Light, Face = face, DuplicateLabel = label };
        var reach = new BoxCollider2D { Size = new(Reach), IsTrigger = true, Enabled = false };
        return new Node("Card", card, reach, Image.Of(Art.Picture("album-parts#card-back")), face, label).Sized(CardSize, CardSize).Tagged(StickDrag.Tag);
    }

    public static Node NoCards() => Kit.Pressable(Image.Of(Art.Picture("album-parts#pack", Palette.Coral), 112).Swaying(4)).Named("NoCards");

    // It is seen only on a card of twice the size, and must be sharp there.
    static Node DuplicateLabel() =>
        Kit.Plate(248, 60, Palette.Violet, 30).With(Kit.Captioned(Kit.Icon(Icons.Diamond, 48), Kit.Text("ALBUM_DOUBLE", Kit.Outlined(34), 168))).Scaled(0.5f);
}
