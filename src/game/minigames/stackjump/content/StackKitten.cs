/*
 * Assembles the kitten's body, collider, drawn parts, particles and PlayerJumpJump, and defines
 * the clips that the latter plays by name. Poses address parts by node name, so a renamed part
 * must be renamed in the clips too. Build also hands out the smile, which the game shows for a
 * moment after a point.
 */
namespace Miso.Game.StackJump;

/// <summary>The jumping kitten, put together from its drawn parts.</summary>
public static class StackKitten
{
    const float Size = 1.34f;

    static readonly Pose Squash = Pose.Scale("Figure", 1.25f, 0.72f) + Pose.Move("Neck", 0, -8);
    static readonly Pose ArmsUp = Pose.Turn("ArmL", 115).Both();
    /// <summary>
    /// Idle, Jump and Land include this in their keys and Hit leaves it out, so the ouch face,
    /// sorted above head and smile, shows only after a hit.
    /// </summary>
    static readonly Pose Unhurt = Pose.Fade("Ouch", 0);
    static readonly AnimatorSet Clips = new(Idle(), Jump(), Land(), Hit());

    public static Node Build(out Node smile)
    {
        // Sideways movement is locked so that blocks can't push the kitten off its column;
        // PlayerJumpJump frees it for the knock of a hit and locks it again in StandAt.
        var body = new Body { GravityScale = 2.65f, Locked = Axes.Turn | Axes.MoveX };
        var animator = new Animator(Clips);
        smile = Part("smile", 4).Hidden().With(Effects.Emitter(Effects.Hearts with { Burst = 5 }).At(0, 30, 1).Scaled(1.5f));
        // The collider reaches from 0 to 130 above the node, which keeps the origin at the feet,
        // as the landing checks expect. It stays outside Figure, so neither Size nor a squash
        // changes what the kitten touches.
        return new Node("Kitten",
            body, animator,
            new BoxCollider2D { Size = new(70, 130), Offset = new(0, 65, 0) },
            new Node("Figure",
                Part("tail", 1).Named("Tail").At(24, 22),
                Part("body", 2).At(0, 37),
                Part("arm", 2).Named("ArmL").At(27, 54).Turned(18),
                Part("arm", 2).Named("ArmR").At(-27, 54).Turned(-18),
                new Node("Neck", new Node("Faces", Part("head", 3), smile, Part("ouch", 5).Named("Ouch")).At(0, 52)).At(0, 62)).Scaled(Size),
            ToyStage.Effect(Effects.Puff with { Heading = (-10, 190), Speed = (200, 420), Life = (0.25f, 0.45f) }, 1, out var dust),
            ToyStage.Effect(ToyStage.Knock, 1.6f, out var stars).At(0, 80),
            new PlayerJumpJump { rb = body, Anim = animator, Dust = dust, Stars = stars });
    }

    static Node Part(string name, int order) => new(name, new Image(Art.Picture($"stack-kitten#{name}")) { SortOrder = order });

    static Clip Idle() => new Clip("Idle").Key(2, Unhurt)
        .Wave(Pose.Scale("Figure", 0.985f, 1.025f) + Pose.Turn("ArmL", 5).Both(), 1).Wave(Pose.Turn("Tail", 16) + Pose.Turn("Neck", 3), 0.5f).Loop();

    /// <summary>
    /// Names no clip to follow, since the length of a fall varies: Land or Hit takes over on
    /// contact.
    /// </summary>
    static Clip Jump() => new Clip("Jump").Key(0, Unhurt + Squash)
        .Key(0.1f, Unhurt + Pose.Scale("Figure", 0.82f, 1.25f) + Pose.Turn("Tail", -70), Ease.OutQuad)
        .Key(0.45f, Unhurt + ArmsUp * 0.7f + Pose.Scale("Figure", 1.05f, 0.95f))
        .Key(0.8f, Unhurt + ArmsUp + Pose.Scale("Figure", 0.92f, 1.1f) + Pose.Turn("Tail", 25));

    /// <summary>
    /// Starts with the arms up, as Jump ends, and is squashed flattest at 0.07 seconds.
    /// </summary>
    static Clip Land() => new Clip("Land").Key(0, Unhurt + ArmsUp).Key(0.07f, Unhurt + Squash, Ease.OutQuad).Key(0.32f, Unhurt, Ease.OutBack).Then("Idle");

    /// <summary>
    /// Leads nowhere, so the kitten stays hurt until StandAt plays Idle.
    /// </summary>
    static Clip Hit() => new Clip("Hit").Key(0.1f, ArmsUp + Pose.Scale("Figure", 0.8f, 1.15f)).Key(0.5f, ArmsUp * 0.4f, Ease.OutBack)
        .Shake(0, 7, Pose.Turn("Neck", 12), 2);
}
