namespace Miso.Platform;

/// <summary>A recipe for a 3D shape. The renderer bakes it on first use, on any thread, so a run without a window never pays for it.</summary>
public sealed class Mesh(Func<MeshData> bake)
{
    const int TubeSides = 6;

    Task<MeshData>? ahead;

    public MeshData Bake() => Interlocked.Exchange(ref ahead, null)?.Result ?? bake();

    /// <summary>Starts baking on a worker, for a mesh that is sure to be needed soon.</summary>
    public void BakeAhead() => ahead = Task.Run(bake);

    /// <summary>Several meshes as one, which draws faster.</summary>
    public static Mesh Join(params Mesh[] parts) => new(() => MeshData.Join(parts.Select(part => part.Bake())));

    /// <summary>A cord along a path from 0 to 1, for things too thin to sculpt: whiskers, ropes, wires, nets.</summary>
    public static Mesh Tube(Func<float, Vector3> path, float startRadius, float endRadius, Colour colour, int steps = 12, int bone = 0) => new(() =>
    {
        Vector3 Heading(float along) => Vector3.Normalize(path(MathF.Min(along + 0.01f, 1)) - path(MathF.Max(along - 0.01f, 0)));

        var side = MathF.Abs(Heading(0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return MeshData.Grid(TubeSides + 1, steps + 1, (column, row) =>
        {
            float along = row / (float)steps;
            var (heading, around) = (Heading(along), Maths.Direction(column * 360f / TubeSides));
            side = Vector3.Normalize(side - heading * Vector3.Dot(side, heading));
            var normal = side * around.X + Vector3.Cross(heading, side) * around.Y;
            return new(path(along) + normal * float.Lerp(startRadius, endRadius, along), normal, colour.Vector, new(bone + 0.5f, 0, 0));
        });
    });
}
