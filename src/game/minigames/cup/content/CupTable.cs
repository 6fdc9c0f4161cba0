/*
 * Models the table, cups and ball and makes the clips that move them. Each place has its own
 * AnimatorSet, whose clips hold positions measured along the row, so a cup must carry the set of
 * the place where it stands; CupBallManager hands the sets over after each swap. A swap clip is
 * named after the place it goes to and ends by calling CanChange on the cup, which tells the
 * manager that it has arrived.
 */
using Miso.Game.Sports;

namespace Miso.Game.Cup;

/// <summary>Builds the table, its cups and the ball.</summary>
static class CupTable
{
    public const int Places = 5;

    const float Height = 1.15f, RowZ = 2.3f, Width = 5.5f, Depth = 2.7f, CupHeight = 0.98f, BallRadius = 0.24f, SwapSeconds = 0.55f;

    /// <summary>Two cups that swap pass this far before and behind the row.</summary>
    const float Swerve = 0.9f;

    /// <summary>
    /// The clips' PlaySound events pick from these by index: 0 for a swap, 1 for a beaker set down.
    /// </summary>
    static readonly Sound[] CupSounds = [Sfx.Swish.ToSound(0.8), Synth.Knock(420).ToSound(0.85)];

    public static readonly AnimatorSet[] PlaceClips = [.. Enumerable.Range(0, Places).Select(ClipsFrom)];

    static readonly Pose Away = Pose.Scale("", 0) + Pose.Move("", 0.5f, 0);

    /// <summary>
    /// The 0.28 seconds of "slide" end within the 0.3 that AddCup waits, so the row has shrunk to
    /// nothing when the new cup is shown and the case moves.
    /// </summary>
    static readonly AnimatorSet RowClips = new(
        new Clip("Still"),
        new Clip("slide").Key(0.28f, Away, Ease.InBack),
        new Clip("slideback").Key(0, Away).Key(0.5f, Pose.Rest, Ease.OutBack));

    /// <summary>
    /// The top's centre lies half its thickness below Height, so its surface is at 1.15, where the
    /// row stands.
    /// </summary>
    public static Node Table() => new("Table",
        Model.Of("Top", 0.07f,
            Lump.Box(new(0, Height - 0.12f, RowZ), new(Width / 2, 0.12f, Depth / 2), 0.1f).Painted(Palette.Teal),
            Lump.Box(new(0, Height - 0.16f, RowZ), new(Width / 2 + 0.1f, 0.11f, Depth / 2 + 0.1f), 0.1f).Painted(Palette.Gold)),
        Image.Of(Art.Picture("cup-stage#skirt"), Width + 0.1f).At(0, Height - 1.2f, RowZ + Depth / 2));

    /// <summary>The first three places lie about the table's middle.</summary>
    public static Node Row(IEnumerable<ClickOnCup> cups) =>
        new Node("CupsCase", new Node("Slider", new Animator(RowClips)).With(cups.Select(cup => cup.Node))).At(-CupBallManager.CupSpacing, Height, RowZ);

    public static ClickOnCup Cup(int place, Node? ball)
    {
        var cup = new ClickOnCup
        {
            IsRightCup = ball is not null,
            Animator = new Animator(PlaceClips[place]),
            Area = TouchArea.Box(new(CupBallManager.CupSpacing, 1.5f, 1), new(0, 0.55f, 0)),
        };
        // The ball is a child of the cup but not of its beaker: it travels with a swap, yet stays
        // on the table when the beaker lifts.
        new Node("Cup", cup, cup.Animator, cup.Area, SportsParts.Shadow(1.35f).At(0, 0.02f), ball, Beaker()).WithSounds(CupSounds);
        return cup;
    }

    public static Node Ball() => Model.Of("Ball", 0.025f, Lump.Ball(Vector3.Zero, BallRadius).Painted(Palette.Gold)).At(0, BallRadius, 0.05f);

    static Node Beaker() => Model.Of("Beaker", Sculpt.Mesh(0.03f,
            Lump.Drum(Vector3.Zero, CupHeight, 0.42f, 0.3f, 0.09f).Painted(Palette.Coral),
            Lump.Ring(new(0, 0.06f, 0), 0.4f, 0.065f).Painted(Palette.Cream),
            Lump.Ring(new(0, 0.78f, 0), 0.305f, 0.04f).Painted(Palette.Cream),
            Lump.Ball(new(0, CupHeight + 0.06f, 0), 0.11f).Painted(Palette.Gold)),
        Material.Printed(Art.Picture("cup-stage#skin"), new(1.28f), new(0, 0.6f, 0)));

    static Pose At(int place) => Pose.Move("", place * CupBallManager.CupSpacing, 0);

    /// <summary>
    /// Place 1 gets "Still", "PickUp" and the swaps "0", "2", "3" and "4".
    /// </summary>
    static AnimatorSet ClipsFrom(int place) =>
        new([new Clip("Still").Key(0, At(place)), PickUp(place), .. Enumerable.Range(0, Places).Where(to => to != place).Select(to => Swap(place, to))]);

    /// <summary>
    /// The cup is keyed to its place while a second track lifts the beaker alone; the knock sounds
    /// as it lands at 1.4 seconds.
    /// </summary>
    static Clip PickUp(int place)
    {
        var lifted = Pose.Move("Beaker", 0, 0.78f, -0.2f) + Pose.Turn("Beaker", -22, 0, 10);
        return new Clip("PickUp").Key(0, At(place))
            .Track().Key(0.3f, lifted, Ease.OutBack).Hold(1.15f).Key(1.4f, Pose.Rest, Ease.InQuad).Event(1.4f, "PlaySound", 1);
    }

    static Clip Swap(int from, int to)
    {
        // From 0 to 2 this is 1, and -1 for the partner coming back, so the two swerve to opposite
        // sides and do not collide.
        int heading = Math.Sign(to - from);
        var swap = new Clip($"{to}").Key(0, At(from)).Key(SwapSeconds, At(to))
            .Track().Key(SwapSeconds, Pose.Move("", 0, 0, heading * Swerve) + Pose.Turn("Beaker", 6 * heading), Ease.Arc)
            .Ends(nameof(ClickOnCup.CanChange));
        // Only the cup going to the higher place sounds, so a swap is heard once.
        return heading > 0 ? swap.Event(0.1f, "PlaySound", 0) : swap;
    }
}
