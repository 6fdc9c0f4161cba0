namespace Miso.Game;

/// <summary>The cat's own fur and eyes, and what can lie over them.</summary>
public static class CatLooks
{
    public static readonly Picture Fur = Art.Picture("cat-looks#ginger-fur"), Eyes = Art.Picture("cat-looks#teal-eyes");

    /// <summary>By <see cref="Overlay"/>.</summary>
    public static readonly IReadOnlyList<Picture> Overlays = [Picture.Blank, Art.Picture("cat-looks#dirt"), Art.Picture("cat-looks#rash"),
        Art.Picture("cat-looks#frost")];

    /// <summary>A rash is on the skin, under any clothes; dirt and frost lie over them.</summary>
    public static readonly IReadOnlyList<int> SkinMarks = [Overlay.Rash];
}
