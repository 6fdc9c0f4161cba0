namespace Miso.Platform;

/// <summary>A picture on its node's rectangle, in a canvas or in the world. A node without a size takes the picture's.</summary>
public sealed class Image(Picture? picture = null) : Visual
{
    static readonly Vector2[] Rim = [new(0.5f, 1), new(1, 1), new(1, 0), new(0, 0), new(0, 1), new(0.5f, 1)];
    static readonly float[] RimTurns = [0, 0.125f, 0.375f, 0.625f, 0.875f, 1];

    public Picture? Picture { get; set; } = picture;
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fills the rectangle, where otherwise the picture keeps its shape inside it.</summary>
    public bool Stretch { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The picture has no see-through pixel. Say so for walls and backdrops: they then cost much less.</summary>
    public bool Solid { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Glows { get; set; }

    /// <summary>A node that shows a picture at its own size.</summary>
    public static Node Of(Picture picture) => new(picture.Name, new Image(picture));

    /// <summary>A node that shows a picture at that width.</summary>
    public static Node Of(Picture picture, float width) => Of(picture).Sized(picture.Size * (width / picture.Size.X));

    /// <summary>A node that shows a rectangle of one colour.</summary>
    public static Node Of(Colour colour, Vector2 size) => new Node("Fill", new Image(Picture.White) { Tint = colour, Stretch = true }).Sized(size);

    private protected override void Attached()
    {
        if (Node.Size == Vector2.Zero && Picture is not null) Node.Size = Picture.Size;
    }

    internal override void Draw(Pass pass, float opacity)
    {
        if (Picture is null || Fill <= 0 || Tint.A <= 0) return;
        var room = Node.Size == Vector2.Zero ? Picture.Size : Node.Size;
        var size = Stretch ? room : Picture.Size * MathF.Min(room.X / Picture.Size.X, room.Y / Picture.Size.Y);
        var world = Node.WorldMatrix;
        Vector3 right = Vector3.TransformNormal(Vector3.UnitX, world), up = Vector3.TransformNormal(Vector3.UnitY, world);
        if (FacesCamera) (right, up) = (pass.Right * right.Length(), pass.Up * up.Length());
        var tint = Tint.Faded(opacity).Premultiplied;
        var detail = pass.IsWorld || Picture == Picture.White ? Picture.Size : size;
        var quad = Quad.Around(Picture, detail, world.Translation, right * size.X / 2, up * size.Y / 2, Glows ? tint with { W = 0 } : tint);
        quad.Solid = Solid && tint.W >= 1;
        DrawFilled(pass, quad);
    }

    void DrawFilled(Pass pass, Quad quad)
    {
        if (Fill >= 1) pass.Add(quad);
        else if (FillMode == FillMode.Rightwards) pass.Add(quad.Piece(new(0, 0), new(Fill, 0), new(Fill, 1), new(0, 1)));
        else if (FillMode == FillMode.Upwards) pass.Add(quad.Piece(new(0, 0), new(1, 0), new(1, Fill), new(0, Fill)));
        else DrawSector(pass, quad);
    }

    void DrawSector(Pass pass, Quad quad)
    {
        var centre = new Vector2(0.5f);
        var hand = Maths.Direction(90 - 360 * Fill);
        var end = centre + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        for (int i = 1; i < Rim.Length && RimTurns[i - 1] < Fill; i++) pass.Add(quad.Piece(centre, Rim[i - 1], RimTurns[i] < Fill ? Rim[i] : end, centre));
    }
}
