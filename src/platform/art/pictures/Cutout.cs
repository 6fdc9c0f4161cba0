namespace Miso.Platform;

/// <summary>A rectangle out of a larger picture, for an <see cref="Image"/>. All cutouts of a picture share one baking of it, at its own size.</summary>
/// <param name="corner">The rectangle's top left, from the picture's.</param>
public sealed class Cutout(Picture whole, Vector2 corner, Vector2 size) : Picture(whole.Name, size)
{
    /// <summary>Makes a quad that would show all of this cutout show that part of the whole.</summary>
    internal Quad Map(Quad quad) => quad with
    {
        Picture = whole,
        Detail = whole.Size,
        UvA = InWhole(quad.UvA),
        UvB = InWhole(quad.UvB),
        UvC = InWhole(quad.UvC),
        UvD = InWhole(quad.UvD),
    };

    Vector2 InWhole(Vector2 uv) => (corner + uv * Size) / whole.Size;
}
