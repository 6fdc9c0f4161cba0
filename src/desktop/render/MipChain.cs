using SkiaSharp;

namespace Miso.Desktop;

/// <summary>
/// A picture's smaller copies, each half the last down to a single pixel, made on a worker. Software OpenGL makes them with shaders that it
/// compiles on the drawing thread the first time, which once cost a new place a quarter of a second.
/// </summary>
static class MipChain
{
    /// <summary>The copies below the picture itself, largest first, in its premultiplied four-byte pixels.</summary>
    public static List<(int Width, int Height, byte[] Pixels)> Below(SKBitmap picture)
    {
        var levels = new List<(int Width, int Height, byte[] Pixels)>();
        var (width, height, pixels) = (picture.Width, picture.Height, picture.GetPixelSpan().ToArray());
        while (width > 1 || height > 1)
        {
            (width, height, pixels) = Halved(width, height, pixels);
            levels.Add((width, height, pixels));
        }
        return levels;
    }

    /// <summary>Each pixel is the mean of up to four; a side of odd length drops its last row or column, as the driver's own sizes do.</summary>
    static (int Width, int Height, byte[] Pixels) Halved(int width, int height, byte[] pixels)
    {
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        int stepX = width > 1 ? 1 : 0, stepY = height > 1 ? width : 0;
        var half = new byte[halfWidth * halfHeight * 4];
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
        return (halfWidth, halfHeight, half);
    }
}
