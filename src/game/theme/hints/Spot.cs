namespace Miso.Game;

/// <summary>Where a finger points. A screen point, a node of a canvas and a node of the world each convert to one.</summary>
public sealed class Spot(Func<Vector2> locate)
{
    /// <summary>In canvas space.</summary>
    public Vector2 Point => locate();

    /// <summary>The node whose middle this spot is, if it is one.</summary>
    public Node? Target => target?.Invoke();

    Func<Node?>? target;

    public static implicit operator Spot(Vector2 point) => new(() => point);

    public static implicit operator Spot(Node node) => On(node);

    /// <summary>Follows a point of a node's own space.</summary>
    public static Spot On(Node node, Vector3 local = default) => On(() => node, local);

    /// <summary>Follows whichever node is meant at the moment; while there is none, or no camera films it, the spot stays where it was.</summary>
    public static Spot On(Func<Node?> choose, Vector3 local = default)
    {
        Camera? camera = null;
        var point = Vector2.Zero;
        var spot = new Spot(() =>
        {
            if (choose() is not { } node) return point;
            if (node.Above<Canvas>() is not null) return point = node.ToWorld(local).XY();
            if (camera is not { Running: true } || !camera.Sees(node)) camera = Engine.Current.Stage.LayerOf(node) as Camera;
            return point = camera?.ToScreen(node.ToWorld(local)).XY() ?? point;
        });
        spot.target = local == default ? choose : null;
        return spot;
    }

    /// <summary>So many pixels to the right of and above this spot.</summary>
    public Spot Shifted(float x, float y) => new(() => Point + new Vector2(x, y));
}
