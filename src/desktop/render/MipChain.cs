using System.Runtime.InteropServices;
using SkiaSharp;

namespace Miso.Desktop;

/// <summary>
/// A picture's smaller copies, each half the last down to a single pixel, made on a worker. Software OpenGL makes them with shaders that it
/// compiles on the drawing thread the first time, which once cost a new place a quarter of a second. They live outside the managed heap,
/// in one block freed as soon as they are uploaded: copies of large pictures would otherwise come and go in the large-object heap, which
/// they left full of holes.
/// </summary>
sealed unsafe class MipChain : IDisposable
{
    readonly List<(int Width, int Height, nint Offset)> levels = [];
    byte* block;

    MipChain(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        nint bytes = 0;
        for (var (w, h) = (width, height); w > 1 || h > 1;)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            levels.Add((w, h, bytes));
            bytes += (nint)w * h * 4;
        }
        block = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, bytes));
        var source = (byte*)picture.GetPixels();
        foreach (var (w, h, offset) in levels)
        {
            Halve(width, height, source, block + offset);
            (width, height) = (w, h);
            source = block + offset;
        }
    }

    /// <summary>The copies below the picture itself, largest first, in its premultiplied four-byte pixels.</summary>
    public static MipChain Below(SKBitmap picture) => new(picture);

    public int Count => levels.Count;

    public (int Width, int Height, nint Pixels) this[int level] => (levels[level].Width, levels[level].Height, (nint)(block + levels[level].Offset));

    public void Dispose()
    {
        NativeMemory.Free(block);
        block = null;
    }

    /// <summary>Each pixel is the mean of up to four; a side of odd length drops its last row or column, as the driver's own sizes do.</summary>
    static void Halve(int width, int height, byte* pixels, byte* half)
    {
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        int stepX = width > 1 ? 1 : 0, stepY = height > 1 ? width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int source = (y * (height > 1 ? 2 : 1) * width + x * (width > 1 ? 2 : 1)) * 4, target = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int at = source + channel;
                    int sum = pixels[at] + pixels[at + stepX * 4] + pixels[at + stepY * 4] + pixels[at + (stepX + stepY) * 4];
                    half[target + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
