using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Miso.Desktop;

/// <summary>
/// The canvases' small pictures, packed side by side into a few large textures, so that a panel's labels, icons and buttons are drawn in one
/// call rather than one each: a software driver spends about as long setting up a call as drawing a small picture. Each picture is set in a
/// border that repeats its edge, so that it is smoothed at its edges exactly as a clamped texture of its own. A page that is full makes room
/// by being emptied whole, the one that has gone unused the longest, but never one that the present frame uses.
/// </summary>
sealed unsafe class Atlas(GL gl)
{
    /// <summary>The side of a page, in pixels.</summary>
    public const int Side = 1024;

    /// <summary>A picture larger than this on either side is drawn on its own: it would leave too much of a page empty beside it.</summary>
    public const int Largest = 256;

    const int MostPages = 3, Border = 1;

    /// <summary>Where a picture is: its page, and the part of the page that it fills, as an offset and a scale of its own corners.</summary>
    public readonly record struct Spot(uint Texture, Vector4 Within);

    sealed class Page(uint texture)
    {
        public uint Texture { get; } = texture;
        public int X, ShelfTop, ShelfHeight;
        public long LastUsed;
        public List<TextureKey> Keys { get; } = [];

        public bool Fits(int width, int height) =>
            (X + width <= Side && ShelfTop + Math.Max(ShelfHeight, height) <= Side) || ShelfTop + ShelfHeight + height <= Side;

        public (int X, int Y) Take(int width, int height)
        {
            if (X + width > Side) (X, ShelfTop, ShelfHeight) = (0, ShelfTop + ShelfHeight, 0);
            var corner = (X, ShelfTop);
            (X, ShelfHeight) = (X + width, Math.Max(ShelfHeight, height));
            return corner;
        }

        public void Empty() => (X, ShelfTop, ShelfHeight) = (0, 0, 0);
    }

    readonly List<Page> pages = [];
    readonly Dictionary<TextureKey, (Page Page, Spot Spot)> spots = [];
    long frame;

    /// <summary>What the pages made so far hold in the driver's memory.</summary>
    public long Bytes => pages.Count * (long)Side * Side * 4;

    /// <summary>Whether a picture belongs here: small, drawn without smaller copies, and painted rather than drawn from a scene.</summary>
    public static bool Takes(TextureKey key) => !key.Mipmapped && key.Picture is not Portrait && key.Width <= Largest && key.Height <= Largest;

    /// <summary>Marks the picture as in use, if it is here.</summary>
    public bool Touch(TextureKey key)
    {
        if (!spots.TryGetValue(key, out var found)) return false;
        found.Page.LastUsed = frame;
        return true;
    }

    public bool TryFind(TextureKey key, out Spot spot)
    {
        bool found = spots.TryGetValue(key, out var place);
        spot = place.Spot;
        return found;
    }

    public void EndFrame() => frame++;

    /// <summary>Sets a picture on a page, and says whether there was room; where there was not, it is drawn on its own.</summary>
    public bool Place(TextureKey key, SKBitmap picture)
    {
        int width = picture.Width + 2 * Border, height = picture.Height + 2 * Border;
        if (PageFor(width, height) is not { } page) return false;
        var (x, y) = page.Take(width, height);
        Upload(page, x, y, picture);
        var within = new Vector4(x + Border, y + Border, picture.Width, picture.Height) / Side;
        spots[key] = (page, new(page.Texture, within));
        page.Keys.Add(key);
        page.LastUsed = frame;
        return true;
    }

    Page? PageFor(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Fits(width, height)) return page;
        }
        if (pages.Count < MostPages) return NewPage();
        var unused = pages.Where(page => page.LastUsed < frame).MinBy(page => page.LastUsed);
        if (unused is null) return null;
        foreach (var key in unused.Keys) spots.Remove(key);
        unused.Keys.Clear();
        unused.Empty();
        return unused;
    }

    Page NewPage()
    {
        uint texture = Bakery.NewTexture(gl, GLEnum.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var page = new Page(texture);
        pages.Add(page);
        return page;
    }

    /// <summary>The picture with its border, whose every pixel repeats the nearest of the picture's own.</summary>
    void Upload(Page page, int x, int y, SKBitmap picture)
    {
        int width = picture.Width, height = picture.Height, outerWidth = width + 2 * Border, outerHeight = height + 2 * Border;
        var source = (uint*)picture.GetPixels();
        // Outside the managed heap, whose large-object part such short-lived blocks would leave full of holes.
        var framed = (uint*)NativeMemory.Alloc((nuint)(outerWidth * outerHeight), sizeof(uint));
        for (int row = 0; row < outerHeight; row++)
        {
            var from = source + Math.Clamp(row - Border, 0, height - 1) * width;
            for (int column = 0; column < outerWidth; column++) framed[row * outerWidth + column] = from[Math.Clamp(column - Border, 0, width - 1)];
        }
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)outerWidth, (uint)outerHeight, PixelFormat.Rgba, PixelType.UnsignedByte, framed);
        NativeMemory.Free(framed);
    }
}
