namespace Miso.Platform;

/// <summary>Tells a real move from the rounding of a trip through the node tree. Moving a solver's body makes it forget its contacts.</summary>
static class Tolerance
{
    const float Squared = 2e-4f * 2e-4f;

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Squared;

    // A quaternion and its negative are one rotation.
    public static bool Same(Quaternion a, Quaternion b) => MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < Squared;
}
