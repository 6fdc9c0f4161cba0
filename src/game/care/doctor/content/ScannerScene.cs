/*
 * Builds the scanner's room for the injury in PrefsSave.IsInjury, which must be set beforehand: it
 * counts from 1 and picks the entry in Troubles. Assemble first has Manager create the
 * DrScenerManager with its remedies, targets and clock, then adds the exit, the panel and the
 * finger hints, and at last joins room and canvas. OnScreen ties the two together by projecting
 * points on the cat through the camera, so that targets, bones and cream lie over the right part
 * of its body.
 */
using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The scanner's room. The cat and the room are in the world; the scanner, the remedies and their targets are on a canvas over them.</summary>
sealed class ScannerScene
{
    /// <summary>
    /// Used both to place the machine and in OnScreen, so that places on the cat can be measured
    /// from its feet.
    /// </summary>
    public const float PlatformHeight = 0.28f;

    /// <summary>How far below the scanner's middle its shadow falls on the counter.</summary>
    const float ShadowDrop = -72;

    static readonly Vector2 Dock = new(-132, -376), CasePlace = new(138, -384), Window = new(184, 148);

    /// <summary>Where each injury is on the standing cat, and what the scanner shows there.</summary>
    static readonly (Vector3 Place, string Picture, float Tilt)[] Troubles =
    [
        (new(-1.1f, 1.48f, 0.2f), "crack", 0), (new(1.1f, 1.48f, 0.2f), "crack", -15), (new(0.38f, 0.38f, 0.3f), "crack", 80),
        (new(0.3f, 3.36f, 0.3f), "bump", 0), (new(0, 1, 0.4f), "itch", 0), (new(0, 1.02f, 0.4f), "germs", 0),
    ];

    /// <summary>
    /// Made before anything else, since OnScreen already needs it while the scene is being put
    /// together. The same camera then goes into the scene.
    /// </summary>
    readonly Node camera = Pet.ActivityCamera(Palette.Ice, Layers.InnerActivity);

    public static Node Build() => new ScannerScene().Assemble();

    Node Assemble()
    {
        var room = Manager();
        room.XButton = ClinicParts.ExitButton(room.Exit);
        room.MultiPanel = MultiplierPanel.Build(SceneNames.Scanner, room.Exit);
        // The draggable remedy is the last child of its case, after the picture of the case
        // itself.
        var tool = room.CaseTools[(int)DrScenerManager.RemedyFor(PrefsSave.IsInjury)].Children[^1];
        var injury = room.InjuryPoints[PrefsSave.IsInjury - 1];
        // The first hint drags the scanner to the injury, the second the remedy to its goal: the
        // lips for a pill, the injury for the others.
        room.FingerTuts = new(Fingers.Drag(Dock, injury), Fingers.Drag(tool.XY, PrefsSave.IsInjury == Injuries.Pill ? room.ColliderLip.XY : injury.XY));
        return new Node(SceneNames.Scanner, room, room.AuSrc, camera, Room(), room.MultiPanel.Node, Canvas.Of("Controls", Layers.InnerActivityControls,
            Picture("clinic-tools#counter").At(0, -424), new Node("Injuries", room.InjuryPoints), room.Mell, room.PointOutside, room.ColliderLip,
            ClinicParts.DoctorSays(() => Instruction(room)), Scanner(), room.Clock, room.ToolForInjury, room.XButton, room.FingerTuts.Node));
    }

    DrScenerManager Manager()
    {
        // Assemble finds a case by its Remedy number, so this order must match the enum.
        Node[] cases = [Case(Remedy.Mell, "Ointment", "ointment"), Case(Remedy.Bend, "Bandage", "bandage"), Case(Remedy.Pill, "Pill", "pill")];
        // The cream and its marker share the place of the ointment's trouble and move with it.
        var belly = OnScreen(Troubles[Injuries.Ointment - 1].Place);
        return new()
        {
            AuSrc = new(),
            ListSound = ClinicSounds.Scanner,
            Clock = Clock().At(CasePlace.X, -362).Hidden(),
            CaseTools = cases,
            ToolForInjury = new Node("Remedies", cases).Hidden(),
            InjuryPoints = [.. Troubles.Select(trouble => Target("Injury", trouble.Place).With(Picture("clinic-xray#ache").Pulsing(0.2f, 0.8f)))],
            Bendes = [Worn(CatProps.SorePawL), Worn(CatProps.SorePawR), Worn(CatProps.SoreFoot), Worn(CatProps.Bump)],
            Symptoms = new Dictionary<int, Node> { [Injuries.Ointment] = Worn(CatProps.Rash), [Injuries.Pill] = Worn(CatProps.Fever) },
            Mell = ClinicParts.PoppingUp(Picture("clinic-tools#cream").Pulsing(0.03f)).At(belly),
            PointOutside = ClinicParts.Marker(Palette.Teal, 120).At(belly).Hidden(),
            ColliderLip = Target("Lips", new(0, 2.2f, 0.9f)),
        };
    }

    /// <summary>
    /// The first arm that fits wins: being healed comes before a running clock, and the clock
    /// before the state of the remedies. Remedies still hidden mean that the injury has not been
    /// found yet.
    /// </summary>
    static string Instruction(DrScenerManager room) => room switch
    {
        _ when PrefsSave.IsInjury == Injuries.None => "DOCTOR_HEALED",
        { Clock.Active: true } => "DOCTOR_WAIT",
        { ToolForInjury.Active: false } => "DOCTOR_SCAN",
        _ => DrScenerManager.Remedy switch { Remedy.Mell => "DOCTOR_OINTMENT", Remedy.Pill => "DOCTOR_PILL", _ => "DOCTOR_BANDAGE" },
    };

    static Node Room() => new("Surgery",
        OnWall("Wall", 0, 0).With(Wall("clinic-walls#surgery")),
        Floor("tiles"),
        Stand(0, 0, ClinicFurniture.Scanner.Model("Machine").At(0, PlatformHeight), RoundShadow(3.8f, 3.6f),
            RoundShadow(1.9f, 1.4f).At(0, PlatformHeight + 0.02f, 0.1f)),
        Stand(-2.55f, -3.2f, ClinicFurniture.Trolley.Model("Trolley"), BoxShadow(1.6f, 1.1f)).Turned(0, 14, 0),
        Stand(2.42f, -2.7f, Medics.Doctor().Pulsing(0.012f, 2.4f), RoundShadow(1.5f, 1.2f)).Turned(0, -22, 0).Scaled(0.82f));

    Node Scanner()
    {
        var (place, trouble, tilt) = Troubles[PrefsSave.IsInjury - 1];
        // Bones, heart and trouble are placed by where the cat is on the canvas, not by where the
        // scanner is. They match the cat only as long as this node holds its place while the
        // device moves.
        var inside = new Node("Inside", new SeeThrough(),
            Picture("clinic-xray#grid"), Bones("body", 1.05f), Bones("skull", 2.9f).Swaying(1.5f, 3),
            Picture("clinic-xray#heart").At(OnScreen(new(0.14f, 1.52f, 0.3f))).Pulsing(0.15f, 0.6f),
            Picture($"clinic-xray#{trouble}").At(OnScreen(place)).Turned(tilt).Pulsing(0.08f, 0.6f).Swaying(6, 0.9f));
        // The mask cuts the skeleton to the 184 by 148 window. The bright line bobs by 74, half
        // the height, which takes it from the middle to the edge.
        var screen = new Node("Screen", new Mask(), inside, Image.Of(Palette.Mint.Light.Faded(0.45f), new(Window.X, 4)).Bobbing(Window.Y / 2, 2)).Sized(Window);
        var device = new Node("Scanner", new DragScanner(), Picture("clinic-tools#scanner-shadow").At(0, ShadowDrop), screen,
                Picture("clinic-tools#scanner").Named("Casing"), Tip(16))
            .Sized(Window + new Vector2(64, 36)).At(Dock);
        // The reaction scales and shakes the casing alone, so the dragged position, the window and
        // the trigger are not disturbed.
        return new Node("Holder", device, new Animator(
            new Clip("Still").Key(0, Pose.Rest),
            new Clip("ScanReact").Key(0.12f, Pose.Scale("Casing", 1.12f)).Key(0.5f, Pose.Rest, Ease.OutBack).Shake(0, 0.5f, Pose.Turn("Casing", 4), 8)));
    }

    /// <summary>A part of the skeleton, drawn at 100 pixels a unit about that height of the cat.</summary>
    Node Bones(string symbol, float height)
    {
        const float Depth = 0.2f;
        var picture = Art.Picture($"clinic-xray#{symbol}");
        // The width comes from the camera: a picture 250 pixels wide stands for 2.5 units, so a
        // point 2.5 to the right is projected too, and its distance from the centre on screen is
        // the width to draw.
        Vector2 centre = OnScreen(new(0, height, Depth)), beside = OnScreen(new(picture.Size.X / 100, height, Depth));
        return Image.Of(picture, beside.X - centre.X).At(centre);
    }

    /// <summary>
    /// Keep the draggable node last, as Assemble takes the case's last child for the finger hint.
    /// </summary>
    static Node Case(Remedy remedy, string name, string symbol) => new($"{name} case",
        ClinicParts.PoppingUp(Picture("clinic-tools#case")).At(CasePlace),
        new Node(name, new DragTool { what = remedy },
            Effects.Rays(190), ClinicParts.PoppingUp(Picture($"clinic-tools#{symbol}").Swaying(7, 0.9f)), Tip(20))
            .Sized(130, 130).At(CasePlace + new Vector2(0, 18)));

    static Node Clock()
    {
        var ring = Gauges.Ring(out var elapsed, Palette.Leaf, 118, 12);
        var hand = Picture("clinic-tools#clock-hand");
        // The ring lies between the clock and its dial, with the hand on top; TreatmentClock gets
        // the ring's fill and the hand to show the time.
        var watch = new Node("Watch", Picture("clinic-tools#clock"), ring, Picture("clinic-tools#clock-dial"), hand).Swaying(3, 1);
        return ClinicParts.PoppingUp(watch).With(new TreatmentClock { Elapsed = elapsed, Hand = hand });
    }

    Node Target(string name, Vector3 place) =>
        new Node(name, new CircleCollider2D { Radius = 34, IsTrigger = true }).Tagged(TriggerInjury.Target).At(OnScreen(place));

    Vector2 OnScreen(Vector3 onCat) => camera.Get<Camera>().ToScreen(onCat + new Vector3(0, PlatformHeight, 0)).XY();

    /// <summary>
    /// At natural size the scanner's radius of 16 meets a target's 34 when their middles are 50
    /// apart; a remedy's 20 does so at 54.
    /// </summary>
    static Node Tip(float radius) => new("Trigger", new TriggerInjury(), new CircleCollider2D { Radius = radius, IsTrigger = true });

    /// <summary>
    /// These props already belong to the cat and are looked up, not made. AssetsToEnable must run
    /// parallel to CatAttachments.Props, and a prop missing from that list would give the index -1.
    /// </summary>
    static Node Worn(CatAttachment prop) => MainManager.instance.CharMng.AssetsToEnable[Array.IndexOf(CatAttachments.Props, prop)];

    static Node Picture(string name) => Image.Of(Art.Picture(name));
}
