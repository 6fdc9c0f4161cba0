using Jitter2.Collision.Shapes;

namespace Miso.Platform;

/// <summary>A collider with depth. It meets only other 3D colliders.</summary>
public abstract class Collider3D : Collider
{
    /// <summary>The solver's shape at the present size, about the collider's centre.</summary>
    internal abstract RigidBodyShape CreateShape();
}
