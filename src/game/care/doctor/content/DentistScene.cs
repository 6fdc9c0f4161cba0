/*
 * Builds the dentist's screen around one TeethsManager. The tools and the progress bar are made
 * first because the manager takes them when it is created; the exit panel, finger hints, face and
 * advice come after it because they read from it. Leftovers and bad teeth are colliders with tags,
 * and each tool carries its own small trigger at the tip to meet them. Advice and hints follow the
 * manager's Due and whichever flaws are still active.
 */
namespace Miso.Game;

/// <summary>Miso's wide-open mouth from close by, over a tray of three tools.</summary>
static class DentistScene
{
    /// <summary>How far above a resting tool's middle its tip is.</summary>
    const float TipHeight = 50;

    /// <summary>
    /// Places are measured from the middle of the head, whose child the Leftovers node is. The
    /// order counts too: the finger hint points at the first one that is still active.
    /// </summary>
    static readonly (string Picture, float X, float Y)[] Leftovers =
    [
        ("fishbone", -98, 4), ("lettuce", 36, -8), ("candy", 152, 6), ("noodle", -158, -6),
        ("carrot", -132, -138), ("cheese", 2, -164), ("lettuce", 132, -136),
    ];

    /// <summary>
    /// Caries keeps this order, and TeethsManager.Which is an index into it; only the tooth chosen
    /// there is shown.
    /// </summary>
    static readonly Vector2[] BadSpots = [new(-33, 16), new(96, 16), new(-68, -160), new(68, -160)];

    /// <summary>
    /// The movement ends at 0.6 s and the clip lasts 1 s, which leaves a pause of 0.4 s before each
    /// repeat. It moves the child named Looks and nothing else, so the tool's own position and its
    /// tip stay where they are.
    /// </summary>
    static readonly AnimatorSet Beckoning = new(new Clip("Hint").Key(0, Pose.Rest)
        .Key(0.3f, Pose.Move("Looks", 0, 16) + Pose.Scale("Looks", 1.1f), Ease.OutQuad)
        .Key(0.6f, Pose.Rest, Ease.InQuad).Shake(0, 0.6f, Pose.Turn("Looks", 7), 5).Lasts(1).Loop());

    static readonly ParticleStyle Foam = new(Specks.Bubble, Specks.Puff) { Rate = 26, Size = (8, 18), Speed = (15, 50), Gravity = 30, Life = (0.4f, 0.9f) };

    static readonly ParticleStyle Sparks = new(Specks.Star) { Rate = 22, Size = (6, 11), Speed = (50, 90), Life = (0.2f, 0.4f), Tints = [Palette.Gold.Light] };

    public static Node Build()
    {
        // The order must match DentalTool: the manager's tools, sounds and finger hints are all
        // looked up by the tool's number.
        Node[] tools =
        [
            Tool(DentalTool.Brush, "brush", Pose.Move("Looks", 7, 0) + Pose.Turn("Looks", -4), 6, Foam),
            Tool(DentalTool.Drill, "drill", Pose.Move("Looks", 0.8f, 1.2f), 16, Sparks),
            Tool(DentalTool.Fill, "filler", Pose.Scale("Looks", 1.05f, 0.98f), 2, Effects.Twinkle(30, 30), Picture("paste", 20).At(0, TipHeight + 2)),
        ];
        var bar = Gauges.Bar(out var fill, Palette.Leaf, 300, 34).At(0, -272).Hidden();
        var dentist = new TeethsManager
        {
            AuSrc = new(),
            AudioClips = ClinicSounds.Dentist,
            Tools = [.. tools.Select(tool => tool.Get<DragTeethTool>())],
            Leafs = [.. Leftovers.Select(bit => Flaw(bit.Picture, TriggerTeeth.Leftover, 24).At(bit.X, bit.Y).Swaying(6, 1.7f, bit.X))],
            Caries = [.. BadSpots.Select(BadTooth)],
            Slider = bar.Attach(new Slider { Fill = fill, Interactable = false }),
        };
        dentist.MultiPanel = MultiplierPanel.Build(SceneNames.Dentist, dentist.Exit);
        // A drag moves the tool's middle, but its tip has to reach the flaw. The tip is 50 above
        // the middle, or 90 at the held scale of 1.8, so the hand aims 90 below the flaw. The flaw
        // comes from a delegate because the next one changes during play.
        var underFlaw = Spot.On(() => NextFlaw(dentist)).Shifted(0, -TipHeight * DragTeethTool.HeldScale);
        dentist.FingerTuts = new(tools.Select(tool => Fingers.Drag(tool.XY, underFlaw)));
        return new Node(SceneNames.Dentist, dentist, dentist.AuSrc, dentist.MultiPanel.Node,
            new Node("Chair", new Canvas { Order = Layers.InnerActivity, Background = Palette.Mint }, new Shield(),
                new Node("Backdrop", new Image(Art.Picture("dentist-face#chair")) { Solid = true }), Face(dentist), Picture("tray").At(0, -392), bar,
                ClinicParts.DentistSays(() => Instruction(dentist)), new Node("Tools", tools), ClinicParts.ExitButton(dentist.Exit), dentist.FingerTuts.Node));
    }

    /// <summary>
    /// Due can still be Brush after the last leftover has gone, since putting the brush down is
    /// what rechecks them. The text for finished brushing covers that gap. A null Due, with the
    /// tooth filled, falls to the last arm.
    /// </summary>
    static string Instruction(TeethsManager dentist) => TeethsManager.Due switch
    {
        DentalTool.Brush => FirstLeftover(dentist) is null ? "DENTIST_BRUSHED" : "DENTIST_BRUSH",
        DentalTool.Drill => "DENTIST_DRILL",
        DentalTool.Fill => "DENTIST_FILL",
        _ => "DENTIST_DONE",
    };

    /// <summary>
    /// Which is set in the manager's Start; until then it holds the value from an earlier visit, or
    /// 0.
    /// </summary>
    static Node NextFlaw(TeethsManager dentist) => FirstLeftover(dentist) ?? dentist.Caries[TeethsManager.Which];

    static Node? FirstLeftover(TeethsManager dentist)
    {
        // Brushed leftovers are inactive but stay in the list, so null means that the brushing is
        // done.
        for (int i = 0; i < dentist.Leafs.Count; i++)
        {
            if (dentist.Leafs[i].Active) return dentist.Leafs[i];
        }
        return null;
    }

    static Node Face(TeethsManager dentist)
    {
        static Node Part(string symbol) => Image.Of(Art.Picture($"dentist-face#{symbol}"));
        var pupils = Part("pupils");
        // The pupils are a child of the open eyes, so they blink and vanish with them. PatientFace
        // shows one of the three pairs at a time.
        Node open = Part("eyes").Named("Open").With(pupils), tight = Part("eyes-tight").Hidden(), laughing = Part("eyes-laughing").Hidden();
        // PatientFace picks these clips by name. Every wave makes whole cycles within its clip,
        // such as 1/3 a second over 3 s, so the loops join without a jump.
        var anim = new Animator(
            new Clip("Watch").Key(0, Pose.Rest).Hold(2.6f).Key(2.68f, Pose.Scale("Open", 1, 0.08f)).Key(2.8f, Pose.Rest)
                .Lasts(3).Wave(Pose.Move("Head", 0, 2), 1 / 3f).Loop(),
            new Clip("Giggle").Key(0, Pose.Rest).Lasts(1).Wave(Pose.Move("Head", 0, 2.5f), 4).Wave(Pose.Turn("Head", 0.7f), 1).Loop(),
            new Clip("Tremble").Key(0, Pose.Rest).Lasts(1).Wave(Pose.Move("Head", 1.5f, 0), 14).Loop());
        // The flaws hang on Head, so they stay on the teeth while it nods or trembles.
        return new Node("Patient", anim, new PatientFace { Anim = anim, Pupils = pupils, Eyes = (open, tight, laughing) },
            Part("head").Named("Head")
                .With(new Node("Eyes", open, tight, laughing).At(0, 196), new Node("Caries", dentist.Caries), new Node("Leftovers", dentist.Leafs)));
    }

    /// <summary>The germ hides the hole and the hole the filling, so each shows as the one before fades.</summary>
    static Node BadTooth(Vector2 place) => new Node("BadTooth",
        Picture("filling"), Flaw("hole", TriggerTeeth.Hole, 30), Flaw("germ", TriggerTeeth.BadSpot, 30).Pulsing(0.06f, 0.7f)).At(place);

    static Node Flaw(string symbol, string tag, float radius) =>
        Picture(symbol).Named(symbol).Tagged(tag).With(new CircleCollider2D { Radius = radius, IsTrigger = true });

    static Node Tool(DentalTool what, string symbol, Pose stroke, float strokesASecond, ParticleStyle spray, Node? paste = null)
    {
        var inUse = new AnimatorSet(
            new Clip("Normal").Key(0, Pose.Rest).Lasts(1),
            new Clip("Rot").Key(0, Pose.Rest).Lasts(1).Wave(stroke, strokesASecond).Loop());
        // DragTeethTool shows and hides its node's first child while it is held, so the emitter
        // must stay ahead of Looks and Tip below.
        var tool = new DragTeethTool { what = what, Animators = [inUse, Beckoning], Anim = new(inUse), Plomba = paste };
        // Drawn at the size that it has in the hand, so that it stays sharp there.
        return new Node($"{what}", tool, tool.Anim, Effects.Emitter(spray).At(0, TipHeight).Hidden(),
            new Node("Looks", Picture(symbol).Scaled(1 / DragTeethTool.HeldScale), paste),
            new Node("Tip", new TriggerTeeth(), new CircleCollider2D { Radius = 12, IsTrigger = true }).At(0, TipHeight))
            .Sized(120, 150).At(150 * ((int)what - 1), -388);
    }

    static Node Picture(string symbol) => Image.Of(Art.Picture($"dentist-tools#{symbol}"));

    static Node Picture(string symbol, float width) => Image.Of(Art.Picture($"dentist-tools#{symbol}"), width);
}
