using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>Lumps melted into one body, as a field of distances.</summary>
sealed class Clay(Lump[] lumps)
{
    /// <summary>How quickly one bone's hold gives way to the next, per unit of distance.</summary>
    const float JointSharpness = 20;

    public Lump[] Lumps => lumps;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        float all = 1e3f;
        foreach (ref readonly var lump in lumps.AsSpan())
        {
            float own = lump.Distance(point);
            all = lump.Cuts ? -Merge(-all, own, lump.Melt) : Merge(all, own, lump.Melt);
        }
        return all;
    }

    /// <summary>The way out of the body, averaged over a distance so that sharp edges shade softly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Normal(Vector3 point, float over)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Distance(point + a * over) + b * Distance(point + b * over) + c * Distance(point + c * over) + d * Distance(point + d * over);
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Paint(Vector3 point, float softness)
    {
        var sum = Vector4.Zero;
        foreach (ref readonly var lump in lumps.AsSpan())
        {
            if (!lump.Cuts) sum += (lump.Colour.Vector with { W = 1 }) * MathF.Exp(Math.Clamp(-lump.Distance(point) / softness, -40, 40));
        }
        return sum.AsVector3() / sum.W;
    }

    /// <summary>The three bones that hold a point most, packed as <see cref="Vertex.Skin"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Skin(Vector3 point)
    {
        Span<float> holds = stackalloc float[Skeleton.MostBones];
        foreach (ref readonly var lump in lumps.AsSpan())
        {
            if (!lump.Cuts) holds[lump.Bone] = MathF.Max(holds[lump.Bone], MathF.Exp(Math.Clamp(-lump.Distance(point) * JointSharpness, -40, 40)));
        }
        Vector3 bones = default, shares = default;
        for (int i = 0; i < 3; i++)
        {
            int best = 0;
            for (int bone = 1; bone < holds.Length; bone++) best = holds[bone] > holds[best] ? bone : best;
            (bones[i], shares[i], holds[best]) = (best, holds[best], 0);
        }
        return bones + shares / (2 * Vector3.Sum(shares));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Merge(float a, float b, float melt)
    {
        float overlap = melt - MathF.Abs(a - b), nearer = a < b ? a : b;
        return overlap > 0 ? nearer - overlap * overlap / (4 * melt) : nearer;
    }
}
