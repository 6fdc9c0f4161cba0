using SkiaSharp;

namespace Miso.Game;

/// <summary>The rounded shapes of the interface, painted at any size. Each picture is <see cref="Margin"/> larger all round, for its shadow.</summary>
public static class Surfaces
{
    public const float Margin = 12;

    /// <summary>How much of a button's thickness shows beneath its top.</summary>
    public const float Lip = 5;

    /// <summary>A glossy, raised button with a white rim.</summary>
    public static Picture Candy(Vector2 size, Hue hue, float radius) => Painted(("Candy", hue, radius), size, radius, shape =>
    {
        var top = shape.Inset(3).Trimmed(bottom: Lip).Inset(1.5f);
        shape.Shadow(3).Fill(Colour.White);
        shape.Inset(3).Fill(hue.Edge);
        top.Fill(hue.Light, hue.Base);
        top.Inset(3).Trimmed(bottom: top.Height * 0.45f, sides: MathF.Min(radius, size.Y / 2) * 0.22f)
            .Fill(Colour.White.Faded(0.5f), Colour.White.Faded(0.06f));
    });

    /// <summary>A raised tile with a darker edge.</summary>
    public static Picture Card(Vector2 size, Hue hue, float radius) => Painted(("Card", hue, radius), size, radius, shape =>
    {
        var top = shape.Trimmed(bottom: 4).Inset(2.5f);
        shape.Shadow(3).Fill(hue.Edge);
        top.Fill(hue.Light.Mix(Colour.White, 0.5f), hue.Base);
        top.Inset(2).Fill(hue.Light, hue.Base);
    });

    /// <summary>A hollow pressed into what lies beneath.</summary>
    public static Picture Well(Vector2 size, Colour colour, float radius) => Painted(("Well", colour, radius), size, radius, shape =>
    {
        shape.Fill(colour.Mix(Palette.Cocoa.Base, 0.18f));
        shape.Trimmed(top: 3).Fill(colour);
    });

    public static Picture Flat(Vector2 size, Colour colour, float radius) => Painted(("Flat", colour, radius), size, radius, shape => shape.Fill(colour));

    public static Picture Disc(float diameter) => Painted("Disc", new(diameter), diameter, shape => shape.Shadow(3).Fill(Colour.White));

    /// <summary>A dark capsule with a white rim, on which white numbers read over any scene.</summary>
    public static Picture Capsule(Vector2 size) => Painted("Capsule", size, size.Y, shape =>
    {
        shape.Shadow(2).Fill(Colour.White);
        shape.Inset(3).Fill(Palette.Plum.Base, Palette.Plum.Light);
    });

    /// <summary>A panel's body: a cream sheet in a coloured frame.</summary>
    public static Picture Frame(Vector2 size, Hue hue) => Painted(("Frame", hue), size, 46, shape =>
    {
        var frame = shape.Inset(4).Trimmed(bottom: 6);
        shape.Shadow(4).Fill(Colour.White);
        shape.Inset(4).Fill(hue.Edge);
        frame.Fill(hue.Light, hue.Base);
        frame.Inset(9).Fill(hue.Edge.Faded(0.55f));
        frame.Inset(11).Fill(Palette.Cream.Edge);
        frame.Inset(11).Trimmed(top: 4).Fill(Palette.Cream.Light, Palette.Cream.Base);
    });

    /// <summary>The shiny filling of a bar. It has no margin, so that a fill share is a share of the bar.</summary>
    public static Picture Filling(Vector2 size, Hue hue) => Drawing.Shared(("Filling", hue), size, canvas =>
    {
        float thickness = MathF.Min(size.X, size.Y);
        var shape = new RoundedShape(canvas, SKRect.Create(size.X, size.Y), thickness);
        shape.Fill(hue.Light, hue.Base);
        if (size.X > size.Y) shape.Trimmed(thickness * 0.16f, thickness * 0.6f, thickness * 0.35f).Fill(Colour.White.Faded(0.5f));
    });

    /// <summary>A white ring to tint, without a margin.</summary>
    public static Picture Ring(float diameter, float thickness) => Drawing.Shared(("Ring", thickness), new(diameter), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = thickness };
        canvas.DrawCircle(diameter / 2, diameter / 2, (diameter - thickness - 1) / 2, paint);
    });

    static Picture Painted(object key, Vector2 size, float radius, Action<RoundedShape> paint) =>
        Drawing.Shared(key, size + new Vector2(2 * Margin), canvas => paint(new(canvas, SKRect.Create(Margin, Margin, size.X, size.Y), radius)));
}
