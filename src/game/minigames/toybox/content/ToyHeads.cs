/*
 * Builds each animal's head as a flat array of painted lumps, with x to the side, y up and z out
 * through the face. Each head starts from Face, which lays the skull, eyes and cheeks, and then
 * adds its own ears, nose or beak; some also take the small muzzle from Snout. Whatever stands off
 * the middle line is given for one side and doubled by Pair. Parts overlap on purpose: a colour
 * shows only where its lump reaches out past the one beneath, so depths must be changed together.
 */
using static Miso.Platform.Lump;

namespace Miso.Game;

/// <summary>The heads of the action games' little animals: a unit in radius, looking along z.</summary>
public static class ToyHeads
{
    /// <summary>
    /// Shared by several heads: Blush reaches them all through Face, and Muzzle colours the
    /// hamster's and the puppy's own muzzles as well as Snout's.
    /// </summary>
    static readonly Colour Blush = 0xff9a9a, InnerEar = 0xffb0c4, Nose = 0xf2688c, Muzzle = 0xfff3df;

    /// <summary>
    /// The stripes are thin discs sunk in the skull. The middle one tops out at 0.14 + 0.86 = 1.00,
    /// above the skull's 0.94, but its front ends at -0.08 + 0.98 = 0.90, inside the skull's 1, so
    /// it shows over the crown and back and not down the face.
    /// </summary>
    public static Lump[] Kitten(Colour fur, Colour stripes) =>
    [
        .. Face(fur), .. Snout(),
        .. Pair(Limb(new(0.56f, 0.56f, 0), 0.42f, new(0.86f, 1.24f, 0), 0.08f, 1.5f).Painted(fur)),
        .. Pair(Limb(new(0.62f, 0.74f, 0.19f), 0.22f, new(0.82f, 1.14f, 0.07f), 0.05f, 2).Painted(InnerEar)),
        Ball(new(0, 0.14f, -0.08f), new Vector3(0.13f, 0.86f, 0.98f)).Painted(stripes),
        .. Pair(Ball(new(0.3f, 0.13f, -0.08f), new Vector3(0.12f, 0.82f, 0.94f)).Painted(stripes)),
    ];

    public static Lump[] Mouse(Colour fur) => [.. Face(fur), .. Snout(), .. RoundEars(fur, new(0.86f, 0.84f, -0.1f), 0.58f)];

    public static Lump[] Hamster(Colour fur) =>
    [
        .. Face(fur), .. Snout(), .. RoundEars(fur, new(0.62f, 0.78f, 0.2f), 0.29f),
        Ball(new(0, -0.3f, 0.26f), new Vector3(0.86f, 0.62f, 0.72f)).Painted(Muzzle),
        Box(new(0, -0.43f, 0.97f), new(0.09f, 0.09f, 0.04f), 0.03f).Painted(Colour.White),
    ];

    public static Lump[] Bunny(Colour fur) =>
    [
        .. Face(fur), .. Snout(),
        .. Pair(Ball(new(0.44f, 1.36f, 0), new Vector3(0.3f, 0.8f, 0.18f)).Turned(0, 0, -12).Painted(fur)),
        .. Pair(Ball(new(0.45f, 1.4f, 0.1f), new Vector3(0.17f, 0.58f, 0.12f)).Turned(0, 0, -12).Painted(InnerEar)),
    ];

    /// <summary>
    /// The three limbs of the comb share a root at y 0.8, below the crown at 0.94, so no gap shows;
    /// mirroring the last one spreads only its tip.
    /// </summary>
    public static Lump[] Chick(Colour down) =>
    [
        .. Face(down),
        Limb(new(0, -0.16f, 0.86f), 0.24f, new(0, -0.2f, 1.3f), 0.06f).Painted(Palette.Orange),
        Limb(new(0, 0.8f, 0), 0.1f, new(0, 1.26f, 0.1f), 0.15f).Painted(Palette.Coral),
        .. Pair(Limb(new(0, 0.8f, 0), 0.1f, new(0.28f, 1.12f, 0.05f), 0.13f).Painted(Palette.Coral)),
    ];

    /// <summary>
    /// The quarter turn about x points the drum's flat end forward, and the nostrils share its
    /// height of -0.24 so that they sit on that end.
    /// </summary>
    public static Lump[] Piglet(Colour skin) =>
    [
        .. Face(skin),
        Drum(new(0, -0.24f, 0.8f), 0.36f, 0.32f, 0.3f, 0.1f).Turned(90, 0, 0).Painted(Palette.Berry.Light),
        .. Pair(Ball(new(0.11f, -0.24f, 1.14f), 0.07f).Painted(Palette.Berry.Edge)),
        .. Pair(Limb(new(0.6f, 0.62f, 0), 0.34f, new(1.02f, 0.98f, 0.24f), 0.1f, 1.5f).Painted(Palette.Berry.Light)),
    ];

    /// <summary>
    /// Has its own muzzle in place of Snout, whose pads reach only z 1.05 and would sink into this
    /// one, which reaches 0.8 + 0.34 = 1.14.
    /// </summary>
    public static Lump[] Puppy(Colour fur) =>
    [
        .. Face(fur),
        Ball(new(0, -0.3f, 0.8f), new Vector3(0.44f, 0.32f, 0.34f)).Painted(Muzzle),
        Ball(new(0, -0.15f, 1.1f), new Vector3(0.16f, 0.11f, 0.1f)).Painted(Palette.Ink),
        .. Pair(Ball(new(1.06f, 0.08f, 0.05f), new Vector3(0.24f, 0.66f, 0.4f)).Turned(0, 0, 18).Painted(Palette.Cocoa)),
    ];

    /// <summary>A lump and its twin on the other side.</summary>
    public static Lump[] Pair(Lump lump) => [lump, lump.Mirrored()];

    /// <summary>
    /// The turns of 24 and 40 degrees roughly follow the bearings of the eyes and cheeks, so that
    /// these flat lumps lie along the skull. An eye moved sideways needs a new turn, and its gleam
    /// must move with it.
    /// </summary>
    static Lump[] Face(Colour fur) =>
    [
        Ball(Vector3.Zero, new Vector3(1.08f, 0.94f, 1)).Painted(fur),
        .. Pair(Ball(new(0.43f, 0.1f, 0.86f), new Vector3(0.18f, 0.23f, 0.12f)).Turned(0, 24, 0).Painted(Palette.Plum.Edge)),
        .. Pair(Ball(new(0.42f, 0.19f, 0.95f), 0.07f).Painted(Colour.White)),
        .. Pair(Ball(new(0.68f, -0.22f, 0.71f), new Vector3(0.19f, 0.13f, 0.1f)).Turned(0, 40, 0).Painted(Blush)),
    ];

    static Lump[] Snout() =>
    [
        .. Pair(Ball(new(0.15f, -0.26f, 0.88f), new Vector3(0.22f, 0.17f, 0.17f)).Painted(Muzzle)),
        Ball(new(0, -0.12f, 1.01f), new Vector3(0.11f, 0.08f, 0.08f)).Painted(Nose),
    ];

    /// <summary>
    /// The pink keeps 0.68 of the ear's radius, which leaves a rim of fur, and its front at 0.11 +
    /// 0.12 = 0.23 clears the ear's 0.18.
    /// </summary>
    static Lump[] RoundEars(Colour fur, Vector3 at, float radius) =>
    [
        .. Pair(Ball(at, new Vector3(radius, radius, 0.18f)).Painted(fur)),
        .. Pair(Ball(at + new Vector3(0, 0, 0.11f), new Vector3(radius * 0.68f, radius * 0.68f, 0.12f)).Painted(InnerEar)),
    ];
}
