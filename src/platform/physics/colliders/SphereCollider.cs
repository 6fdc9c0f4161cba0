using Jitter2.Collision.Shapes;

namespace Miso.Platform;

/// <summary>A ball. It stays round, growing with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    internal override RigidBodyShape CreateShape() => new SphereShape(Extents.X);

    private protected override Vector3 ExtentsAt(Vector3 scale) => new(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    internal override Vector3 FarthestPoint(Vector3 direction) => OnSphere(direction, Extents.X);
}
