/*
 * Builds each prop as a node that carries its own animation, sound, particles and touch area. A
 * public method starts a clip with Click(), adds keys to it and hands it to Prop together with the
 * parts. The clip moves parts by node name, such as "Body" or "Lid", so a part's name and the
 * poses that use it have to agree. Prop then adds the particle event, puts the clip beside an
 * empty Idle and attaches the rest.
 */
namespace Miso.Game;

/// <summary>The small things in the rooms that answer a tap, each with its own little act.</summary>
static class Props
{
    const string Body = "Body";
    const float TouchWidth = 0.9f;

    /// <summary>
    /// Both trade height against width: 1.22 × 0.72 × 1.22 is about 1.07, so a squashed body seems
    /// to keep roughly its volume. Multiplying a pose by less than one, as in Squashed * 0.5f,
    /// gives a weaker form of it.
    /// </summary>
    static readonly Pose Squashed = Pose.Scale(Body, 1.22f, 0.72f, 1.22f), Stretched = Pose.Scale(Body, 0.9f, 1.14f, 0.9f);

    /// <summary>
    /// The ball ends its roll at 360 degrees, which looks the same as rest, and the step at 1.21
    /// drops the turn unseen; easing to rest would unroll it. The thread is a part of its own and
    /// stays on the floor while Body hops.
    /// </summary>
    public static Node Yarn() => Prop("Yarn", height: 0.6f, PropSounds.Yarn, null,
        Click().Key(0.1f, Squashed).Key(0.45f, Hop(1.5f) + Spin(200), Ease.OutQuad).Key(0.8f, Spin(360) + Squashed * 0.7f, Ease.InQuad)
            .Key(1, Hop(0.35f) + Spin(360), Ease.OutQuad).Key(1.2f, Spin(360), Ease.InQuad).Key(1.21f, Pose.Rest, Ease.Step),
        Toys.Yarn.Model(Body).At(0, 0.29f), Toys.YarnEnd.Model("Thread"), Flats.RoundShadow(0.8f, 0.8f));

    public static Node Radio() => Prop("Radio", height: 0.8f, PropSounds.Radio,
        Rising(Specks.Note, Palette.Coral, Palette.Violet, Palette.Sky) with { Rate = 5, Duration = 1.6f },
        Click().Shake(0, 2, Pose.Turn(Body, 8), 2).Shake(0, 2, Squashed * 0.4f, 4),
        Toys.Radio.Model(Body));

    public static Node CuckooClock()
    {
        // The bird rests at a tenth of its size inside the case and grows ninefold to 0.9 as it
        // comes out. The tap shakes the outer Pendulum node while the idle sway is on the inner
        // Rod, so neither motion overwrites the other.
        Pose peek = Pose.Move("Bird", 0, -0.2f, 0.5f) + Pose.Scale("Bird", 9), bow = peek + Pose.Turn("Bird", -28);
        // The case reaches 0.42 below its centre, so lifting it by 0.4 brings its foot to about
        // the origin, from which Prop measures the touch area.
        return Prop("CuckooClock", height: 1.1f, PropSounds.CuckooClock, null,
            Click().Key(0.2f, peek, Ease.OutBack).Key(0.4f, bow).Key(0.7f, peek)
                .Key(1, bow).Key(1.3f, peek).Key(1.5f, Pose.Rest).Shake(0, 1.6f, Pose.Turn("Pendulum", 24), 2),
            new Node("Case",
                Toys.CuckooClock.Model(Body),
                Toys.Duck.Model("Bird").At(0, 0.18f, 0.1f).Scaled(0.1f),
                new Node("Pendulum", Toys.Pendulum.Model("Rod").Swaying(12)).At(0, -0.36f, 0.08f)).At(0, 0.4f));
    }

    public static Node Kettle() => Prop("Kettle", height: 0.8f, PropSounds.Kettle,
        Rising(Specks.Puff, Colour.White) with { Rate = 12, Duration = 1, Growth = 2 },
        Click().Key(0.3f, Stretched).Hold(1).Key(1.4f, Pose.Rest, Ease.OutElastic).Shake(0, 1.2f, Pose.Turn(Body, 6), 12),
        Toys.Kettle.Model(Body));

    /// <summary>
    /// The toast's top rests at 0.44 + 0.22 = 0.66 and sinks to 0.5, below the slot's edge at 0.53,
    /// before it flies. Its full turn is dropped in one step at 1.11, as the yarn's is.
    /// </summary>
    public static Node Toaster() => Prop("Toaster", height: 0.7f, PropSounds.Toaster, null,
        Click().Key(0.3f, Squashed * 0.7f + Pose.Move("Toast", 0, -0.16f))
            .Key(0.7f, Pose.Move("Toast", 0, 1.7f) + Pose.Turn("Toast", 180), Ease.OutQuad).Key(1.1f, Pose.Turn("Toast", 360), Ease.InQuad)
            .Key(1.11f, Squashed * 0.5f, Ease.Step).Key(1.4f, Pose.Rest, Ease.OutBack),
        Toys.Toaster.Model(Body), Toys.Toast.Model("Toast").At(0, 0.44f));

    public static Node Duck() => Prop("Duck", height: 0.75f, PropSounds.Duck,
        Rising(Specks.Bubble, Colour.White) with { Burst = 7 },
        Click().Key(0.1f, Squashed).Key(0.35f, Hop(0.6f) + Stretched, Ease.OutQuad).Key(0.6f, Squashed, Ease.InQuad).Key(1, Pose.Rest, Ease.OutElastic),
        Toys.Duck.Model(Body).Turned(0, -25, 0), Flats.RoundShadow(0.9f, 0.7f));

    /// <summary>
    /// The sheet hangs from its origin at the front of the roll, so stretching it fivefold
    /// lengthens it only downwards, from 0.32 to 1.6. Easing back to rest rolls the two turns back
    /// as well.
    /// </summary>
    public static Node PaperRoll() => Prop("PaperRoll", height: 0.6f, PropSounds.PaperRoll, null,
        Click().Key(0.7f, Pose.Turn(Body, 720, 0, 0) + Pose.Scale("Paper", 1, 5), Ease.OutQuad).Hold(1.1f).Key(1.6f, Pose.Rest),
        Toys.PaperRoll.Model(Body).At(0, 0.3f), Toys.PaperEnd.Model("Paper").At(0, 0.3f, 0.19f));

    public static Node Teddy() => Prop("Teddy", height: 1.1f, PropSounds.Teddy,
        Rising(Specks.Heart, Palette.Berry) with { Burst = 5 },
        Click().Key(0.12f, Squashed).Key(0.4f, Stretched, Ease.OutBack).Key(0.7f, Pose.Rest).Shake(0.2f, 1.3f, Pose.Turn(Body, 14), 2.5f),
        Toys.Teddy.Model(Body).Turned(0, 22, 0), Flats.RoundShadow(1.1f, 1));

    public static Node AlarmClock() => Prop("AlarmClock", height: 0.7f, PropSounds.AlarmClock, null,
        Click().Key(0.15f, Hop(0.2f) + Pose.Scale(Body, 1.2f), Ease.OutBack).Hold(0.9f).Key(1.2f, Pose.Rest, Ease.OutBounce)
            .Shake(0, 1, Pose.Turn(Body, 13), 14),
        Toys.AlarmClock.Model(Body));

    public static Node HatBox()
    {
        // Closed, the bunny's ears reach about 0.78 × 0.62 = 0.48, which the box of 0.56 hides.
        // Hold takes the time at which holding ends, not a length: 0.4 + 1.3 would run past the
        // key at 1.6.
        var open = Pose.Move("Lid", 0, 0.72f) + Pose.Turn("Lid", 14) + Pose.Move("Bunny", 0, 0.5f) + Pose.Scale("Bunny", 1.6f);
        return Prop("HatBox", height: 0.9f, PropSounds.HatBox,
            Rising(Specks.Sparkle, Palette.Gold) with { Burst = 8 },
            Click().Key(0.12f, Squashed * 0.5f).Key(0.4f, open, Ease.OutBack).Hold(1.3f).Key(1.6f, Pose.Rest).Shake(0.4f, 1.3f, Pose.Turn("Bunny", 10), 3),
            Toys.HatBox.Model(Body), Toys.Bunny.Model("Bunny").Scaled(0.62f), Toys.HatBoxLid.Model("Lid").At(0, 0.58f), Flats.RoundShadow(1.3f, 1.3f));
    }

    static Pose Hop(float height) => Pose.Move(Body, 0, height);

    static Pose Spin(float degrees) => Pose.Turn(Body, degrees);

    static ParticleStyle Rising(Picture speck, params Colour[] tints) => new(speck)
    {
        Tints = tints,
        Life = (0.9f, 1.4f),
        Size = (0.26f, 0.42f),
        Speed = (0.7f, 1.5f),
        Heading = (45, 135),
        Area = new(0.25f, 0.05f, 0),
        Sway = 0.08f,
    };

    /// <summary>
    /// Makes a new clip for each prop, since Prop may add an event to it. The last argument of
    /// Event picks the sound by index, and Prop supplies just one.
    /// </summary>
    static Clip Click() => new Clip("Click").Event(0, nameof(ObjectPlaySound.PlaySound), 0).Then("Idle");

    /// <summary>
    /// The touch area overshoots the height by 0.05 at both ends: a height of 0.6 gives a box 0.7
    /// tall, from -0.05 to 0.65.
    /// </summary>
    static Node Prop(string name, float height, Sound sound, ParticleStyle? specks, Clip click, params Node[] parts)
    {
        // Without specks the Particles list below is empty, so index 0 may be called only when
        // there are some. The result is dropped, which relies on Event changing the clip in place.
        if (specks is not null) click.Event(0.1f, nameof(ObjectPlayAnim.CallParticle), 0);
        var animator = new Animator(new Clip("Idle"), click);
        var above = new Node("Specks").At(0, height * 0.8f, 0.2f);
        var prop = new ObjectPlayAnim
        {
            ListOfAnimators = [animator],
            CaseFor = above,
            Particles = specks is null ? [] : [() => new Node("Effect", new Particles(specks) { OneShot = true })],
        };
        return new Node(name, parts).With(animator, prop, TouchArea.Box(new(TouchWidth, height + 0.1f, 0.6f), new(0, height / 2, 0)), above).WithSounds(sound);
    }
}
