/*
 * Assembles the merge game's node tree and hands the manager the nodes it works on. Build makes
 * the manager first, because the dragger, the field and the tutorial's fingers are laid out around
 * its nodes. In play, ShooterDrag moves the dragger with the waiting toy under CaseDrag, and the
 * manager shifts that toy to CaseFall on release. The kind, an index into Toys, ties together
 * pictures, prefabs and merge effects.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.MergeDrop;

/// <summary>Merge drop's playroom: Miso holds the next toy over the toy box, and a strip beneath shows what becomes what.</summary>
public static class MergeDropScene
{
    /// <summary>
    /// A kind 2 toy held at ShooterDrag's limit of 180 reaches 180 + 35 * 0.82 = 208.7, still
    /// inside HalfWidth. TargetX must stay within that limit too.
    /// </summary>
    const float HalfWidth = 220, Floor = -370, Brim = 110, Ceiling = 3000, DropHeight = 176, TargetX = 120;

    /// <summary>Of their drawn size: small enough that a whole allowance, dropped anyhow, stays in the box.</summary>
    const float ToyScale = 0.82f;

    /// <summary>
    /// Indexed by kind, and ShooterBall.LastKind must be the last index: a merge asks for the kind
    /// above, so two 7s make an 8, which vanishes instead of merging.
    /// </summary>
    static readonly (float Radius, Hue Hue)[] Toys =
    [
        (20, Palette.Berry), (27, Palette.Gold), (35, Palette.Lime), (44, Palette.Violet), (54, Palette.Steel),
        (65, Palette.Coral), (77, Palette.Teal), (90, Palette.Pink), (104, Palette.Gold),
    ];

    /// <summary>
    /// In the order of the manager's MergeSound, DropSound and RefillSound.
    /// </summary>
    static readonly IReadOnlyList<Sound> Clips =
    [
        Sfx.Pop + Notes(Instrument.Marimba, "C5 G5", 0.05) * 0.8,
        Tone([620, 380], 0.09).Decay(1.5) + Sfx.Swish * 0.25,
        Sfx.Fanfare,
    ];

    public static LauncherGame Game => new(Activities.MergeDrop, "MergeDrop", new("GAME_MERGE_DROP", "GAME_MERGE_DROP_HOW", "mergedrop#tile", Palette.Berry), Build);

    static Node Build()
    {
        var drops = GameScene.Counter(Toy(2), out var dropsText);
        var manager = new ShooterManager
        {
            Tune = Music.MergeDrop,
            Clips = Clips,
            Prefabs = [.. Enumerable.Range(0, Toys.Length).Select(Ball)],
            Particles = [.. Toys.Select(toy => Pops.Of(toy.Hue, toy.Radius + 30, 8 + (int)toy.Radius / 5, Specks.Star, Specks.Dot, Specks.Sparkle))],
            CaseDrag = new Node("CaseDrag"),
            CaseFall = new Node("CaseFall"),
            CaseForEffects = new Node("Effects"),
            StepText = dropsText,
            Brim = Brim,
            BrimWarning = Image.Of(Art.Picture("mergedrop#brim")).At(0, Brim).Pulsing(0.06f).Hidden(),
            ListOfTuts = [Target(0), Target(1), Target(2)],
        };
        var dragger = new Node("Dragger",
            new ShooterDrag(), Image.Of(Art.Picture("mergedrop#aim")).At(0, -280), GameScene.Onlooker(132, alarmed: () => manager.BrimWarning.Active).At(0, 76), manager.CaseDrag).At(0, DropHeight);
        // Targets, CaseFall and the effects node carry no offset: the manager compares a toy's own
        // Y with Brim and reuses its place for effects, and ShooterDrag compares the dragger's X
        // with the target's.
        var field = GameScene.Field("mergedrop#backdrop",
            Lineage().At(0, -436),
            Walls.Around(HalfWidth, Floor, Ceiling, bounce: 0, friction: 0.3f),
            new Node("Targets", manager.ListOfTuts.Select(target => target.EnabledColl)),
            dragger,
            manager.CaseFall,
            manager.BrimWarning,
            manager.CaseForEffects);
        var target = new Vector2(TargetX, DropHeight - 10);
        return GameScene.Of(Game, manager, [Fingers.Drag(Spot.On(dragger, new(0, -10, 0)), target), Fingers.Tap(target)], drops, field);
    }

    static Picture Toy(int kind) => Art.Picture($"mergedrop#ball{kind}");

    // All in one place, so that each ball lands on the one that the last two made.
    static ShooterTut Target(int kind) => new(kind, Image.Of(Art.Picture("mergedrop#target")).At(TargetX, DropHeight).Pulsing(0.08f).Hidden());

    /// <summary>
    /// Returns a factory, as each drop or merge needs a fresh node. ToyScale goes into picture and
    /// collider alike to keep them matched, while mass follows the plain radius: kind 8 weighs 104
    /// / 20 = 5.2 times kind 0.
    /// </summary>
    static Func<Node> Ball(int kind) => () =>
    {
        float radius = Toys[kind].Radius;
        var ball = new ShooterBall { What = kind, Skin = Image.Of(Toy(kind), Toy(kind).Size.X * ToyScale) };
        return new Node("Ball", ball, ball.Skin,
            new Body { Mass = radius / Toys[0].Radius, GravityScale = 1.5f, AngularDrag = 1.5f },
            new CircleCollider2D { Radius = radius * ToyScale, Bounce = 0.2f, Friction = 0.2f });
    };

    static Node Lineage()
    {
        static Node Arrow() => new Node("Arrow", new Image(Glyphs.Right) { Tint = Palette.Wood }).Sized(14, 14);
        return Kit.Row(0, Enumerable.Range(0, Toys.Length).SelectMany(kind => new[] { kind > 0 ? Arrow() : null, Image.Of(Toy(kind), 29 + 2.5f * kind) }));
    }
}
