namespace Miso.Platform;

/// <summary>
/// Key poses and events on a timeline, and what follows it. Without a key at 0 a clip starts from rest, or from its last key if it loops;
/// without a successor it holds its last pose.
/// </summary>
public sealed class Clip(string name)
{
    const float WaveFade = 0.15f;

    internal readonly record struct KeyPose(float Time, Pose Pose, Curve Curve);

    /// <summary>A pose added to the keys with a strength that depends on the time and the animator.</summary>
    internal readonly record struct Extra(Pose Pose, Func<float, Animator, float> Strength);

    readonly List<ClipEvent> events = [];

    public string Name => name;
    public float Length { get; private set; }
    public bool Loops { get; private set; }
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>The state that follows, where that is fixed.</summary>
    public string? Next { get; private set; }

    internal List<List<KeyPose>> Tracks { get; } = [[]];
    internal List<Extra> Extras { get; } = [];
    internal Func<Animator, string?>? Choice { get; private set; }

    /// <summary>Arrives at a whole pose at that time, along the curve. Keys come in the order of time.</summary>
    public Clip Key(float time, Pose pose, Curve? curve = null)
    {
        Tracks[^1].Add(new(time, pose, curve ?? Ease.InOutSine));
        return Lasts(time);
    }

    /// <summary>Stays in the last key's pose until that time.</summary>
    public Clip Hold(float time) => Key(time, Tracks[^1].Count > 0 ? Tracks[^1][^1].Pose : Pose.Rest);

    /// <summary>Begins another run of keys, with its own timing, that is added to those before.</summary>
    public Clip Track()
    {
        Tracks.Add([]);
        return this;
    }

    /// <summary>Swings to the pose and to its opposite all through the clip. A loop wants a whole number of swings.</summary>
    public Clip Wave(Pose pose, float perSecond, float phase = 0) => Add(pose, (time, _) => MathF.Sin((time * perSecond + phase) * MathF.Tau));

    /// <summary>Swings to the pose and to its opposite between two times.</summary>
    public Clip Shake(float from, float to, Pose pose, float perSecond) => Lasts(to).Add(pose, (time, _) =>
        MathF.Sin((time - from) * perSecond * MathF.Tau) * Maths.Clamp01(MathF.Min(time - from, to - time) / WaveFade));

    /// <summary>Adds the pose as strongly as the animator's parameter says.</summary>
    public Clip Blend(string parameter, Pose pose) => Add(pose, (_, animator) => animator.Parameter(parameter));

    /// <summary>Adds one pose as the parameter goes to -1 and another as it goes to 1.</summary>
    public Clip Blend(string parameter, Pose below, Pose above) =>
        Add(below, (_, animator) => Maths.Clamp01(-animator.Parameter(parameter))).Add(above, (_, animator) => Maths.Clamp01(animator.Parameter(parameter)));

    public Clip Event(float time, string method, object? argument = null)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, method, argument));
        return Lasts(time);
    }

    /// <summary>An event at the end of the clip as it stands so far.</summary>
    public Clip Ends(string method, object? argument = null) => Event(Length, method, argument);

    public Clip Lasts(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Asked at each end of the clip; null lets it loop, hold or go on to its fixed successor.</summary>
    public Clip Then(Func<Animator, string?> choose)
    {
        Choice = choose;
        return this;
    }

    /// <summary>The same clip under another name, left for right. Its successor is not copied.</summary>
    public Clip Mirrored(string mirroredName)
    {
        var copy = new Clip(mirroredName) { Length = Length, Loops = Loops };
        copy.Tracks.AddRange(Tracks.Select(track => track.ConvertAll(key => key with { Pose = key.Pose.Mirrored() })));
        copy.Extras.AddRange(Extras.Select(extra => extra with { Pose = extra.Pose.Mirrored() }));
        copy.events.AddRange(events);
        return copy;
    }

    Clip Add(Pose pose, Func<float, Animator, float> strength)
    {
        Extras.Add(new(pose, strength));
        return this;
    }
}
