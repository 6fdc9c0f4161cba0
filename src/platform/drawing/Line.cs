namespace Miso.Platform;

/// <summary>A band through points of its node's space, always turned to the viewer.</summary>
public sealed class Line : Visual
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 1;
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The width at the last point as a share of that at the first.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>Laid along the whole line, left to right.</summary>
    public Picture Picture { get; set; } = Picture.Band;

    internal override void Draw(Pass pass, float opacity)
    {
        var quad = new Quad { Picture = Picture, Detail = Picture.Size, Tint = Tint.Faded(opacity).Premultiplied };
        for (int i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            float along = i / (Points.Count - 1f);
            Vector3 point = Node.ToWorld(Points[i]), side = Side(pass, i) * Width * float.Lerp(1, Taper, along) / 2;
            (quad.A, quad.D, quad.UvA, quad.UvD) = (quad.B, quad.C, quad.UvB, quad.UvC);
            (quad.B, quad.C, quad.UvB, quad.UvC) = (point - side, point + side, new(along, 1), new(along, 0));
            if (i > 0) pass.Add(quad);
        }
    }

    Vector3 Side(Pass pass, int i)
    {
        var heading = Node.ToWorld(Points[Math.Min(i + 1, Points.Count - 1)]) - Node.ToWorld(Points[Math.Max(i - 1, 0)]);
        var side = pass.Up * Vector3.Dot(heading, pass.Right) - pass.Right * Vector3.Dot(heading, pass.Up);
        return side == Vector3.Zero ? side : Vector3.Normalize(side);
    }
}
