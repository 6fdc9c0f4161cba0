/*
 * Bakes each toy shape and its mirrored twin, then checks that the vertices lie on the lump's
 * surface, that triangles face along their normals and that the skin has no holes. One tolerance
 * serves as the mesh's precision and as the limit of the checks.
 */
namespace Miso.Tests;

/// <summary>The toy shapes that the 3D games are built from.</summary>
public sealed class ToyTests
{
    const float Tolerance = 0.01f;

    static readonly Lump[] Shapes =
    [
        Lump.Ball(new(1, 2, 3), new Vector3(1, 0.5f, 0.7f)),
        Lump.Box(new(1, 0, 0), new(1, 0.5f, 0.25f), 0.1f).Turned(20, 30, 40),
        Lump.Limb(new(1, 0, 0), 0.3f, new(2, -1, 1), 0.3f),
        Lump.Drum(new(1, 0, 0), 1, 0.5f, 0.5f),
        Lump.Ring(new(1, 0, 0), 1, 0.2f).Turned(0, 0, 30),
    ];

    [Fact]
    public void EveryShapeAndItsTwinIsAClosedSkinThatFacesOutwards()
    {
        // Mirroring swaps left and right, which can turn triangles inside out, so the twins go
        // through the same checks.
        foreach (var lump in Shapes.Concat(Shapes.Select(shape => shape.Mirrored())))
        {
            var mesh = Toy.Mesh(Tolerance, lump).Bake();
            Assert.All(mesh.Vertices, vertex => Assert.InRange(lump.Distance(vertex.Position), -Tolerance, Tolerance));

            var areas = Vector3.Zero;
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // The cross product follows the corners' winding; a reversed or empty triangle
                // fails.
                Assert.True(Vector3.Dot(area, corners[0].Normal) > 0);
                areas += area;
            }
            // The faces of a skin without holes cancel out.
            Assert.True(areas.Length() < Tolerance);
        }
    }
}
