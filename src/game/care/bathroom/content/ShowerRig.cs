/*
 * Builds one node tree, Plumbing, and a ShowerControl that is handed the pieces it drives. The
 * constructor makes the particles first, since the same instances go both to the control and into
 * the tree. The rail is scaled up by Unit and what hangs on the head is scaled or divided back
 * down, so the head's position counts in small units while its looks keep their world size. The
 * Water and Surface nodes stand beside the rail, where that scale does not reach them.
 */
using static Miso.Platform.Synth;

namespace Miso.Game;

/// <summary>Builds the shower: its head on a hose, its water, steam and sounds, and what the water does to the screen.</summary>
sealed class ShowerRig
{
    /// <summary>The head moves in units this many times the world's.</summary>
    const float Unit = 30;

    /// <summary>
    /// FallSpeed drives both the streaks that are seen and the unseen drop, so the two fall
    /// together. Nozzle is how far below the head's origin the jets start.
    /// </summary>
    const float FallSpeed = 7, Nozzle = -0.3f;

    static readonly SoundSciptable Sounds = new(
    [
        Sfx.WaterLoop,
        (Air(2400, 2.5, 0.6) + Air(5200, 2.5, 2) * 0.7).ToLoop(0.85),
        (Air(3400, 4, 0.8) + Scatter(24, 3.8, 2200, 4200, hertz => Bell(hertz, 0.15)) * 0.35).Fade(0.05, 0.3),
    ]);

    /// <summary>
    /// Heading is centred on 270, straight down. At 6 to 7.5 units a second for 0.42 to 0.5
    /// seconds, a streak travels about 2.5 to 3.75 units before it goes.
    /// </summary>
    static readonly ParticleStyle Jet = new(Art.Picture("bath#streak"))
    { Rate = 90, Area = new(0.36f, 0.03f, 0), Size = (0.3f, 0.55f), Speed = (FallSpeed - 1, FallSpeed + 0.5f), Heading = (264, 276), Life = (0.42f, 0.5f) };

    /// <summary>
    /// Speed, area and life are taken over from Jet, so a change to those there changes the drops
    /// as well.
    /// </summary>
    static readonly ParticleStyle Drops = Jet with { Pictures = [Specks.Drop], Rate = 22, Size = (0.1f, 0.18f), Heading = (258, 282) };

    static readonly ParticleStyle Splashes = new(Specks.Drop, Specks.Dot)
    { Rate = 26, Area = new(1.2f, 0, 0), Size = (0.08f, 0.17f), Speed = (1.5f, 3), Heading = (50, 130), Gravity = 10, Life = (0.35f, 0.55f) };

    static readonly ParticleStyle Steam = new(Specks.Puff)
    {
        Rate = 7, Tints = [Colour.White.Faded(0.6f)], Area = new(1.6f, 0.3f, 0), Size = (0.6f, 1), Speed = (1.2f, 2), Heading = (75, 105),
        Growth = 1.8f, Life = (1.3f, 1.9f), Spin = 30,
    };

    public ShowerRig(Camera camera)
    {
        Particles[] jets = [Effect(Jet), Effect(Drops)], others = [Effect(Splashes), Effect(Steam)];
        // The source starts at volume 0 and is silent until that is raised. The two screen
        // overlays are made hidden and are not part of the Plumbing tree, so they have to be
        // placed on a canvas through the control's properties.
        Control = new ShowerControl
        {
            Cam = camera,
            CaseForWater = new Node("Water"),
            PrefabWater = Drop,
            EffWater = jets,
            OtherEff = others,
            AudioSrc = new SoundSource { Volume = 0 },
            ListOfClips = Sounds,
            WaterEffUI = Gleam().Hidden(),
            FrozenUI = Frost().Hidden().Get<Animator>(),
        };
        var looks = new Node("Looks", Image.Of(Art.Picture("bath#shower"), 1.2f).At(0, 0.95f).Layered(4), new Node("Nozzle", jets).At(0, Nozzle))
            .Scaled(1 / Unit);
        // The rail's scale cancels each division: a touch box 1.2 wide is 0.04 here and 1.2 again
        // in the world. The height of 0.07 is not divided, so it lifts the head 2.1 above the
        // rail.
        var head = new Node("Shower", Control, Control.AudioSrc, TouchArea.Box(new Vector3(1.2f, 1.1f, 0.2f) / Unit), looks).At(1.3f / Unit, 0.07f);
        Node = new Node("Plumbing", new Node("Rail", head).At(0, 2.85f, 1.1f).Scaled(Unit), Control.CaseForWater,
            new Node("Surface", others).At(0, BathScene.WaterLevel + 0.1f, 1));
    }

    public Node Node { get; }
    public ShowerControl Control { get; }

    /// <summary>
    /// Order 3 draws the jets behind the head's picture, which is layered from 4. They stay off
    /// when their node is shown, and run only once started.
    /// </summary>
    static Particles Effect(ParticleStyle style) => new(style) { PlaysWhenShown = false, SortOrder = 3 };

    /// <summary>Unseen: the jet is what shows.</summary>
    static Node Drop() =>
        new Node("Drop", new BoxCollider { Size = new(0.9f, 0.7f, 3), IsTrigger = true },
            new Animator(new Clip("Fall").Key(1, Pose.Move("", 0, -FallSpeed), Ease.Linear)))
            .Tagged(Bubble.WaterTag);

    static Node Gleam() => new("Gleam",
        Effects.Emitter(Effects.Twinkle(300, 400) with { Burst = 10, Rate = 12, Duration = 1.8f, Size = (30, 64) }).At(0, 60),
        Effects.Emitter(new(Specks.Drop, Specks.Bubble) { Burst = 22, Area = new(250, 420, 0), Size = (20, 46), Gravity = 110, Life = (1.6f, 2.6f) }));

    static Node Frost()
    {
        // Enter begins at this faded, enlarged pose and Exit ends at it, so the frost closes in
        // and withdraws the same way.
        var gone = Pose.Fade("", 0) + Pose.Scale("", 1.25f);
        var snow = new ParticleStyle(Icons.Snowflake)
        {
            Rate = 5, Area = new(260, 0, 0), Size = (18, 38), Speed = (150, 260), Heading = (255, 285), Life = (3, 4), Spin = 90,
        };
        return Image.Of(Art.Picture("bath#frost")).With(Effects.Emitter(snow).At(0, 480), Fingers.Tap().At(0, 150),
            new Animator(new Clip("Enter").Key(0, gone).Key(0.5f, Pose.Rest, Ease.OutCubic), new Clip("Exit").Key(0.4f, gone)));
    }
}
