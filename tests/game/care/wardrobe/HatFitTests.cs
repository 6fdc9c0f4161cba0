/*
 * Measures every hat's baked mesh against the shape of the cat's ears, with no drawing involved.
 * EarSurface samples points just under the skin of an ear, Pieces turns a hat into world-space
 * triangles, and Inside asks of each point whether a piece encloses it. A hat fails when some
 * points of one ear are enclosed and others are not.
 */
namespace Miso.Tests;

public sealed class HatFitTests
{
    /// <summary>
    /// The march to the skin goes in steps of 0.004 and gives up at 0.7; the sample then lies
    /// 0.012, or three steps, back under the skin.
    /// </summary>
    const float Step = 0.004f, Reach = 0.7f, Within = 0.012f;

    /// <summary>An ear either stands clear of a hat or is wholly inside it, as in a knitted sleeve; it never comes through it.</summary>
    [Fact]
    public void NoHatHasAnEarComingThroughIt()
    {
        using var game = Play.Sandbox(() => new Node("Mirror"));
        // The choice of no hat has no model and is left out.
        var hats = OutfitCatalogue.All.Classes[OutfitClass.Hat].ItemCollection.Where(item => item.AssetPrefab.Length > 0);
        var through = hats.Where(hat =>
        {
            var pieces = Pieces(hat).ToList();
            // Both ears are tried, since a hat need not be symmetrical.
            return ((int[])[-1, 1]).Any(side =>
            {
                var covered = EarSurface(side).Select(point => pieces.Any(piece => Inside(piece, point))).ToList();
                return covered.Any(inside => inside) && !covered.All(inside => inside);
            });
        }).Select(hat => hat.NameOfAsset);
        Assert.Empty(through);
    }

    /// <summary>Points just under the skin of the part of an ear that stands out of the head, on the side given.</summary>
    static IEnumerable<Vector3> EarSurface(int side)
    {
        // The axis of the ear on the positive x side; across and forth complete a frame at right
        // angles to it.
        var (root, tip) = (new Vector3(0.56f, 3.12f, 0.02f), new Vector3(0.85f, 3.76f, 0.04f));
        var along = Vector3.Normalize(tip - root);
        var across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ));
        var forth = Vector3.Cross(across, along);
        // Six rings from 0.5 to 0.9 of the way up, with twelve bearings each, give 72 points an
        // ear.
        for (float share = 0.5f; share <= 0.96f; share += 0.08f)
        {
            for (int bearing = 0; bearing < 360; bearing += 30)
            {
                var (centre, way) = (Vector3.Lerp(root, tip, share), across * MathF.Cos(bearing * Maths.Radian) + forth * MathF.Sin(bearing * Maths.Radian));
                float depth = 0;
                while (depth < Reach && CatShape.EarR.Distance(centre + way * depth) < 0) depth += Step;
                // A march that stops at 0.1 gives a point at 0.088; the floor of 0 keeps a thin
                // spot from going past the axis.
                var point = centre + way * MathF.Max(depth - Within, 0);
                yield return point with { X = point.X * side };
            }
        }
    }

    /// <summary>
    /// Models stay apart because crossings are counted for each: a point inside two overlapping
    /// ones would cross twice and seem outside.
    /// </summary>
    static IEnumerable<Vector3[]> Pieces(Item hat) =>
        from template in hat.AssetPrefab
        from model in template().Beneath<Model>()
        let data = model.Mesh.Bake()
        select data.Indices.Select(index => model.Node.ToWorld(data.Vertices[index].Position)).ToArray();

    /// <summary>A ray from inside a closed surface crosses it an odd number of times.</summary>
    static bool Inside(Vector3[] triangles, Vector3 point)
    {
        // A slanted direction makes it unlikely that the ray runs along an edge or a flat face,
        // which would spoil the count.
        var ray = Vector3.Normalize(new(1, 0.137f, 0.0613f));
        int crossings = 0;
        for (int i = 0; i < triangles.Length; i += 3) crossings += Crosses(point, ray, triangles[i], triangles[i + 1], triangles[i + 2]) ? 1 : 0;
        return crossings % 2 == 1;
    }

    /// <summary>
    /// The Möller–Trumbore test: u and v place the hit within the triangle, and the last quotient
    /// is its distance along the ray, which must be positive so that only hits ahead count.
    /// </summary>
    static bool Crosses(Vector3 from, Vector3 ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray, ac);
        float determinant = Vector3.Dot(ab, p);
        // The ray runs parallel to the triangle, and dividing would be meaningless.
        if (MathF.Abs(determinant) < 1e-9f) return false;
        var t = from - a;
        float u = Vector3.Dot(t, p) / determinant;
        if (u is < 0 or > 1) return false;
        var q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(ray, q) / determinant;
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0;
    }
}
