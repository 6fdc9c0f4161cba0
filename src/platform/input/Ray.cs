namespace Miso.Platform;

/// <summary>A half-line through the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the upright plane at that depth.</summary>
    public Vector3 AtZ(float z) => At((z - Origin.Z) / Direction.Z);

    /// <summary>Where the ray meets the level plane at that height.</summary>
    public Vector3 AtY(float y) => At((y - Origin.Y) / Direction.Y);
}
