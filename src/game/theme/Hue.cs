namespace Miso.Game;

/// <summary>A colour in three shades: lit from above, plain, and its darker edge.</summary>
public readonly record struct Hue(Colour Light, Colour Base, Colour Edge)
{
    /// <summary>Dark enough to outline white text on the hue.</summary>
    public Colour Deep => Edge.Mix(Palette.Ink, 0.35f);

    public static implicit operator Colour(Hue hue) => hue.Base;
}
