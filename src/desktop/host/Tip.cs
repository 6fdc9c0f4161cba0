namespace Miso.Desktop;

/// <summary>One of the game's own advert cards. Its topic names a picture of <see cref="CardArt"/> and a pair of texts.</summary>
public sealed record Tip(string Topic, Hue Hue)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("voice", Palette.Lilac), new("stickers", Palette.Peach), new("sport", Palette.Mint), new("outfit", Palette.Ice),
        new("games", Palette.Lilac), new("gift", Palette.Sand), new("bath", Palette.Ice), new("doctor", Palette.Pink),
    ];

    public string HeadlineKey => $"TIP_{Topic.ToUpperInvariant()}";
    public string TextKey => $"{HeadlineKey}_TEXT";
    public Picture Picture => CardArt.Picture(Topic);
}
