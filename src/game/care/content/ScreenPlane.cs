namespace Miso.Game;

/// <summary>Lets flat things be laid out in pixels in the world, where they can be dragged up to the cat.</summary>
static class ScreenPlane
{
    const float HalfFieldOfView = 25;

    /// <summary>A node that faces a camera, shows at that point of its screen, and counts in its pixels.</summary>
    public static Node Of(string name, Vector3 viewpoint, Vector3 focus, Vector2 point, float depth, params IEnumerable<INodePart?> parts)
    {
        var plane = new Node(name, parts).At(viewpoint).Facing(focus);
        float unitsAPixel = depth * MathF.Tan(HalfFieldOfView * Maths.Radian) / (Layout.Height / 2f);
        return plane.At(plane.ToWorld(new(point * unitsAPixel, -depth))).Scaled(unitsAPixel);
    }

    /// <summary>All lie at one depth, so they are told to cover each other as in a canvas.</summary>
    public static Node Layered(this Node node, int firstOrder)
    {
        foreach (var visual in node.Beneath<Visual>()) visual.SortOrder = firstOrder++;
        return node;
    }

    /// <summary>Lets a flat button take the pointer in the world.</summary>
    public static Node InReach(this Node node) => node.With(TouchArea.Box(new(node.Size, 1)));
}
