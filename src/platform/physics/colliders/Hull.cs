using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Miso.Platform;

/// <summary>A collider as the library's convex tests see it: its outline, about its own centre.</summary>
readonly struct Hull(Collider collider) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = collider.FarthestPoint(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
