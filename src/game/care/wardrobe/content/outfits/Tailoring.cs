using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The cuts that outfits share, fitted to <see cref="CatShape"/>. Pieces are measured in hundredths, on the cat as it is sculpted.</summary>
static class Tailoring
{
    public static readonly Material Glass = new("outfit-glass") { SeeThrough = true };

    public static CatAttachment OnHead(params Piece[] pieces) => On(CatBone.Head, pieces);

    public static CatAttachment OnChest(params Piece[] pieces) => On(CatBone.Chest, pieces);

    public static CatAttachment OnHips(params Piece[] pieces) => On(CatBone.Hips, pieces);

    public static CatAttachment On(CatBone bone, params Piece[] pieces) => On(bone, Material.Clay, Group(pieces));

    public static CatAttachment On(CatBone bone, Material material, Piece piece) => new(bone, () => piece.Model($"{bone} piece", material));

    /// <summary>The pieces on the right foot, and their twins on the left.</summary>
    public static CatAttachment[] OnFeet(params Piece[] right) => [On(CatBone.FootR, right), On(CatBone.FootL, Group(right).Scaled(-1, 1, 1))];

    /// <summary>The pieces on the right ear, and their twins on the left; they follow the ears as they prick and droop.</summary>
    public static CatAttachment[] OnEars(params Piece[] right) => [On(CatBone.EarR, right), On(CatBone.EarL, Group(right).Scaled(-1, 1, 1))];

    public static CatAttachment[] OnPaws(params Piece[] right) => [On(CatBone.PawR, right), On(CatBone.PawL, Group(right).Scaled(-1, 1, 1))];

    public static Piece Shoe(int upper, int sole) =>
        Group(Ball(upper, (40, 19, 18), (33, 24, 44)), Drum(sole, (40, -2, 18), 11, 33, 33, 5).Scaled(1, 1, 1.35f));

    public static Piece Boot(int upper, int trim) => Group(Shoe(upper, trim), Drum(upper, (38, 14, 3), 32, 29, 33), Ring(trim, (38, 46, 3), 31, 5));

    public static Piece Cuff(int colour) => Ring(colour, (108, 137, 8), 19, 6).Turned(0, 0, 70);

    /// <summary>Hangs from the waist to that height, where it has that radius.</summary>
    public static Piece Skirt(int colour, float hem, float radius) =>
        Lathe(colour, (0, hem, 2), 8, (0, 0), (radius, 0), (72, 86 - hem), (60, 108 - hem), (0, 108 - hem)).Scaled(1, 1, 0.92f);

    public static Piece Belt(int colour, float height) => Ring(colour, (0, height, 3), 63, 6).Scaled(1, 1.5f, 0.9f);

    public static Piece Cape(int colour) =>
        Lathe(colour, (0, 26, -78), 14, (0, 0), (124, 0), (86, 100), (50, 166), (0, 166)).Scaled(1, 1, 0.24f).Turned(15, 0, 0);

    /// <summary>Sits between the ears and covers the tuft.</summary>
    public static Piece Dome(int colour) => Ball(colour, (0, 328, 6), (80, 58, 72));

    public static Piece Flower(int petals, int heart, float radius) =>
        Group(Ball(petals, (0, 0.6f * radius, 0), (0.42f * radius, 0.48f * radius, 0.25f * radius)).Fanned(5, 0, 72),
            Ball(heart, (0, 0, 0.2f * radius), 0.32f * radius));

    public static Piece Ribbon(int colour, float span) =>
        Slab(colour, (0.55f * span, 0, 0), 0.4f * span, 0.25f * span, (-0.6f * span, -4), (0.45f * span, -0.5f * span), (0.45f * span, 0.5f * span),
            (-0.6f * span, 4)).Paired();

    /// <summary>Wraps the head and leaves the face open. The ears come through it, so the outfit's drawing colours them.</summary>
    public static CatAttachment Hood(Colour colour) => new(CatBone.Head, () => Model.Of("Hood", 0.06f,
        Lump.Ball(new(0, 2.66f, 0), new Vector3(1.3f, 1.02f, 1)).Painted(colour),
        Lump.Ball(new(0, 2.6f, 0.78f), new Vector3(1.02f, 0.7f, 0.74f)).Cut().Melted(0.1f)));

    /// <summary>Drawings leave the tail bare, so this covers it link by link. <paramref name="extra"/> adds to the end of a link, given its number.</summary>
    public static CatAttachment[] TailCover(int[] colours, float rootRadius, float tipRadius, Func<int, Piece>? extra = null)
    {
        int links = CatShape.TailJoints.Length - 1;
        return [.. Enumerable.Range(0, links).Select(link =>
        {
            var (from, to) = (CatShape.TailJoints[link] * 100, CatShape.TailJoints[link + 1] * 100);
            float Radius(float joint) => float.Lerp(rootRadius, tipRadius, joint / links);

            var sleeve = Horn(colours[link % colours.Length], Radius(link), Radius(link + 1), (from.X, from.Y, from.Z), (to.X, to.Y, to.Z));
            return On(CatBone.Tail1 + link, extra is null ? [sleeve] : [sleeve, extra(link).Moved(to.X, to.Y, to.Z)]);
        })];
    }
}
