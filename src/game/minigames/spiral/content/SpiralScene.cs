using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;
using static Miso.Platform.Synth;

namespace Miso.Game.Spiral;

/// <summary>Spiral's helter-skelter above the fair, and the hamster who rolls down it.</summary>
public static class SpiralScene
{
    const float HamsterRadius = 0.44f, JumpHeight = 1.15f, JumpSeconds = 0.5f, EffectScale = 0.009f;

    /// <summary>Steep enough to show the slide, and what lies on it, all the way round to the back.</summary>
    const float CameraPitch = 33;

    static readonly Colour Fur = 0xf7a654;

    static readonly Mesh Hamster = Toy.Mesh(0.008f,
    [
        .. ToyHeads.Hamster(Fur),
        .. Pair(Ball(new(0.42f, -0.8f, 0.52f), new Vector3(0.2f, 0.15f, 0.2f)).Painted(Palette.Pink)),
    ]);

    static readonly Sound[] Clips =
    [
        Bubble(820, 0.06) + Bell("E6", 0.25).After(0.03) * 0.7,
        Sfx.Squeak * 0.5 + Tone([300, 620], 0.14, Wave.Triangle).Decay(1),
        Sfx.Poof + Sfx.Squeak.Repeat(3, 0.11, -2) * 0.8,
        Sfx.Sparkle + Bell("C7"),
    ];

    public static LauncherGame Game =>
        new(Activities.Spiral, "Spiral", new("GAME_SPIRAL", "GAME_SPIRAL_HOW", "spiral-tile", Palette.Violet) { CrashSeconds = ToyStage.CrashSeconds }, Build);

    static Node Build()
    {
        var (tower, field) = (new Node("Tower"), Canvas.Of("Field", Layers.Room));
        var roller = Roller(field, out var animator);
        var manager = new SpiralManager
        {
            Tune = Music.Spiral,
            Clips = Clips,
            CaseFor = tower,
            Prefabs = SpiralSegments.Coral(),
            Prefabs2 = SpiralSegments.Teal(),
            MainChar = animator,
            Particle = [() => ToyStage.Burst(Effects.Sparkles with { Burst = 9 }, EffectScale), CrashEffect],
            Prompt = Prompt(),
        };
        field.With(new Node("PlayArea", new PlayArea(nameof(manager.Jump), manager.Jump)).Sized(Layout.Size), manager.Prompt);
        return GameScene.Of(Game, manager, [Fingers.Tap(new Vector2(110, -190))], null,
            Camera(tower), tower, Model.Of("Top", SpiralTower.Top).With(new TowerTop(tower)), roller, field);
    }

    static Node Camera(Node tower)
    {
        const float Distance = 19;
        var camera = new Camera { Order = Layers.World, FieldOfView = 33, Near = 5, Far = 80 };
        var back = Maths.Direction(CameraPitch) * Distance;
        Node Drifter(string picture, float width, float x, float y, float share) =>
            new Node("Drifter", new Parallax(tower, share, 30), Image.Of(Art.Picture($"spiral-sky#{picture}"), width).Bobbing(0.15f, 4, x))
                .At(x, y, -40 + share);
        return new Node("Camera", camera, ToyStage.Backdrop(camera, Art.Picture("spiral-sky#fair"), 70),
                Drifter("cloud", 5, -5, 7, 0.8f), Drifter("cloud", 4, 5.5f, -3, 0.6f), Drifter("cloud", 4.5f, -5.5f, -13, 0.7f),
                Drifter("balloons", 2.4f, 5.2f, 8, 1.1f), Drifter("balloons", 2, -5.4f, -4, 1))
            .At(0, back.Y + 0.2f, back.X).Turned(-CameraPitch, 0, 0);
    }

    static Node Roller(Node field, out Animator animator)
    {
        var leap = new Clip("Jump").Key(JumpSeconds / 2, Pose.Move("", 0, JumpHeight), Ease.OutQuad).Key(JumpSeconds, Pose.Rest, Ease.InQuad).Then("Normal");
        animator = new Animator(new Clip("Normal").Lasts(1).Wave(Pose.Scale("Body", 1.03f, 0.97f), 2).Loop(), leap);
        var kickedUp = Effects.Puff with { Burst = 0, Rate = 22, Life = (0.2f, 0.35f), Speed = (700, 1000), Heading = (160, 172) };
        var dust = ToyStage.Effect(kickedUp, 0.005f, out var trail);
        var hamster = new Node("Hamster",
            animator,
            new SphereCollider { IsTrigger = true, Radius = 0.33f / SpiralManager.CharacterScale },
            new SpiralPlayer { CaseFor = field, Trail = trail, spinSpeed = -540 },
            new Node("Body", Model.Of("Fur", Hamster).Scaled(HamsterRadius / SpiralManager.CharacterScale))).Turned(-CameraPitch, 0, 0);
        return new Node("Roller", new Node("Slope", ToyStage.Shadow(1.1f, 1)).Turned(-18), dust.At(-0.3f, 0.2f), hamster.At(0, HamsterRadius))
            .At(SpiralTower.On(0));
    }

    // Game time stops at a crash, so these run in real time.
    static Node CrashEffect() =>
        ToyStage.Burst(Effects.Puff with { Burst = 14, RealTime = true }, 1.5f * EffectScale).With(ToyStage.Burst(ToyStage.Knock, 0.8f));

    static Node Prompt() =>
        new Node("Prompt", Kit.Plate(340, 70, Palette.Ink.Faded(0.6f), 35), Kit.Title("GAME_SPIRAL_TAP", 32, 300)).Pulsing().At(0, -330).Hidden();
}
