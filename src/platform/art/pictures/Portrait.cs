namespace Miso.Platform;

/// <summary>A picture of a 3D set, taken by the real renderer. The set never joins a scene, so none of its behaviours wake.</summary>
/// <param name="build">Builds the set with one camera in it. A camera whose background is clear leaves the picture see-through.</param>
public sealed class Portrait(string name, Vector2 size, Func<Node> build) : Picture(name, size)
{
    const float Lens = 24;

    /// <summary>A subject seen from slightly above, so that a ball of that radius around the centre fills the picture.</summary>
    public static Portrait Of(string name, Vector2 size, Func<Node> subject, Vector3 centre, float radius, float yaw = 0, float pitch = 10) =>
        new(name, size, () =>
    {
        var back = Vector3.Transform(Vector3.UnitZ, Maths.Turn(new(-pitch, yaw, 0))) * radius / MathF.Tan(Lens * Maths.Radian / 2);
        return new Node(name, subject(), new Node("Camera", new Camera { FieldOfView = Lens, Background = Colour.Clear }).At(centre + back).Facing(centre));
    });

    public Pass Take()
    {
        var (set, pass) = (build(), new Pass());
        set.Beneath<Camera>().First().Draw(pass, set, Size);
        return pass;
    }
}
