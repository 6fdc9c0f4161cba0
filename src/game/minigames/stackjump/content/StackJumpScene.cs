using static Miso.Platform.Synth;

namespace Miso.Game.StackJump;

/// <summary>Stack jump's stage: a flat world, 900 by 1600 units to the screen and a hundred to the metre.</summary>
public static class StackJumpScene
{
    const float MetresPerUnit = 0.01f, HalfView = 800, GroundLevel = -700, BlockWidth = 260, BlocksFrom = 620, ColumnHeight = 4000;

    /// <summary>The view's middle lies this far below the camera, so that the jumper stays in sight after a climb.</summary>
    const float LensDrop = 230;

    /// <summary>From here a jump lets the slowest block reach the middle, and clears the fastest.</summary>
    const float TutorialStop = 135;

    static readonly Sound[] Clips =
    [
        Sfx.Jump + CatVoice.Hup * 0.4,
        Knock(440, 0.08),
        Sfx.Bonk + CatVoice.Ouch.After(0.04) + Sfx.SlideDown.After(0.2) * 0.4,
        Sfx.Step.ToSound(0.7),
        Notes(Instrument.Xylophone, "E6 A6", 0.07),
    ];

    public static LauncherGame Game =>
        new(Activities.StackJump, "StackJump", new("GAME_STACK_JUMP", "GAME_STACK_JUMP_HOW", "stack-tile", Palette.Teal) { CrashSeconds = ToyStage.CrashSeconds }, Build);

    static Node Build()
    {
        var kitten = StackKitten.Build(out var smile).At(0, GroundLevel, 10);
        Node[] stops = [Column(-TutorialStop, new JumpTopTriggerTut()), Column(TutorialStop, new JumpTopTriggerTut())];
        var manager = new StackJumpManager
        {
            Tune = Music.StackJump,
            Clips = Clips,
            Themes = [Theme("garden"), Theme("bakery"), Theme("winter")],
            ObstacleInstaPos = [Holder(-BlocksFrom), Holder(BlocksFrom)],
            HolderGround = new Node("HolderGround").At(0, GroundLevel, -10),
            ListOfBgs = [Art.Picture("stack-skies#day"), Art.Picture("stack-skies#dusk"), Art.Picture("stack-skies#night")],
            Player = kitten.Get<PlayerJumpJump>(),
            Camera = Camera(out var sky).With(stops),
            BG = sky,
            Smile = smile,
            ListTutColl = stops,
        };
        var stage = new Node("Stage", manager.Camera, manager.HolderGround, kitten).With(manager.ObstacleInstaPos).Scaled(MetresPerUnit);
        return GameScene.Of(Game, manager, [Fingers.Tap(new Vector2(60, -370))], null, stage);
    }

    // The detectors ride with the camera, so that they reach however high the tower grows.
    static Node Camera(out Image sky)
    {
        const float Reach = BlockWidth / 2;
        var (rig, camera) = (new Node("Camera"), new Camera { Order = Layers.World, OrthographicSize = HalfView, Near = 1, Far = 2000 });
        var backdrop = ToyStage.Backdrop(camera, Art.Picture("stack-skies#day"), 1500);
        sky = backdrop.Get<Image>();
        return rig.With(
            new Node("Lens", camera, backdrop).At(0, -LensDrop).With(Drifters(rig)),
            Column(Reach, new TriggerPoint()),
            Column(-Reach, new TriggerPoint { TriggerSide = true }),
            Column(-2 * Reach, new TriggerDetectSide()),
            Column(2 * Reach, new TriggerDetectSide()),
            new Node("CleanUp", new TriggerPoint { DesColl = true }, new BoxCollider2D { IsTrigger = true, Size = new(2000, 2000) }).At(0, -2500));
    }

    static Node[] Drifters(Node rig)
    {
        Node Drifter(string picture, float width, float x, float y, float share) =>
            new Node("Drifter", new Parallax(rig, -share, 2.6f * HalfView), Image.Of(Art.Picture($"stack-skies#{picture}"), width).Bobbing(12, 5, x / 500))
                .At(x, y, -1400 + 100 * share);
        return
        [
            Drifter("cloud", 300, -300, 180, 0.5f), Drifter("cloud", 220, 330, -40, 0.35f), Drifter("cloud", 260, 250, 960, 0.6f),
            Drifter("cloud", 200, -320, 720, 0.3f), Drifter("balloon", 150, 290, 220, 0.7f), Drifter("kite", 120, -270, 1000, 0.8f),
            // The lower half of the view, where the sky otherwise stands empty once the tower has climbed.
            Drifter("cloud", 240, -300, -380, 0.45f), Drifter("cloud", 180, 320, -720, 0.4f), Drifter("birds", 220, 210, -250, 0.55f),
            Drifter("birds", 170, 60, 330, 0.5f), Drifter("balloons", 120, -330, -640, 0.65f), Drifter("blimp", 230, 260, -540, 0.3f),
        ];
    }

    /// <summary>A tall trigger whose inner side stands at that x.</summary>
    static Node Column(float x, Behaviour listener)
    {
        const float Width = 40;
        return new Node(listener.GetType().Name, listener, new BoxCollider2D { IsTrigger = true, Size = new(Width, ColumnHeight) })
            .At(x + MathF.Sign(x) * Width / 2, 0);
    }

    static Node Holder(float x) => new Node("Blocks").At(x, GroundLevel - ObstacleMoveJump.Height / 2);

    static JumpTheme Theme(string name) => new(() => Ground(name), [() => Block($"{name}-0", 1), () => Block($"{name}-1", -1)]);

    static Node Ground(string theme) => new Node("Ground",
        new BoxCollider2D { Size = new(1400, 100), Offset = new(0, -50, 0) },
        Image.Of(Art.Picture($"stack-themes#{theme}-ground")).At(0, -94)).Tagged(JumpTags.Ground);

    static Node Block(string picture, float heading)
    {
        const float Height = ObstacleMoveJump.Height;
        // The picture runs below the block by the shadow it casts, so it sits that much lower.
        var looks = Image.Of(Art.Picture($"stack-themes#{picture}")).At(0, -7);
        return new Node("Block",
            new ObstacleMoveJump { min = 400 * heading, max = 560 * heading, Picture = looks.Get<Image>() },
            new BoxCollider2D { Size = new(BlockWidth, Height) },
            new Node("Edge", new BoxCollider2D { IsTrigger = true, Size = new(16, Height - 10) })
                .At(heading * (BlockWidth / 2 - 2), 0).Tagged(JumpTags.LeadingEdge),
            looks).Tagged(heading > 0 ? JumpTags.FromLeft : JumpTags.FromRight);
    }
}
