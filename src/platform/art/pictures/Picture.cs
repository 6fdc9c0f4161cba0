using SkiaSharp;

namespace Miso.Platform;

/// <summary>Something flat to show. The renderer bakes it on first use, as sharp as the window needs.</summary>
public abstract class Picture(string name, Vector2 size)
{
    public static readonly Picture Blank = new Drawing("Blank", Vector2.One, _ => { });
    public static readonly Picture White = new Drawing("White", Vector2.One, canvas => canvas.Clear(SKColors.White));

    /// <summary>White with soft upper and lower edges, for lines.</summary>
    public static readonly Picture Band = new Drawing("Band", new(2, 12), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(-1, 1, 4, 10, paint);
    });

    public string Name => name;

    /// <summary>In layout pixels.</summary>
    public Vector2 Size => size;
}
