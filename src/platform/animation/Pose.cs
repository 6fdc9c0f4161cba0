namespace Miso.Platform;

/// <summary>A set of departures from rest. Poses add up, scale and mirror, so that clips can be built from a few shared ones.</summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    Pose(Dictionary<Channel, Vector3> offsets) => Offsets = offsets;

    internal Dictionary<Channel, Vector3> Offsets { get; }

    public static Pose Move(string node, float x, float y, float z = 0) => Of(node, Aspect.Move, new(x, y, z));

    /// <summary>In degrees: about z, then x, then y.</summary>
    public static Pose Turn(string node, float x, float y, float z) => Of(node, Aspect.Turn, new(x, y, z));

    public static Pose Turn(string node, float angle) => Turn(node, 0, 0, angle);

    public static Pose Scale(string node, float x, float y, float z = 1) => Of(node, Aspect.Scale, new Vector3(x, y, z) - Vector3.One);

    public static Pose Scale(string node, float scale) => Scale(node, scale, scale, scale);

    /// <summary>As a share of the node's opacity at rest.</summary>
    public static Pose Fade(string node, float opacity) => Of(node, Aspect.Opacity, new(opacity - 1, 0, 0));

    /// <summary>A number, 0 at rest, that code reads with <see cref="Animator.Number"/>.</summary>
    public static Pose Number(string name, float value) => Of(name, Aspect.Number, new(value, 0, 0));

    public static Pose operator +(Pose a, Pose b)
    {
        var sum = new Dictionary<Channel, Vector3>(a.Offsets);
        foreach (var (channel, offset) in b.Offsets) sum[channel] = sum.GetValueOrDefault(channel) + offset;
        return new(sum);
    }

    public static Pose operator -(Pose a, Pose b) => a + b * -1;

    public static Pose operator *(Pose pose, float share) => pose.Map((channel, offset) => (channel, offset * share));

    /// <summary>Left for right: names that end in L and R change places, and a number whose name ends in X changes its sign.</summary>
    public Pose Mirrored() => Map((channel, offset) => (channel with { Target = OtherSide(channel.Target) }, offset * channel.Aspect switch
    {
        Aspect.Move => new Vector3(-1, 1, 1),
        Aspect.Turn => new Vector3(1, -1, -1),
        Aspect.Number when channel.Target.EndsWith('X') => -Vector3.One,
        _ => Vector3.One,
    }));

    /// <summary>This pose on both sides.</summary>
    public Pose Both() => this + Mirrored();

    static string OtherSide(string name) => name.EndsWith('L') ? $"{name[..^1]}R" : name.EndsWith('R') ? $"{name[..^1]}L" : name;

    static Pose Of(string target, Aspect aspect, Vector3 offset) => new(new() { [new(target, aspect)] = offset });

    Pose Map(Func<Channel, Vector3, (Channel, Vector3)> change) => new(Offsets.Select(entry => change(entry.Key, entry.Value)).ToDictionary());
}
