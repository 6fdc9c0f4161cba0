using nkast.Aether.Physics2D.Collision.Shapes;
using FlatTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Miso.Platform;

/// <summary>A disc. It stays round, growing with the larger of its node's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape CreateShape(FlatTransform onBody) => new CircleShape(Extents.X, Density) { Position = onBody.p };

    private protected override Vector3 ExtentsAt(Vector3 scale) => new(Radius * MathF.Max(scale.X, scale.Y));

    internal override Vector3 FarthestPoint(Vector3 direction) => OnSphere(direction, Extents.X);
}
