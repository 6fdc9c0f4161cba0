/*
 * Makes the birds that are dealt to the branches. All gives one factory per colour, and each call
 * of a factory builds a separate bird with its own picture, feathers and animator, so a board can
 * hold several of a colour.
 */
namespace Miso.Game.BirdSort;

/// <summary>The five birds and their clips.</summary>
public static class BirdTemplates
{
    /// <summary>
    /// The index is the colour number used by the boards and the picture names. The largest board,
    /// six branches with one empty, needs all five.
    /// </summary>
    static readonly Hue[] Plumage = [Palette.Red, Palette.Sky, Palette.Gold, Palette.Leaf, Palette.Violet];

    public static IReadOnlyList<Func<Node>> All => [.. Enumerable.Range(0, Plumage.Length).Select(Template)];

    static Func<Node> Template(int colour) => () =>
    {
        var body = new Node("Body", Image.Of(Art.Picture($"birdsort#bird{colour}")), Image.Of(Art.Picture($"birdsort#wing{colour}")).Named("Wing").At(-7, -6));
        var bird = new Bird { Colour = colour, Figure = new Node("Figure", body), Feathers = Feathers(Plumage[colour]) };
        // Each keeps its own pace, so that a branch never nods in step.
        return new Node($"{colour}", bird, new Animator(Clips()) { Speed = Rng.Range(0.85f, 1.15f) }, bird.Figure);
    };

    static Clip[] Clips()
    {
        var squat = Pose.Scale("Body", 1.16f, 0.82f) + Pose.Move("Body", 0, -6);
        var spread = Pose.Turn("Wing", -40) + Pose.Scale("Wing", 1.45f) + Pose.Turn("Body", -8);
        // Loops close without a jump because whole waves fit: two wing beats in 0.36 seconds,
        // three breaths in the 4 of Perch. Landing and refusing lead back to Perch by its name.
        return
        [
            new Clip("Fly_Idle").Key(0, spread).Lasts(0.36f).Wave(Pose.Turn("Wing", 48), 2 / 0.36f).Wave(Pose.Move("Body", 0, 4), 1 / 0.36f).Loop(),
            new Clip("Fly_End").Key(0.08f, squat).Key(0.3f, Pose.Rest, Ease.OutBack).Then("Perch"),
            new Clip("Perch").Hold(1.6f).Key(1.75f, Pose.Turn("Body", -11)).Key(2.1f, Pose.Rest, Ease.OutBack).Shake(2.8f, 3.3f, Pose.Turn("Wing", 22), 6)
                .Lasts(4).Wave(Pose.Scale("Body", 0.985f, 1.025f), 0.75f).Loop(),
            new Clip("Refuse").Shake(0, 0.45f, Pose.Turn("Body", 14) + Pose.Move("Body", -5, 0), 7).Then("Perch"),
        ];
    }

    static ParticleStyle Feathers(Hue hue) => new(Art.Picture("birdsort#feather"))
    {
        Tints = [hue.Light, hue.Base, Colour.White],
        Burst = 7,
        Life = (0.9f, 1.6f),
        Size = (16, 28),
        Speed = (90, 260),
        Drag = 3,
        Gravity = 200,
        Spin = 200,
        Sway = 9,
    };
}
