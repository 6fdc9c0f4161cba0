namespace Miso.Platform;

/// <summary>A collider as a solver holds it: its size, and its place on its body.</summary>
readonly record struct Part(Collider Collider, Vector3 Extents, Vector3 Offset, Quaternion Rotation)
{
    public static Part Of(Collider collider, in Motion body)
    {
        var toBody = Quaternion.Conjugate(body.Rotation);
        return new Part(collider, collider.Extents, Vector3.Transform(collider.Origin - body.Position, toBody), toBody * collider.Rotation);
    }

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Matches(in Part other) => Collider == other.Collider
        && Tolerance.Same(Extents, other.Extents) && Tolerance.Same(Offset, other.Offset) && Tolerance.Same(Rotation, other.Rotation);
}
