/*
 * Defines particle effects as pairs of a bone to ride on and a function that builds the node. At
 * wraps a style in that function, so the node and its Particles are made only when Build is
 * called, and they wait to be played rather than starting when shown. Clips refer to an effect by
 * its index in CatAttachments.Effects, which takes in the list All, so an effect must be in that
 * list before CatCues.Emits can use it.
 */
namespace Miso.Game;

/// <summary>The particles of the cat's everyday clips.</summary>
public static class CatEffects
{
    /// <summary>
    /// Places are measured on the whole sculpted cat, not from the bone: y = 2.3 is a height above
    /// the cat's floor, though the hearts follow the chest.
    /// </summary>
    public static readonly CatAttachment Hearts = At(CatBone.Chest, new(0, 2.3f, 0.1f), new(Specks.Heart)
    { Rate = 9, Area = new(1.8f, 0.8f, 0), Size = (0.3f, 0.55f), Speed = (0.9f, 1.5f), Heading = (65, 115), Life = (1.2f, 1.7f), Sway = 0.12f });

    public static readonly CatAttachment Stars = At(CatBone.Head, new(0, 3.3f, 0.9f), new(Specks.Star)
    { Burst = 9, Tints = [Palette.Gold, Palette.Gold.Light], Size = (0.25f, 0.5f), Speed = (3, 5.5f), Heading = (0, 180), Drag = 3, Gravity = 3, Spin = 300 });

    /// <summary>
    /// Rides on the hips although it bursts at foot height, so a lifted or swinging foot doesn't
    /// carry the stars along.
    /// </summary>
    public static readonly CatAttachment FootStars = At(CatBone.Hips, new(0, 0.4f, 0.9f), new(Specks.Star)
    {
        Burst = 6,
        Tints = [Palette.Gold, Palette.Coral.Light],
        Size = (0.2f, 0.36f),
        Speed = (2.5f, 4),
        Heading = (10, 170),
        Drag = 3,
        Gravity = 3,
        Spin = 300,
    });

    public static readonly CatAttachment Dust = At(CatBone.Hips, new(0, 0.3f, 0.7f), new(Specks.Puff)
    {
        Burst = 9,
        Area = new(1, 0.05f, 0.2f),
        Size = (0.5f, 0.9f),
        Speed = (0.6f, 1.8f),
        Heading = (0, 180),
        Drag = 3,
        Growth = 1.5f,
        Life = (0.4f, 0.7f),
        Spin = 60,
    });

    /// <summary>
    /// Headings from 200 to 340 centre on 270, the opposite of the 90 that the rising hearts and
    /// steam centre on, so the spray goes downwards.
    /// </summary>
    public static readonly CatAttachment Spray = At(CatBone.Head, new(0, 2.3f, 1.2f), new(Specks.Puff, Specks.Drop)
    { Burst = 12, Size = (0.14f, 0.32f), Speed = (2, 4), Heading = (200, 340), Drag = 3, Life = (0.35f, 0.6f) });

    /// <summary>
    /// Rate and duration together set the amount: 12 for 0.7 comes to about eight puffs.
    /// </summary>
    public static readonly CatAttachment Steam = At(CatBone.Head, new(0, 3.5f, 0.4f), new(Specks.Puff)
    { Rate = 12, Duration = 0.7f, Area = new(0.9f, 0, 0), Size = (0.3f, 0.5f), Speed = (1.4f, 2.4f), Heading = (60, 120), Growth = 1.6f, Life = (0.4f, 0.7f) });

    /// <summary>
    /// Falls from one eye only, at x = 0.5, the player's right. A rate of 1.8 for a duration of 2
    /// gives three or four drops.
    /// </summary>
    public static readonly CatAttachment Tears = At(CatBone.Head, new(0.5f, 2.52f, 0.98f), new(Specks.Drop)
    { Rate = 1.8f, Duration = 2, Size = (0.15f, 0.19f), Gravity = 2, Life = (0.8f, 0.9f) });

    public static readonly CatAttachment Sweat = At(CatBone.Head, new(0, 3.25f, 0.9f), new(Specks.Drop)
    { Rate = 4, Area = new(0.8f, 0.1f, 0), Size = (0.12f, 0.2f), Speed = (1.5f, 2.5f), Heading = (20, 160), Gravity = 7, Life = (0.5f, 0.7f) });

    public static readonly CatAttachment Snores = At(CatBone.Head, new(0.7f, 3.2f, 1), new(Specks.Snore)
    { Rate = 1.1f, Size = (0.3f, 0.36f), Speed = (0.5f, 0.6f), Heading = (55, 70), Growth = 2, Life = (2.2f, 2.4f), Sway = 0.08f });

    public static readonly CatAttachment Notes = At(CatBone.Head, new(0, 3.1f, 1), new(Specks.Note)
    {
        Rate = 3,
        Duration = 1.6f,
        Tints = [Palette.Violet, Palette.Teal, Palette.Berry],
        Area = new(1.2f, 0.2f, 0),
        Size = (0.32f, 0.45f),
        Speed = (0.8f, 1.2f),
        Heading = (60, 120),
        Life = (1, 1.4f),
        Sway = 0.1f,
    });

    public static readonly CatAttachment Sparkles = At(CatBone.Chest, new(0, 2, 1.1f), new(Specks.Sparkle)
    {
        Burst = 14,
        Tints = [Colour.White, Palette.Gold.Light],
        Area = new(1.3f, 1.6f, 0),
        Size = (0.25f, 0.6f),
        Speed = (0.2f, 0.7f),
        Life = (0.5f, 1.1f),
        Spin = 90,
    });

    public static readonly CatAttachment Stink = At(CatBone.Chest, new(0, 1.7f, 0.9f), new(Art.Picture("cat-thoughts#stink"), Art.Picture("cat-thoughts#fly"))
    { Rate = 3, Area = new(1.4f, 0.9f, 0), Size = (0.3f, 0.42f), Speed = (0.5f, 0.9f), Heading = (70, 110), Life = (1.4f, 2), Sway = 0.22f });

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// effects; one declared after it would enter as null.
    /// </summary>
    public static readonly CatAttachment[] All = [Hearts, Stars, FootStars, Dust, Spray, Steam, Tears, Sweat, Snores, Notes, Sparkles, Stink];

    /// <summary>
    /// Each call of Build makes a new node with its own Particles, but they share the one style
    /// object.
    /// </summary>
    public static CatAttachment At(CatBone bone, Vector3 place, ParticleStyle style) =>
        new(bone, () => new Node("Effect", new Particles(style) { PlaysWhenShown = false, SortOrder = 2 }).At(place));
}
