using SkiaSharp;

namespace Miso.Platform;

/// <summary>An embedded typeface, read when it is first drawn with.</summary>
public sealed class Font(string file)
{
    /// <summary>Extra bold, with Latin, Greek and Cyrillic letters.</summary>
    public static readonly Font Display = new("Display.ttf");

    readonly Lazy<SKTypeface> face = new(() => SKTypeface.FromStream(Art.Open(file)));

    public SKFont At(float size) => new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
