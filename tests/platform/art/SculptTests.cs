/*
 * Checks a sculpted box against the distance function of the lump it came from, and the named
 * pictures for references that lead nowhere.
 */
namespace Miso.Tests;

/// <summary>Sculpted meshes and the pictures that name their paints and parts.</summary>
public sealed class SculptTests
{
    [Fact]
    public void AThinnedMeshIsClosedLiesOnItsLumpAndIsFarSmallerThanItsGrid()
    {
        const float Cell = 0.05f;
        var box = Lump.Box(default, new(1, 0.6f, 0.8f), 0.25f);
        var (vertices, indices) = Sculpt.Mesh(Cell, box).Bake();

        var edges = indices.Chunk(3).SelectMany(triangle => new[] { (triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0]) })
            .ToHashSet();
        // Edges keep their direction, so in a closed, evenly wound skin each is matched by its
        // neighbour's running the other way; a hole leaves one unmatched.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Measures at triangle centres, where a flat face strays from a curve even if its corners
        // lie on it.
        Assert.All(indices.Chunk(3), triangle => Assert.InRange(box.Distance(triangle.Aggregate(Vector3.Zero, (sum, i) => sum + vertices[i].Position) / 3),
            -Cell / 3, Cell / 3));
        Assert.InRange(indices.Length / 3, 100, 4000);
    }

    [Fact]
    public void EveryPictureFindsThePaintsAndPartsThatItNames()
    {
        using var game = Play.Sandbox(() => new Node("Empty"));
        Assert.Empty(Art.SvgNames.SelectMany(name => Art.Svg(name)!.Dangling().Select(id => $"{name}: {id}")));
    }
}
