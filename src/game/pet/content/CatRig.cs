namespace Miso.Game;

/// <summary>One cat, ready to be animated: bones, meshes and face. The home has one; portraits and other scenes can build their own.</summary>
public sealed class CatRig
{
    /// <summary>The node that squashes and shifts the whole cat from its feet, and the one that tumbles it about its middle.</summary>
    public const string Root = "Root", Middle = "Middle";

    const float BreathSeconds = 3.2f;

    readonly Node[] bones = new Node[Enum.GetValues<CatBone>().Length];
    readonly Dictionary<CatBone, Vector3> pivots = [];

    public CatRig(AnimatorSet set)
    {
        Anim = new Animator(set) { ShortestFade = 0.14f };
        Node = new Node("Cat", Anim);
        var scruff = Node.Add(new Node("Scruff", Dangle).At(0, 2.7f));
        GrowBones(scruff.Add(new Node(Root).At(0, -2.7f)).Add(new Node(Middle).At(0, 1.7f)));
        Skeleton = new Skeleton(Node, bones);
        StandAtEase();

        Body = Skinned("Body", CatShape.Body,
            new("cat-coat") { Pictures = { ["_SkinTex"] = CatLooks.Fur, ["_ClothTex"] = Picture.Blank, ["_DirtyTex"] = Picture.Blank } });
        Mouth = Skinned("Mouth", CatShape.Mouth, new("cat-mouth") { SeeThrough = true });
        Eyes = Skinned("Eyes", CatShape.Eyes, new("cat-eyes") { SeeThrough = true, Pictures = { ["_MainTex"] = CatLooks.Eyes } });
        Skinned("Nose", CatShape.NoseAndWhiskers, Material.Clay);
        Collar = Skinned("Collar", CatShape.Collar, Material.Clay);
        CoatOverlay = Node.Attach(new CoatOverlay { Coat = Body.Material });
        Mouth.SortOrder = Eyes.SortOrder = -1;
        Face = Node.Attach(new CatFace { Anim = Anim, Eyes = Eyes.Material, Mouth = Mouth.Material });
        Face.Show();
    }

    /// <summary>Carries the animator, so clip events go to its behaviours.</summary>
    public Node Node { get; }

    public Animator Anim { get; }
    public Skeleton Skeleton { get; }
    public Model Body { get; }
    public Model Mouth { get; }
    public Model Eyes { get; }
    public Model Collar { get; }
    public CoatOverlay CoatOverlay { get; }
    public CatFace Face { get; }

    /// <summary>While enabled, the body swings beneath the head.</summary>
    public SoftBone Dangle { get; } = new() { Reach = new(0, -2.2f, 0), Stiffness = 70, Damping = 6, Slack = 0.55f, Enabled = false };

    /// <summary>A cat frozen in a pose, for a portrait.</summary>
    public static CatRig Posed(Pose pose)
    {
        var rig = new CatRig(new AnimatorSet(new Clip("Pose").Key(0, pose)));
        rig.Anim.Strike("Pose", 0);
        rig.Face.Show();
        return rig;
    }

    /// <summary>
    /// Fixes a thing to a bone. It is placed as if the cat stood as sculpted, so a hat goes at about (0, 3.45, 0) and a held thing at the hand.
    /// </summary>
    public Node Wear(CatBone bone, Node thing)
    {
        bones[(int)bone].Add(new Node("Mount", thing).At(-pivots[bone]));
        return thing;
    }

    /// <summary>Adds a mesh that bends with the cat.</summary>
    public Model Skinned(string name, Mesh mesh, Material material) =>
        Node.Add(new Node($"{name} mesh")).Attach(new Model(mesh, material) { Skeleton = Skeleton });

    void GrowBones(Node middle)
    {
        var hips = Joint(middle, CatBone.Hips, new(0, 0.72f, 0));
        Joint(hips, CatBone.Belly, new(0, 0.95f, 0)).Pulsing(0.02f, BreathSeconds);
        var chest = Joint(hips, CatBone.Chest, new(0, 1.2f, 0)).Bobbing(0.014f, BreathSeconds);
        var head = Joint(chest, CatBone.Head, new(0, 1.92f, 0)).Swaying(0.9f, 2 * BreathSeconds);
        Joint(chest, CatBone.Bell, new(0, 1.74f, 0.5f), new() { Reach = new(0, -0.3f, 0), Stiffness = 300, Damping = 7, Slack = 0.5f });
        foreach (int side in (int[])[0, 1])
        {
            var flip = new Vector3(2 * side - 1, 1, 1);
            Joint(head, CatBone.EarL + side, new Vector3(0.6f, 3.2f, 0) * flip,
                new() { Reach = new Vector3(0.3f, 0.7f, 0) * flip, Stiffness = 520, Damping = 18, Slack = 0.3f });
            Joint(head, CatBone.WhiskersL + side, new Vector3(0.5f, 2.33f, 0.74f) * flip,
                new() { Reach = 0.9f * flip * Vector3.UnitX, Stiffness = 600, Slack = 0.16f });
            Joint(Joint(chest, CatBone.ArmL + side, CatShape.Shoulder * flip), CatBone.PawL + side, CatShape.Elbow * flip);
            Joint(Joint(hips, CatBone.LegL + side, new Vector3(0.33f, 0.66f, 0) * flip), CatBone.FootL + side, new Vector3(0.37f, 0.22f, 0.03f) * flip);
        }
        var tail = hips;
        for (int i = 0; i < 4; i++)
        {
            var soft = new SoftBone { Reach = CatShape.TailJoints[i + 1] - CatShape.TailJoints[i], Stiffness = 420, Damping = 24, Slack = 0.3f };
            tail = Joint(tail, CatBone.Tail1 + i, CatShape.TailJoints[i], soft);
            tail.Parent!.Swaying(3 + 2.5f * i, 2.6f, -0.12f * i);
        }
    }

    /// <summary>The named node is the one that clips move. A soft bone beneath it, if given, is what the skin follows.</summary>
    Node Joint(Node parent, CatBone bone, Vector3 pivot, SoftBone? soft = null)
    {
        var joint = parent.Add(new Node($"{bone}"));
        joint.WorldPosition = pivots[bone] = pivot;
        return bones[(int)bone] = soft is null ? joint : joint.Add(new Node($"{bone} soft", soft));
    }

    // Clips count from here, so that the empty pose is a cat standing at ease.
    void StandAtEase()
    {
        foreach (var (bone, turn) in CatArms.AtEase) Node.Find($"{bone}").Euler = turn;
        for (int i = 0; i < 4; i++) Node.Find($"{CatBone.Tail1 + i}").Angle = 4 + 6 * i;
    }
}
