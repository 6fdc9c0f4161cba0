using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game;

/// <summary>
/// Miso as a toy, for the action games: the home's ginger tabby with its big teal eyes, cream muzzle and bib, pink nose, striped brow
/// and back, and teal collar with its bell. The head is a unit in radius and looks along z, as the other animals' heads do.
/// </summary>
public static class ToyMiso
{
    public static readonly Colour Fur = 0xffad52, Stripes = 0xe67c28, Cream = 0xfff6e6;
    static readonly Colour InnerEar = 0xffa3b8, Nose = 0xff8499, Blush = 0xff9aa6, Outline = 0x2b1d33, White = 0xfffdf8;
    static readonly Colour DeepIris = 0x0e6b6b, Iris = 0x22b3ab, IrisLight = 0x8ff0cc, Pupil = 0x251a33, BellMetal = 0xffd23f;

    /// <summary>The head's skull, on whose surface the face is laid.</summary>
    static readonly Vector3 Skull = new(1.08f, 0.94f, 1);

    const float Tolerance = 0.012f, FineTolerance = 0.006f;

    /// <summary>The eyes' middle, about which they blink.</summary>
    public static readonly Vector3 EyeLine = new(0, 0.1f, 0);

    static readonly Mesh HeadMesh = Toy.Mesh(Tolerance, Head());
    static readonly Mesh OpenEyes = Toy.Mesh(FineTolerance, [.. EyeLumps().SelectMany(Pair)]);
    static readonly Mesh ShutEyes = Toy.Mesh(FineTolerance, [.. ShutLumps()]);

    /// <summary>A head named "Head", with its eyes: "Open" and "Shut", which a <see cref="Blinker"/> swaps.</summary>
    public static Node Face(int phase = 0)
    {
        var open = new Node("Open", Model.Of("Eyes", OpenEyes).At(-EyeLine));
        var shut = new Node("Shut", Model.Of("Lashes", ShutEyes).At(-EyeLine)).Hidden();
        return new Node("Head", new Model(HeadMesh), new Node("Eyes", open, shut).At(EyeLine), new Blinker { Open = open, Shut = shut, Phase = phase });
    }

    /// <summary>The teal collar about a neck at that height, with its bell at the front.</summary>
    public static Lump[] Collar(Vector3 neck, float radius, float thickness) =>
    [
        Ring(neck, radius, thickness).Turned(6, 0, 0).Painted(Palette.Teal),
        Ball(neck + new Vector3(0, -thickness * 1.4f, radius + thickness * 0.6f), thickness * 1.3f).Painted(BellMetal),
        Ball(neck + new Vector3(0, -thickness * 2.1f, radius + thickness * 1.7f), thickness * 0.3f).Painted(Palette.Cocoa),
    ];

    /// <summary>Stripes that lie half sunk in a body of those radii, round its back from one flank to the other, at those heights.</summary>
    public static Lump[] BackStripes(Vector3 middle, Vector3 radii, float thickness, params float[] heights) =>
        [.. heights.SelectMany(height => Arc(middle, radii, 110, 250, height, height, thickness, thickness))];

    /// <summary>A stripe along a ball's surface, in pieces short enough that none sinks out of sight in the middle.</summary>
    static IEnumerable<Lump> Arc(Vector3 middle, Vector3 radii, float fromBearing, float toBearing, float fromHeight, float toHeight,
        float fromThickness, float toThickness)
    {
        const float LongestPiece = 10;
        int pieces = (int)MathF.Ceiling(MathF.Max(MathF.Abs(toBearing - fromBearing), MathF.Abs(toHeight - fromHeight)) / LongestPiece);
        Vector3 At(float share) => middle + OnBall(radii, fromBearing + (toBearing - fromBearing) * share, fromHeight + (toHeight - fromHeight) * share);
        float Thickness(float share) => fromThickness + (toThickness - fromThickness) * share;
        for (int piece = 0; piece < pieces; piece++)
        {
            var (from, to) = ((float)piece / pieces, (piece + 1f) / pieces);
            yield return Limb(At(from), Thickness(from), At(to), Thickness(to)).Painted(Stripes);
        }
    }

    /// <summary>A point on a ball of those radii, at a bearing from its front (+z) towards +x and a height in degrees.</summary>
    public static Vector3 OnBall(Vector3 radii, float bearing, float height)
    {
        var (across, up) = (bearing * Maths.Radian, height * Maths.Radian);
        return new Vector3(MathF.Sin(across) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(across) * MathF.Cos(up)) * radii;
    }

    static Lump[] Head() =>
    [
        Ball(Vector3.Zero, Skull).Painted(Fur),

        // The cream of the muzzle, the cheeks and the chin stands just out of the skull below the eyes.
        Ball(new(0, -0.3f, 0.2f), new Vector3(0.95f, 0.6f, 0.86f)).Painted(Cream),
        .. Pair(Ball(new(0.17f, -0.26f, 0.86f), new Vector3(0.21f, 0.16f, 0.17f)).Painted(Cream)),
        Ball(new(0, -0.12f, 1.03f), new Vector3(0.12f, 0.075f, 0.07f)).Painted(Nose),
        Limb(new(0, -0.18f, 1.03f), 0.018f, new(0, -0.25f, 1.02f), 0.018f).Painted(Outline),
        .. Pair(Limb(new(0, -0.25f, 1.02f), 0.018f, new(0.1f, -0.27f, 1.01f), 0.018f).Painted(Outline)),
        .. Pair(Limb(new(0.1f, -0.27f, 1.01f), 0.018f, new(0.17f, -0.23f, 0.99f), 0.016f).Painted(Outline)),
        .. Pair(Ball(new(0.64f, -0.2f, 0.78f), new Vector3(0.17f, 0.1f, 0.09f)).Turned(0, 40, 0).Painted(Blush)),
        .. Pair(Whisker(0.06f, 8)), .. Pair(Whisker(-0.03f, -6)),

        // Ears, pink within.
        .. Pair(Limb(new(0.56f, 0.56f, 0), 0.42f, new(0.86f, 1.24f, 0), 0.08f, 1.5f).Painted(Fur)),
        .. Pair(Limb(new(0.62f, 0.74f, 0.19f), 0.22f, new(0.82f, 1.14f, 0.07f), 0.05f, 2).Painted(InnerEar)),

        // The brow's three stripes, two on each cheek running back, and three round the back of the head.
        .. Stripe(0, 32, 0, 58, 0.05f, 0.035f),
        .. Stripe(14, 30, 17, 52, 0.042f, 0.028f).SelectMany(Pair),
        .. Stripe(66, 14, 98, 10, 0.04f, 0.03f).SelectMany(Pair),
        .. Stripe(70, 2, 100, -2, 0.04f, 0.03f).SelectMany(Pair),
        .. from height in (float[])[38, 16, -6] from piece in Stripe(128, height, 232, height, 0.05f, 0.05f) select piece,
    ];

    static IEnumerable<Lump> Stripe(float fromBearing, float fromHeight, float toBearing, float toHeight, float fromThickness, float toThickness) =>
        Arc(Vector3.Zero, Skull, fromBearing, toBearing, fromHeight, toHeight, fromThickness, toThickness);

    static Lump Whisker(float height, float droop) =>
        Limb(new(0.52f, height - 0.2f, 0.86f), 0.014f, new(1.22f, height - 0.2f + droop * 0.01f, 0.72f), 0.008f).Painted(Palette.Cocoa.Light);

    // The eyes sit on the skull where the home's cat has them, and face the way that it does there.
    const float EyeBearing = 19.5f, EyeHeight = 6;

    // Layers from the back: the dark rim, the white, the iris ringed darker and lit from below, the pupil and two gleams.
    static IEnumerable<Lump> EyeLumps()
    {
        var (middle, facing) = (OnBall(Skull, EyeBearing, EyeHeight), Maths.Turn(new(-EyeHeight, EyeBearing, 0)));
        Lump Layer(Vector2 offset, Vector2 radii, float lift, Colour colour) =>
            Ball(middle + Vector3.Transform(new(offset, lift - 0.01f), facing), new Vector3(radii, 0.06f)).Turned(-EyeHeight, EyeBearing, 0).Painted(colour);

        yield return Layer(new(0, 0.012f), new(0.3f, 0.345f), 0, Outline);
        yield return Layer(new(0, -0.01f), new(0.27f, 0.315f), 0.008f, White);
        yield return Layer(new(0.01f, -0.02f), new(0.262f, 0.3f), 0.016f, DeepIris);
        yield return Layer(new(0.01f, -0.03f), new(0.225f, 0.262f), 0.024f, Iris);
        yield return Layer(new(0.01f, -0.17f), new(0.15f, 0.09f), 0.03f, IrisLight);
        yield return Layer(new(0.01f, -0.03f), new(0.145f, 0.175f), 0.034f, Pupil);
        yield return Layer(new(-0.09f, 0.1f), new(0.09f, 0.095f), 0.05f, White);
        yield return Layer(new(0.1f, -0.12f), new(0.04f, 0.04f), 0.05f, White);
    }

    // Shut eyes are two happy arcs, as the home's cat shows them.
    static IEnumerable<Lump> ShutLumps()
    {
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 At(float across, float up) => OnBall(Skull * 1.04f, side * (EyeBearing + across), EyeHeight + up);
            yield return Limb(At(-11, -2), 0.035f, At(0, 3), 0.04f).Painted(Outline);
            yield return Limb(At(0, 3), 0.04f, At(11, -2), 0.035f).Painted(Outline);
        }
    }
}
