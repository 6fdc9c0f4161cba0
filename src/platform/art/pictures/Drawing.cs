using System.Collections.Concurrent;
using SkiaSharp;

namespace Miso.Platform;

/// <summary>A picture painted on a Skia canvas, from (0, 0) at the top left to its size. The painting may run on any thread.</summary>
public sealed class Drawing(string name, Vector2 size, Action<SKCanvas> paint) : Picture(name, size)
{
    static readonly ConcurrentDictionary<object, Drawing> Kept = [];

    /// <summary>One drawing for each key, so that equal plates and panels are baked once.</summary>
    public static Drawing Shared(object key, Vector2 size, Action<SKCanvas> paint) => Kept.GetOrAdd((key, size), _ => new Drawing($"{key}", size, paint));

    /// <summary>Paints this drawing as a part of another.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    public SKBitmap Bake(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        paint(canvas);
        return bitmap;
    }
}
