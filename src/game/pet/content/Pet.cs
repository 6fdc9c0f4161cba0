/*
 * Assembles the home's cat and hands its parts to a CharacterManager. The carrier node holds the
 * physics body, the collider, the flight and the rig, so whatever moves the body moves the whole
 * cat; the gaze targets, the cage and the shadow sit beside the carrier and are not dragged along.
 * Eyes, touch areas and props hang on bones through CatRig.Wear. The rig must be built first, and
 * CharacterAddOn comes after Manager because it reads the manager and its sound.
 */
namespace Miso.Game;

/// <summary>Builds the home's cat: the rig with all that touches, throws, voices and follows it.</summary>
public sealed class Pet
{
    const float BodyRadius = 0.5f, WallThickness = 4;

    public Pet()
    {
        Rig = new CatRig(CatSets.All[CatSet.Home].Value);
        // Starts kinematic, so gravity and knocks don't move it until that flag is cleared. The
        // locked axes keep the cat from rolling with its sphere and from leaving its plane.
        var body = new Body { IsKinematic = true, GravityScale = 3, Drag = 0.4f, Locked = Axes.Turn | Axes.MoveZ };
        var flight = new CatFlight { Rb = body, Bones = [Rig.Dangle], Scruff = Rig.Dangle.Node };
        // The sphere is raised by its own radius, so it spans heights 0 to 1 and touches the
        // ground exactly at the cat's feet.
        var carrier = new Node("Carrier", body, new SphereCollider { Radius = BodyRadius, Offset = new(0, BodyRadius, 0), Friction = 0 }, flight, Rig.Node);
        Node gaze = new Node("Gaze", new PointerGaze()).At(0, 3, 8), track = new Node("Track").At(0, 1, 6);
        // Left comes before right, and the face and the manager are given this same array.
        EyeControll[] eyes = [Eye(-1, gaze), Eye(1, gaze)];
        Rig.Face.Followers = eyes;
        var head = new PunchControl { What = PunchControl.Head, Flight = flight };
        // Initialisers run from top to bottom, and HeadDragDrop needs head.Node, which TouchParts
        // provides by putting the control on a node; Colliders must therefore stay above it.
        Manager = new CharacterManager
        {
            Anim = Rig.Anim,
            CharPrefs = new(CatPlacements.All, CatSets.All),
            CharSound = Rig.Node.Attach(Voice()),
            Colliders = TouchParts(head),
            MeshChar = [Rig.Body, Rig.Mouth, Rig.Eyes],
            AdOnTextures = CatLooks.Overlays,
            SkinMarks = CatLooks.SkinMarks,
            CoatOverlay = Rig.CoatOverlay,
            EyeCntr = eyes,
            LookAtObj = [gaze, track],
            AssetsToEnable = Mount(CatAttachments.Props),
            FallColliders = Cage(),
            ShadowChar = Shadow(Rig.Node.Find(nameof(CatBone.Hips))),
            HeadControl = head,
            HeadDragDrop = head.Node.Attach(new DragAndDrop { Flight = flight, Enabled = false }),
            ManipulationTools = GymGear.Mount(Rig),
            Face = Rig.Face,
        };
        Rig.Node.Attach(new CharacterAddOn { Character = Manager, SoundChar = Manager.CharSound });
        Node = new Node("Pet", Manager, carrier, gaze, track, Manager.FallColliders, Manager.ShadowChar);
    }

    public Node Node { get; }
    public CatRig Rig { get; }
    public CharacterManager Manager { get; }

    /// <summary>The camera of an activity on top of the home: it films the activity's own scene and the cat. By default it stands as the home's does.</summary>
    public static Node ActivityCamera(Colour background, int order = Layers.Activity) =>
        new Node("Camera", new Camera { Order = order, Background = background, Guests = [MainManager.instance.CharMng.Node] }).At(Home.Viewpoint)
            .Facing(Home.Focus);

    /// <summary>
    /// The node shows nothing itself: the visible eyes are the rig's Eyes mesh, and these followers
    /// are handed to the face.
    /// </summary>
    EyeControll Eye(int side, Node target) =>
        Rig.Wear(CatBone.Head, new Node("Eye").At(0.43f * side, 2.76f, 0.7f)).Attach(new EyeControll { LookAts = target });

    /// <summary>
    /// The head's control is made by the caller, because the drag is attached to the same node
    /// afterwards.
    /// </summary>
    TouchArea[] TouchParts(PunchControl head) =>
    [
        Part(CatBone.Head, head, new(0, 2.72f, 0.05f), new(1.2f, 0.98f, 0.9f)),
        Part(CatBone.Hips, new() { What = PunchControl.Stomach }, new(0, 1.2f, 0.1f), new(0.85f, 0.64f, 0.6f)),
        Part(CatBone.LegL, new() { What = PunchControl.LegL }, new(-0.42f, 0.28f, 0.2f), new(0.42f, 0.42f, 0.5f)),
        Part(CatBone.LegR, new() { What = PunchControl.LegR }, new(0.42f, 0.28f, 0.2f), new(0.42f, 0.42f, 0.5f)),
    ];

    /// <summary>
    /// The centre is given in the sculpted pose, as Wear expects. The stomach, at height 1.2 with a
    /// radius of 0.64, covers 0.56 to 1.84 and then follows the hips.
    /// </summary>
    TouchArea Part(CatBone bone, PunchControl control, Vector3 centre, Vector3 radii) =>
        Rig.Wear(bone, new Node($"{control.What} touch", control).At(centre)).Attach(TouchArea.Ball(radii));

    /// <summary>
    /// Keeps the order of the list, so place i of the result is attachment i, and leaves each thing
    /// hidden at first.
    /// </summary>
    Node[] Mount(CatAttachment[] attachments) => [.. attachments.Select(attachment => Rig.Wear(attachment.Bone, attachment.Build().Hidden()))];

    CharacterSoundManager Voice()
    {
        var sources = SoundSources.Pool(5);
        Rig.Node.With(sources);
        return new()
        {
            MinPitch = 0.96f,
            MaxPitch = 1.06f,
            AudioSrc = sources,
            FxsS = CatSoundList.Fx.Asset,
            Normals = CatSoundList.Normal.Asset,
            Kitchens = CatSoundList.Kitchen.Asset,
            Wcs = CatSoundList.Wc.Asset,
            Toilets = CatSoundList.Toilet.Asset,
            Bathrooms = CatSoundList.Bathroom.Asset,
            Bedrooms = CatSoundList.Bedroom.Asset,
            ClothRooms = CatSoundList.Wardrobe.Asset,
            Birthdays = CatSoundList.Birthday.Asset,
            Punchess = CatSoundList.Poke.Asset,
            PunchRoom = CatSoundList.Prank.Asset,
            ParticlesList = Mount(CatAttachments.Effects),
        };
    }

    static Node Cage()
    {
        // Half moves each wall outwards so that its inner face, not its middle, marks the limit. A
        // side wall's face lies at Sideways + 0.5, where the sphere meets it with the carrier at x
        // = Sideways; the ceiling's underside at Upwards + 1 stops the carrier at y = Upwards, and
        // the floor's top is at 0.
        const float Half = WallThickness / 2, Side = CatFlight.Sideways + BodyRadius + Half;
        Node Wall(string name, float x, float y, Vector2 size, float bounce) =>
            new Node(name, new BoxCollider { Size = new(size, WallThickness), Bounce = bounce, Friction = 0 }).At(x, y);

        return new Node("FallColliders",
            Wall("FallCollider", 0, -Half, new(20, WallThickness), 0),
            Wall("Ceiling", 0, CatFlight.Upwards + 2 * BodyRadius + Half, new(20, WallThickness), 0.3f),
            Wall("Wall", -Side, 0, new(WallThickness, 20), 0.55f),
            Wall("Wall", Side, 0, new(WallThickness, 20), 0.55f)).Hidden();
    }

    /// <summary>
    /// The blot is turned by -90 degrees to lie flat, and the node is raised by 0.04 to keep it
    /// clear of the floor.
    /// </summary>
    static Node Shadow(Node hips)
    {
        var image = new Image(Specks.GroundShadow) { Stretch = true, SortOrder = -1 };
        var blot = new Node("Blot", image).Sized(2.5f, 1.7f).Turned(-90, 0, 0);
        return new Node("Shadow", new CharacterShadowControl { character = hips }, new ShadowControl { FollowObj = hips, Shadow = image }, blot)
            .At(0, 0.04f, 0.05f);
    }
}
