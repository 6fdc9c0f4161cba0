namespace Miso.Platform;

/// <summary>A picture on four corners, anticlockwise from the lower left, in world or canvas space.</summary>
public struct Quad
{
    public Picture Picture;

    /// <summary>The size in layout pixels at which the whole picture should be baked.</summary>
    public Vector2 Detail;

    public Vector3 A, B, C, D;
    public Vector2 UvA, UvB, UvC, UvD;

    /// <summary>Premultiplied; an opacity of 0 with colour left in it adds light.</summary>
    public Vector4 Tint;

    public Rect Clip;

    /// <summary>Lands on whole pixels when it is upright and unscaled, as text must to be crisp.</summary>
    public bool Snaps;

    /// <summary>Covers what is behind it wholly, and so needs no blending.</summary>
    public bool Solid;

    /// <summary>The whole picture around a centre, given half its width and half its height as vectors.</summary>
    internal static Quad Around(Picture picture, Vector2 detail, Vector3 centre, Vector3 right, Vector3 up, Vector4 tint) => new()
    {
        Picture = picture,
        Detail = detail,
        A = centre - right - up,
        B = centre + right - up,
        C = centre + right + up,
        D = centre - right + up,
        UvA = new(0, 1),
        UvB = new(1, 1),
        UvC = new(1, 0),
        UvD = new(0, 0),
        Tint = tint,
    };

    /// <summary>The piece between four points, each given from (0, 0) at the picture's lower left to (1, 1).</summary>
    internal readonly Quad Piece(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => this with
    {
        A = At(a),
        B = At(b),
        C = At(c),
        D = At(d),
        UvA = new(a.X, 1 - a.Y),
        UvB = new(b.X, 1 - b.Y),
        UvC = new(c.X, 1 - c.Y),
        UvD = new(d.X, 1 - d.Y),
    };

    readonly Vector3 At(Vector2 point) => A + (B - A) * point.X + (D - A) * point.Y;
}
