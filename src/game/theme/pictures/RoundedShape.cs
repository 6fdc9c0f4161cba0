/*
 * Paints one layer of a surface at a time: Inset and Trimmed return changed copies on the same
 * canvas, and Fill and Shadow draw at once, so layers must be called from the bottom up.
 */
using SkiaSharp;

namespace Miso.Game;

/// <summary>A rounded rectangle on a canvas, from which the layers of a surface are cut and painted.</summary>
readonly record struct RoundedShape(SKCanvas Canvas, SKRect Bounds, float Radius)
{
    public float Height => Bounds.Height;

    /// <summary>
    /// Inset can take Radius below zero and callers may pass more than fits, so drawing uses this:
    /// radius 46 on 100 by 30 gives 15.
    /// </summary>
    float Corner => Math.Clamp(Radius, 0, MathF.Max(0, MathF.Min(Bounds.Width, Bounds.Height) / 2));

    /// <summary>
    /// The radius shrinks with the edges, which keeps the rim between two layers equally wide round
    /// the corners.
    /// </summary>
    public RoundedShape Inset(float by) => Trimmed(by, by, by) with { Radius = Radius - by };

    public RoundedShape Trimmed(float top = 0, float bottom = 0, float sides = 0) =>
        this with { Bounds = new(Bounds.Left + sides, Bounds.Top + top, Bounds.Right - sides, Bounds.Bottom - bottom) };

    public void Fill(Colour colour) => Fill(colour, colour);

    public void Fill(Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, Bounds.Top), new(0, Bounds.Bottom), [top.Skia, bottom.Skia], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        Canvas.DrawRoundRect(Bounds, Corner, Corner, paint);
    }

    public RoundedShape Shadow(float drop)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        using var paint = new SKPaint { Color = Palette.Plum.Edge.Faded(0.34f).Skia, MaskFilter = blur, IsAntialias = true };
        // Trimming the bottom by -drop moves it down as far as the top, so the shadow is shifted,
        // not resized.
        Canvas.DrawRoundRect(Trimmed(drop, -drop).Bounds, Corner, Corner, paint);
        return this;
    }
}
