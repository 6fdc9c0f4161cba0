namespace Miso.Platform;

/// <summary>How a text looks. The size is the largest; a text that does not fit its rectangle is set smaller.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>No text is set smaller than this, in canvas pixels: below it a caption cannot be read at the window's smaller sizes.</summary>
    public const float Smallest = 18;

    public Colour? Outline { get; init; }

    /// <summary>As a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.11f;

    public Align Align { get; init; } = Align.Centre;
    public Font Font { get; init; } = Font.Display;
}
