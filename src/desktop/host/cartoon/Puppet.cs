/*
 * Assembles the cat from named joints and offers poses that address them by those names, so a
 * renamed joint must be renamed here and in the cartoons' clips. Poses are offsets from the
 * placement that Build gives each part, and parts added later lie over earlier ones, which puts
 * held things over the body but under the arms and head.
 */
using static Miso.Platform.Pose;

namespace Miso.Desktop;

/// <summary>Miso as a jointed cut-out, with the poses that the cartoons share. The origin is under the belly.</summary>
public static class Puppet
{
    public const string Faces = "Faces";

    /// <summary>
    /// Both adds the mirrored turn for the other side: 22 for the left ear brings -22 for the
    /// right.
    /// </summary>
    public static readonly Pose Squash = Scale("Cat", 1.14f, 0.84f) + Turn("EarL", 22).Both();
    public static readonly Pose Stretch = Scale("Cat", 0.9f, 1.14f) + Turn("EarL", -14).Both();
    public static readonly Pose ArmsUp = Turn("ArmL", -95).Both();
    public static readonly Pose Hug = Turn("ArmL", 42).Both();
    /// <summary>
    /// Written out for each leg because both swing the same way, where Both would mirror them.
    /// </summary>
    public static readonly Pose Kick = Turn("LegL", 22) + Turn("LegR", 22);
    public static readonly Pose Scamper = Turn("LegL", 38).Both() + Turn("ArmL", 34) + Turn("ArmR", 34);
    public static readonly Pose Wag = Turn("Tail", 12) + Turn("EarL", 3).Both();

    static readonly CutOuts Sheet = new("cartoon-cat");
    static readonly string[] Expressions = ["calm", "doze", "shock", "strain", "puff", "joy"];

    /// <param name="held">What lies between the belly and the paws.</param>
    public static Node Build(string face, params IEnumerable<INodePart?> held) => new("Cat",
        Sheet.Joint("Tail", "tail").At(-44, 24).Scaled(-1, 1),
        Sheet.Joint("LegL", "leg").At(-33, 12),
        Sheet.Joint("LegR", "leg").At(33, 12),
        Sheet.Drawing("body"),
        new Node("Held", held),
        Sheet.Joint("ArmL", "arm").At(-48, 102).Turned(-22),
        Sheet.Joint("ArmR", "arm", new Node("Paw").At(0, -62)).At(48, 102).Turned(22),
        new Node("Head",
            Sheet.Joint("EarL", "ear").At(-58, 118).Turned(24),
            Sheet.Joint("EarR", "ear").At(58, 118).Turned(-24),
            Sheet.Drawing("head"),
            new Node(Faces, Expressions.Select(name => Face(name, shown: name == face)))).At(0, 120));

    /// <summary>
    /// All the faces are built at once and only the starting one is active. Each bears its
    /// expression's name, by which CartoonCues.Face finds it later.
    /// </summary>
    static Node Face(string name, bool shown)
    {
        var face = Sheet.Drawing($"face-{name}").Named(name);
        face.Active = shown;
        return face;
    }
}
