using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;
using static Miso.Platform.Synth;

namespace Miso.Game.Spiral;

/// <summary>Spiral's helter-skelter above the fair, and Miso, who slides down it on a mat.</summary>
public static class SpiralScene
{
    /// <summary>The rider's middle stands this high over the slide, and a figure's unit is this much of the world.</summary>
    const float RiderHeight = 0.44f, FigureScale = 0.45f;

    const float JumpHeight = 1.15f, JumpSeconds = 0.5f, EffectScale = 0.009f;

    /// <summary>Steep enough to show the slide, and what lies on it, all the way round to the back.</summary>
    const float CameraPitch = 33;

    /// <summary>Miso sits on the mat with its paws up, whee, and its feet out in front; its middle is at the origin.</summary>
    static readonly Mesh Rider = Toy.Mesh(0.01f,
    [
        Ball(new(0, -1.22f, 0.15f), new Vector3(1.15f, 0.14f, 1)).Painted(Palette.Coral),
        Ring(new(0, -1.2f, 0.15f), 0.9f, 0.07f).Painted(Palette.Gold.Light),
        Ball(new(0, -0.45f, 0), new Vector3(0.74f, 0.7f, 0.66f)).Painted(ToyMiso.Fur),
        Ball(new(0, -0.42f, 0.26f), new Vector3(0.48f, 0.55f, 0.44f)).Painted(ToyMiso.Cream),
        .. ToyMiso.BackStripes(new(0, -0.45f, 0), new(0.75f, 0.71f, 0.67f), 0.06f, 10, 34),
        .. ToyMiso.Collar(new(0, 0.12f, 0.02f), 0.48f, 0.1f),
        .. Pair(Limb(new(0.36f, -0.85f, 0.3f), 0.26f, new(0.46f, -0.98f, 0.85f), 0.22f).Painted(ToyMiso.Fur)),
        .. Pair(Ball(new(0.47f, -0.98f, 1.02f), new Vector3(0.25f, 0.21f, 0.2f)).Painted(ToyMiso.Cream)),
        .. Pair(Limb(new(0.55f, -0.1f, 0.1f), 0.2f, new(0.95f, 0.45f, 0.3f), 0.18f).Painted(ToyMiso.Fur)),
        .. Pair(Ball(new(1.0f, 0.55f, 0.32f), 0.21f).Painted(ToyMiso.Cream)),
        Limb(new(0, -0.9f, -0.55f), 0.15f, new(0.75f, -1.0f, -0.85f), 0.14f).Painted(ToyMiso.Stripes),
        Ball(new(0.92f, -0.95f, -0.82f), 0.17f).Painted(ToyMiso.Cream),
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
        animator = new Animator(Riding(), Leap());
        var kickedUp = Effects.Puff with { Burst = 0, Rate = 22, Life = (0.2f, 0.35f), Speed = (700, 1000), Heading = (160, 172) };
        var dust = ToyStage.Effect(kickedUp, 0.005f, out var trail);
        var figure = new Node("Figure", new Model(Rider), ToyMiso.Face().At(0, 1.05f, 0.08f).Turned(-8, 0, 0)).Scaled(FigureScale / SpiralManager.CharacterScale);
        var miso = new Node("Miso",
            animator,
            new SphereCollider { IsTrigger = true, Radius = 0.33f / SpiralManager.CharacterScale },
            new SpiralPlayer { CaseFor = field, Trail = trail, spinSpeed = 0 },
            new Node("Body", figure)).Turned(-CameraPitch, 0, 0);
        return new Node("Roller", new Node("Slope", ToyStage.Shadow(1.4f, 1.2f)).Turned(-18), dust.At(-0.3f, 0.2f), miso.At(0, RiderHeight))
            .At(SpiralTower.On(0));
    }

    // The mat rides the bumps of the slide; Miso sways to them and looks about.
    static Clip Riding() => new Clip("Normal").Lasts(1)
        .Wave(Pose.Scale("Body", 1.04f, 0.96f), 2).Wave(Pose.Turn("Body", 0, 0, 4), 1).Wave(Pose.Turn("Head", 0, 10, 0), 0.5f).Loop();

    // The rise is what clears an obstacle; over it the body crouches, stretches, tucks its eyes shut in delight and lands with a squash.
    static Clip Leap() => new Clip("Jump")
        .Key(JumpSeconds / 2, Pose.Move("", 0, JumpHeight), Ease.OutQuad).Key(JumpSeconds, Pose.Rest, Ease.InQuad)
        .Track().Key(0.05f, Pose.Scale("Body", 1.12f, 0.86f)).Key(0.18f, Pose.Scale("Body", 0.9f, 1.14f), Ease.OutQuad)
        .Key(JumpSeconds - 0.04f, Pose.Scale("Body", 0.96f, 1.04f)).Key(JumpSeconds, Pose.Scale("Body", 1.18f, 0.82f), Ease.InQuad)
        .Track().Key(0.12f, Pose.Number(Blinker.ShutNumber, 1)).Hold(JumpSeconds - 0.06f).Key(JumpSeconds, Pose.Rest)
        .Then("Normal");

    // Game time stops at a crash, so these run in real time.
    static Node CrashEffect() =>
        ToyStage.Burst(Effects.Puff with { Burst = 14, RealTime = true }, 1.5f * EffectScale).With(ToyStage.Burst(ToyStage.Knock, 0.8f));

    static Node Prompt() =>
        new Node("Prompt", Kit.Plate(340, 70, Palette.Ink.Faded(0.6f), 35), Kit.Title("GAME_SPIRAL_TAP", 32, 300)).Pulsing().At(0, -330).Hidden();
}
