namespace Miso.Platform;

/// <summary>All that one camera or canvas draws, in the order in which to draw it.</summary>
public sealed class Pass
{
    enum Round { Meshes, Backdrops, Blended }

    const float DimmingOpacity = 0.5f;

    readonly record struct Entry(Round Round, int Order, float Depth, int Sequence, bool IsSolid, int Index);

    /// <summary>Room from the start for a screen busy with effects, so that the first burst of confetti grows no list in mid-play.</summary>
    public const int RoomForQuads = 512;

    readonly List<Entry> entries = new(RoomForQuads);
    Rect clip;
    int order;

    public bool IsWorld { get; private set; }
    public Colour? Background { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public List<Solid> Solids { get; } = [];
    public List<Quad> Quads { get; } = new(RoomForQuads);
    public int Count => entries.Count;

    /// <summary>A solid picture fills the whole screen, so nothing drawn before this pass can be seen.</summary>
    public bool HidesBeneath { get; private set; }

    /// <summary>A plain colour at least half opaque darkens the whole screen, so what lies beneath need not be drawn finely.</summary>
    public bool DimsBeneath { get; private set; }

    /// <summary>The directions of the screen's right and up in the pass's space, for things that face the viewer.</summary>
    internal Vector3 Right => Vector3.Normalize(new(View.M11, View.M21, View.M31));

    internal Vector3 Up => Vector3.Normalize(new(View.M12, View.M22, View.M32));

    /// <summary>The place in <see cref="Solids"/> or <see cref="Quads"/> of the thing to draw at that turn.</summary>
    public (bool IsSolid, int Index) this[int turn] => (entries[turn].IsSolid, entries[turn].Index);

    internal void BeginWorld(Matrix4x4 view, Matrix4x4 projection, Colour? background) => Begin(true, view, projection, background);

    internal void BeginCanvas(Vector2 size, Colour? background) =>
        Begin(false, Matrix4x4.Identity, Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0), background);

    /// <summary>Draws a node and all beneath it, but for canvases within, which are layers of their own.</summary>
    internal void DrawTree(Node node, float opacity = 1)
    {
        opacity *= Maths.Clamp01(node.Opacity);
        if (!node.Active || opacity <= 0) return;
        var outer = clip;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Mask) clip = clip.Within(Rect.Of(node));
            if (node.Behaviours[i] is not Visual { Enabled: true } visual) continue;
            order = visual.SortOrder;
            visual.Draw(this, opacity);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].TryGet<Canvas>() is null) DrawTree(node.Children[i], opacity);
        }
        clip = outer;
    }

    internal void Add(Quad quad)
    {
        var bounds = new Rect(Vector3.Min(Vector3.Min(quad.A, quad.B), Vector3.Min(quad.C, quad.D)).XY(),
            Vector3.Max(Vector3.Max(quad.A, quad.B), Vector3.Max(quad.C, quad.D)).XY());
        if (!IsWorld && !bounds.Overlaps(clip)) return;
        if (quad.Picture is Cutout cutout) quad = cutout.Map(quad);
        quad.Clip = clip;
        bool shades = quad.Picture == Picture.White && quad.Tint.W >= DimmingOpacity;
        if (!IsWorld && (quad.Solid || shades) && FillsScreen(quad))
        {
            HidesBeneath |= quad.Solid;
            DimsBeneath |= shades;
        }
        Enter(quad.Solid ? Round.Backdrops : Round.Blended, (quad.A + quad.C) / 2, false, Quads.Count);
        Quads.Add(quad);
    }

    internal void Add(Solid solid)
    {
        Enter(solid.Tint.A < 1 || solid.Material.SeeThrough ? Round.Blended : Round.Meshes, solid.World.Translation, true, Solids.Count);
        Solids.Add(solid);
    }

    // Opaque things go nearest first, so that hidden pixels are never shaded; blended ones furthest first.
    internal void Sort() => entries.Sort(static (a, b) =>
        a.Round != b.Round ? a.Round - b.Round
        : a.Order != b.Order ? a.Order - b.Order
        : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
        : a.Sequence - b.Sequence);

    static bool FillsScreen(in Quad quad)
    {
        const float Slack = 0.01f;
        bool upright = MathF.Abs(quad.A.X - quad.D.X) < Slack && MathF.Abs(quad.B.X - quad.C.X) < Slack
            && MathF.Abs(quad.A.Y - quad.B.Y) < Slack && MathF.Abs(quad.C.Y - quad.D.Y) < Slack;
        var bounds = new Rect(Vector2.Min(quad.A.XY(), quad.C.XY()), Vector2.Max(quad.A.XY(), quad.C.XY()));
        return upright && bounds.Holds(Layout.Screen) && quad.Clip.Holds(Layout.Screen);
    }

    void Enter(Round round, Vector3 centre, bool isSolid, int index)
    {
        float nearness = Vector3.Transform(centre, View).Z;
        bool blended = round == Round.Blended;
        entries.Add(new(round, blended ? order : 0, blended ? nearness : -nearness, entries.Count, isSolid, index));
    }

    void Begin(bool isWorld, Matrix4x4 view, Matrix4x4 projection, Colour? background)
    {
        (IsWorld, View, Projection, Background, clip, HidesBeneath, DimsBeneath) = (isWorld, view, projection, background, Layout.Screen, false, false);
        entries.Clear();
        Solids.Clear();
        Quads.Clear();
    }
}
