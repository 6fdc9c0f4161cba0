namespace Miso.Platform;

/// <summary>A view of the world, along its node's -z.</summary>
public sealed class Camera : Layer
{
    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the height seen, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Without one, the camera draws over the layers beneath.</summary>
    public Colour? Background { get; set; } = 0x55304a;

    /// <summary>The camera that <see cref="Main"/> may answer with.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>What the camera films, when that is not its own whole scene.</summary>
    public Node? Subject { get; set; }

    /// <summary>Nodes of other scenes that it films as well.</summary>
    public List<Node> Guests { get; init; } = [];

    /// <summary>The topmost main camera.</summary>
    public static Camera Main => Topmost ?? throw new InvalidOperationException("No main camera is enabled.");

    /// <summary>Like <see cref="Main"/>, for callers that can do without one.</summary>
    public static Camera? Topmost => Engine.Current.Stage.MainCamera;

    public override bool Opaque => Background is not null;

    Node Filmed => Subject ?? Node.Scene!.Root;

    Matrix4x4 View => Matrix4x4.Invert(Node.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Where a point of the world shows: x and y in canvas space, z its depth before the camera.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return new(seen.XY() / UnitsPerPixel(-seen.Z), -seen.Z);
    }

    /// <summary>The point of the world that shows at a point of the screen, at that depth before the camera.</summary>
    public Vector3 ToWorld(Vector2 screen, float depth) => Node.ToWorld(new(screen * UnitsPerPixel(depth), -depth));

    public Ray RayThrough(Vector2 screen)
    {
        var origin = ToWorld(screen, 0);
        return new(origin, Vector3.Normalize(ToWorld(screen, 1) - origin));
    }

    public bool Sees(Node node) => node == Filmed || Guests.Contains(node) || (node.Parent is { } parent && Sees(parent));

    internal override Node? Pick(Vector2 point)
    {
        var ray = RayThrough(point);
        (Node? Node, float Distance) nearest = (null, float.MaxValue);
        Pick(Filmed, ray, ref nearest);
        foreach (var guest in Guests) Pick(guest, ray, ref nearest);
        return nearest.Node;
    }

    internal override void Draw(Pass pass) => Draw(pass, Filmed, Layout.Size);

    internal void Draw(Pass pass, Node subject, Vector2 size)
    {
        float aspect = size.X / size.Y;
        var projection = OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographic(2 * half * aspect, 2 * half, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Maths.Radian, aspect, Near, Far);
        pass.BeginWorld(View, projection, Background);
        pass.DrawTree(subject);
        foreach (var guest in Guests)
        {
            if (guest.Shown) pass.DrawTree(guest);
        }
        pass.Sort();
    }

    float UnitsPerPixel(float depth) => 2 * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.Radian / 2)) / Layout.Height;

    static void Pick(Node node, Ray ray, ref (Node? Node, float Distance) nearest)
    {
        if (!node.Shown || node.TryGet<Canvas>() is not null) return;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is TouchArea { Running: true } area && area.Meet(ray) is { } distance && distance <= nearest.Distance) nearest = (node,
                distance);
        }
        for (int i = 0; i < node.Children.Count; i++) Pick(node.Children[i], ray, ref nearest);
    }
}
