/*
 * Bakes sample pieces to triangles and checks their facing and enclosed volume against volumes
 * worked out by formula. The table of solids feeds the theory by name, so a new entry is tested
 * without further code. Sizes are given in hundredths of the mesh's unit.
 */
using static Miso.Platform.Joinery;

namespace Miso.Tests;

/// <summary>Joinery: hard-edged pieces that are closed and of their size.</summary>
public sealed class JoineryTests
{
    const int Paint = 0xff6b5e;

    /// <summary>
    /// A block of 100 × 200 × 300 fills 1 × 2 × 3 = 6. The pill's rounding of 500 exceeds its size
    /// and leaves a ball of radius 1, hence 4.19.
    /// </summary>
    static readonly Dictionary<string, (Piece Piece, float Volume)> Solids = new()
    {
        ["block"] = (Block(Paint, (30, 0, 0), (100, 200, 300), 2), 6),
        ["pill"] = (Block(Paint, (0, 0, 0), (200, 200, 200), 500), 4.19f),
        ["ball"] = (Ball(Paint, (0, 50, 0), (100, 200, 100)).Turned(10, 20, 30), 8.38f),
        ["drum"] = (Drum(Paint, (0, 0, 0), 200, 100, 100), 6.28f),
        ["ring"] = (Ring(Paint, (0, 0, 0), 100, 20), 0.79f),
        ["slab"] = (Slab(Paint, (0, 0, 0), 100, 2, (-100, -50), (100, -50), (100, 50), (-100, 50)), 2),
        ["bent pipe"] = (Pipe(Paint, 20, (0, 0, 0), (0, 200, 0), (0, 300, 200)), 0.57f),
        ["mirrored pair"] = (Block(Paint, (200, 0, 0), (100, 100, 100), 2).Paired(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is only right for a closed surface whose triangles all face outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void APieceIsClosedFacesOutwardsAndHasItsSize(string name)
    {
        var (vertices, indices) = Solids[name].Piece.Mesh.Bake();
        float volume = 0;
        foreach (int[] corners in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > -1e-5f, "A triangle is lit from behind.");
            volume += Vector3.Dot(a.Position, face) / 6;
        }
        // Flat facets and rounded edges cut volume off the ideal solid, so the range reaches
        // further below 1 than above it.
        Assert.InRange(volume / Solids[name].Volume, 0.86f, 1.03f);
    }
}
