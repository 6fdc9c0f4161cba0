namespace Miso.Game;

/// <summary>Carries a node with the pointer at the depth it had when it was grabbed, without making it jump to the pointer.</summary>
public sealed class PointerDrag
{
    Camera? camera;
    Vector3 screenPoint, offset;

    /// <summary>Where the grabbed node should stand now, in the world or on its canvas.</summary>
    public Vector3 Position => PointAt(Input.Pointer) + offset;

    /// <summary>Call at the press. A node of the world is seen through the given camera, or else the main one.</summary>
    public void Grab(Node node, Camera? through = null)
    {
        camera = through ?? (node.Above<Canvas>() is null ? Camera.Main : null);
        screenPoint = camera?.ToScreen(node.WorldPosition) ?? node.WorldPosition;
        offset = node.WorldPosition - PointAt(Input.PressPoint);
    }

    Vector3 PointAt(Vector2 pointer) => camera?.ToWorld(pointer, screenPoint.Z) ?? new(pointer, 0);
}
