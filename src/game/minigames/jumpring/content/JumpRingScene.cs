using static Miso.Platform.Synth;

namespace Miso.Game.JumpRing;

/// <summary>Jump ring's rooftops at dusk: a winged ring, a firefly, and Miso behind the ridge.</summary>
public static class JumpRingScene
{
    const float Ridge = -390, Ceiling = 440, RingRadius = 61, HoleRadius = 28, BallRadius = 24, WingOffset = 54, WingHalfSpan = 54;

    /// <summary>The walls stand in by as much as the wings reach past the ring, so that a wing tip never leaves the screen.</summary>
    const float WallInset = WingOffset + WingHalfSpan - RingRadius + LeanMargin;

    /// <summary>How much further a wing reaches when the ring leans into its flight and the wing beats.</summary>
    const float LeanMargin = 8;

    /// <summary>In pixels a second squared: a throw rises about the ring's own height.</summary>
    const float Gravity = 620;

    /// <summary>From just over the ridge to just under the counters, so that a run climbs the whole sky; none sits on the onlooker.</summary>
    static readonly Vector2[] Places =
    [
        new(0, 255), new(-165, 235), new(160, 185), new(-80, 135), new(60, 40), new(-175, 25), new(175, -15), new(-40, -70), new(120, -125),
        new(-150, -165), new(30, -205), new(165, -210),
    ];

    static readonly IReadOnlyList<Sound> Clips =
    [
        Air([500, 1400], 0.13).Swell(0.25) + Sfx.Jump * 0.6,
        Notes(Instrument.MusicBox, "E5 A5 C#6 E6", 0.05) + Sfx.Sparkle.After(0.1) * 0.4,
    ];

    public static LauncherGame Game => new(Activities.JumpRing, "JumpRing", new("GAME_JUMP_RING", "GAME_JUMP_RING_HOW", "jumpring#tile", Palette.Violet), Build);

    static ParticleStyle Stardust => new(Specks.Sparkle, Specks.Dot)
    {
        Tints = [Palette.Gold.Light, Colour.White],
        Rate = 12,
        Size = (6, 18),
        Speed = (5, 30),
        Area = new(16, 16, 0),
        Gravity = 70,
        Growth = 0.2f,
    };

    static Node Build()
    {
        var clock = GameScene.Clock(out var face);
        var manager = new JumpRingManager
        {
            Tune = Music.JumpRing,
            Clips = Clips,
            Clock = face,
            Ball = Firefly().At(Places[4]),
            BallPositions = [.. Places.Select(place => new Node("Place").At(place.X, place.Y, JumpRingManager.PlacesDepth))],
            Particle = Pops.Of(Palette.Gold, 90, 22, Specks.Star, Specks.Sparkle),
        };
        var field = GameScene.Field("jumpring#backdrop",
            Effects.Emitter(Effects.Twinkle(Layout.Width, 480) with { Rate = 3, Size = (10, 22) }).At(0, 200),
            Drifters(),
            GameScene.Onlooker(190).Swaying(3, 3.2f).At(-150, Ridge + 72),
            Image.Of(Drawn("chimney")).At(196, Ridge + 34),
            Image.Of(Drawn("roof")).At(0, Ridge - 45),
            Walls.Around(Layout.Width / 2f - WallInset, Ridge, Ceiling, bounce: 0.4f, friction: 0.3f),
            new Node("Places", manager.BallPositions),
            manager.Ball,
            Ring().At(40, -240));
        return GameScene.Of(Game, manager, [Fingers.Tap(new Vector2(-150, -140)), Fingers.Tap(new Vector2(150, -140))], clock, field);
    }

    /// <summary>A balloon and lanterns at different heights, far behind the play, drifting as the run goes on.</summary>
    static Node Drifters() => new("Drifters",
        Image.Of(Drawn("balloon")).Faded(0.85f).Scaled(0.8f).Bobbing(12, 6).Swaying(4, 7).At(-200, 150),
        Image.Of(Drawn("lantern")).Faded(0.8f).Bobbing(10, 3.4f).Swaying(8, 2.6f).At(205, 60),
        Image.Of(Drawn("lantern")).Faded(0.7f).Scaled(0.75f).Bobbing(8, 4.1f, 0.4f).Swaying(8, 3.1f).At(-212, -110));

    static Picture Drawn(string symbol) => Art.Picture($"jumpring#{symbol}");

    static Node Firefly() => new Node("Ball",
        new CircleCollider2D { Radius = BallRadius, IsTrigger = true },
        Effects.Emitter(Stardust),
        Image.Of(Drawn("ball")).Bobbing(4, 0.9f).Swaying(8, 1.7f)).Tagged(TriggerBallIn.BallTag);

    static Node Ring()
    {
        var wingsDown = Pose.Turn("WingR", -55).Both();
        var hover = new Clip("Hover").Lasts(0.8f).Wave(wingsDown * 0.2f, 1.25f).Loop();
        var flap = new Clip("Flap")
            .Key(0.07f, wingsDown + Pose.Scale("Hoop", 0.88f, 1.14f), Ease.OutQuad)
            .Key(0.22f, wingsDown * -0.5f + Pose.Scale("Hoop", 1.05f, 0.96f))
            .Key(0.4f, Pose.Rest).Then("Hover");
        var figure = new Node("Figure", new Animator(hover, flap), Wing("WingL", -1), Wing("WingR", 1), Image.Of(Drawn("ring")).Named("Hoop"));
        return new Node("Ring",
            new RingJump { Figure = figure },
            new Body { IsKinematic = true, Locked = Axes.Turn, GravityScale = Gravity / (PhysicsWorld.Gravity * PhysicsWorld.PixelsPerMetre) },
            new CircleCollider2D { Radius = RingRadius },
            new Node("Hole", new TriggerBallIn(), new CircleCollider2D { Radius = HoleRadius, IsTrigger = true }),
            figure);
    }

    static Node Wing(string name, float side) => new Node(name, Image.Of(Drawn("wing")).Scaled(side, 1)).At(side * WingOffset, 8);
}
