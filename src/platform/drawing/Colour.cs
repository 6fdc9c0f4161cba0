using SkiaSharp;

namespace Miso.Platform;

/// <summary>A colour with opacity, each part from 0 to 1. A number such as 0xff6b5e converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);
    public SKColor Skia => (SKColor)new SKColorF(R, G, B, A);

    /// <summary>As SVG writes it.</summary>
    public string Hex => $"#{(uint)Skia & 0xffffff:x6}";

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour Mix(Colour other, float share)
    {
        var mixed = Vector4.Lerp(Vector, other.Vector, share);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
