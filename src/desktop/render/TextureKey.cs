namespace Miso.Desktop;

/// <summary>A picture at one size in pixels. One that may be seen from afar has smaller copies too.</summary>
readonly record struct TextureKey(Picture Picture, int Width, int Height, bool Mipmapped)
{
    const int LongestSide = 2048;

    public static TextureKey Of(Picture picture, Vector2 pixels, bool mipmapped = false)
    {
        pixels = Vector2.Abs(pixels);
        pixels = Vector2.Max(Vector2.One, Vector2.Round(pixels * MathF.Min(1, LongestSide / MathF.Max(1, MathF.Max(pixels.X, pixels.Y)))));
        return new(picture, (int)pixels.X, (int)pixels.Y, mipmapped);
    }

    public static TextureKey Of(in Quad quad, bool inWorld, float scale) => Of(quad.Picture, quad.Detail * scale, inWorld && !quad.Solid);
}
