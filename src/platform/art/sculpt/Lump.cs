using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>A lump of clay: a simple shape with its colour, the bone it follows and how far it melts into the lumps before it.</summary>
public readonly record struct Lump
{
    enum Shapes { Ball, Limb, Box, Drum, Ring }

    Shapes Shape { get; init; }
    Vector3 Origin { get; init; }
    Vector3 Reach { get; init; }
    Vector3 Radii { get; init; }
    Quaternion? Unturn { get; init; }
    bool Flipped { get; init; }

    public Colour Colour { get; private init; }
    public int Bone { get; private init; }
    public float Melt { get; private init; }
    public bool Cuts { get; private init; }

    public static Lump Ball(Vector3 at, float radius) => Ball(at, new Vector3(radius));

    public static Lump Ball(Vector3 at, Vector3 radii) => New(Shapes.Ball, at, default, radii);

    /// <summary>A sausage between two balls; <paramref name="flatten"/> thins it along z.</summary>
    public static Lump Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, float flatten = 1) =>
        New(Shapes.Limb, from, to - from, new(fromRadius, toRadius, flatten));

    public static Lump Box(Vector3 at, Vector3 half, float corner) => New(Shapes.Box, at, half, new(corner));

    /// <summary>An upright cylinder or cone that stands on <paramref name="foot"/>.</summary>
    public static Lump Drum(Vector3 foot, float height, float footRadius, float topRadius, float corner = 0.05f) =>
        New(Shapes.Drum, foot, new(0, height, 0), new(footRadius, topRadius, corner));

    /// <summary>A hoop lying flat.</summary>
    public static Lump Ring(Vector3 at, float radius, float thickness) => New(Shapes.Ring, at, default, new(radius, thickness, 0));

    public Lump Painted(Colour colour) => this with { Colour = colour };

    /// <summary>Flows into the lump before it over that distance, and their colours blend. Unmelted lumps of different colours meet at a crisp edge.</summary>
    public Lump Melted(float distance) => this with { Melt = distance };

    /// <summary>In degrees, about its centre, its foot or its first end.</summary>
    public Lump Turned(float x, float y, float z) => this with { Unturn = Quaternion.Inverse(Maths.Turn(new(x, y, z))) };

    /// <summary>Carves itself out of all the lumps before it.</summary>
    public Lump Cut() => this with { Cuts = true };

    public Lump On(int bone) => this with { Bone = bone };

    /// <summary>Its twin on the other side of x = 0.</summary>
    public Lump Mirrored() => this with { Flipped = !Flipped };

    /// <summary>How far a point lies outside the lump; negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        var p = (Flipped ? point with { X = -point.X } : point) - Origin;
        if (Unturn is { } unturn) p = Vector3.Transform(p, unturn);
        switch (Shape)
        {
            case Shapes.Ball:
                float near = (p / Radii).Length(), slope = (p / (Radii * Radii)).Length();
                return slope == 0 ? -Radii.X : near * (near - 1) / slope;
            case Shapes.Limb:
                float along = Math.Clamp(Vector3.Dot(p, Reach) / MathF.Max(Reach.LengthSquared(), 1e-9f), 0, 1);
                return ((p - Reach * along) * new Vector3(1, 1, Radii.Z)).Length() - (Radii.X + (Radii.Y - Radii.X) * along);
            case Shapes.Box:
                return Rounded(Vector3.Abs(p) - Reach, Radii.X);
            case Shapes.Drum:
                float radius = Radii.X + (Radii.Y - Radii.X) * Math.Clamp(p.Y / Reach.Y, 0, 1);
                return Rounded(new(new Vector2(p.X, p.Z).Length() - radius, MathF.Abs(p.Y - Reach.Y / 2) - Reach.Y / 2, -1e3f), Radii.Z);
            default:
                return new Vector2(new Vector2(p.X, p.Z).Length() - Radii.X, p.Y).Length() - Radii.Y;
        }
    }

    internal (Vector3 Min, Vector3 Max) Bounds()
    {
        float wide = MathF.Max(Radii.X, Radii.Y);
        var (centre, half) = Shape switch
        {
            Shapes.Ball => (Vector3.Zero, Radii),
            Shapes.Limb => (Reach / 2, Vector3.Abs(Reach) / 2 + new Vector3(wide, wide, wide / MathF.Min(Radii.Z, 1))),
            Shapes.Box => (Vector3.Zero, Reach),
            Shapes.Drum => (Reach / 2, new Vector3(wide, Reach.Y / 2, wide)),
            _ => (Vector3.Zero, new Vector3(Radii.X, 0, Radii.X) + new Vector3(Radii.Y)),
        };
        var turn = Quaternion.Inverse(Unturn ?? Quaternion.Identity);
        Vector3 Spread(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * half, turn));

        centre = (Origin + Vector3.Transform(centre, turn)) * new Vector3(Flipped ? -1 : 1, 1, 1);
        half = Spread(Vector3.UnitX) + Spread(Vector3.UnitY) + Spread(Vector3.UnitZ);
        return (centre - half, centre + half);
    }

    /// <summary>The radii of its curves: around its upright axis, and from foot to top.</summary>
    internal (float Around, float Upwards) Curves() => Shape switch
    {
        Shapes.Ball => (MathF.Max(Radii.X, Radii.Z), MathF.Max(Radii.Y, MathF.Min(Radii.X, Radii.Z))),
        Shapes.Limb => (MathF.Max(Radii.X, Radii.Y), MathF.Min(Radii.X, Radii.Y)),
        Shapes.Box => (Radii.X, Radii.X),
        Shapes.Drum => (MathF.Max(Radii.X, Radii.Y), Radii.Z),
        _ => (Radii.X, 4 * Radii.Y),
    };

    /// <summary>
    /// A point of its skin, seen as a ball whose eighths are pulled apart: a direction on that ball, and the side (-1 or 1 on each axis) of the eighth.
    /// A side of 0 across gives the middle of the foot or the top.
    /// </summary>
    internal Vector3 Skin(float longitude, float latitude, Vector3 side)
    {
        var (around, up) = (Maths.Direction(longitude), Maths.Direction(latitude));
        var outwards = new Vector3(Flipped ? -around.Y : around.Y, 0, around.X);
        var direction = outwards * up.X + Vector3.UnitY * up.Y;
        var (top, radius) = side.Y > 0 ? (1, Radii.Y) : (0, Radii.X);
        var hoop = Maths.Direction(2 * latitude) * Radii.Y;
        var p = Shape switch
        {
            Shapes.Ball => direction * Radii,
            Shapes.Limb => Reach * top + Vector3.Transform(direction, UprightTo(Reach)) * radius / new Vector3(1, 1, Radii.Z),
            Shapes.Box => (side with { X = Flipped ? -side.X : side.X }) * (Reach - new Vector3(Radii.X)) + direction * Radii.X,
            Shapes.Drum => Reach * top + outwards * MathF.Abs(side.X) * (radius - Radii.Z) + (direction - Vector3.UnitY * side.Y) * Radii.Z,
            _ => outwards * (Radii.X + hoop.X) + Vector3.UnitY * hoop.Y,
        };
        p = Origin + Vector3.Transform(p, Quaternion.Inverse(Unturn ?? Quaternion.Identity));
        return Flipped ? p with { X = -p.X } : p;
    }

    static Quaternion UprightTo(Vector3 way) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y), 0);

    static Lump New(Shapes shape, Vector3 origin, Vector3 reach, Vector3 radii) =>
        new() { Shape = shape, Origin = origin, Reach = reach, Radii = radii, Colour = Colour.White };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Rounded(Vector3 beyond, float corner)
    {
        var q = beyond + new Vector3(corner);
        return Vector3.MaxNative(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - corner;
    }
}
