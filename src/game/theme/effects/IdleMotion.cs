namespace Miso.Game;

/// <summary>Keeps a node gently moving in real time, about wherever clips, tweens or rules last set it.</summary>
public sealed class IdleMotion : Behaviour
{
    (float Resting, float Written)? height, angle;
    (Vector3 Resting, Vector3 Written)? scale;
    float age;

    /// <summary>As a share of the size.</summary>
    public float Swell { get; init; }

    public float Rise { get; init; }
    public float Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 1;

    /// <summary>As a share of the period, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void LateUpdate()
    {
        age += Time.RealDelta;
        float swing = MathF.Sin((age / Period + Phase) * MathF.Tau);
        if (Swell != 0) Node.Scale = Vary(ref scale, Node.Scale, Swell * swing, static (rest, by) => rest * (1 + by));
        if (Rise != 0) Node.Y = Vary(ref height, Node.Y, Rise * swing, static (rest, by) => rest + by);
        if (Tilt != 0 || Spin != 0) Node.Angle = Vary(ref angle, Node.Angle, Tilt * swing + Spin * age % 360, static (rest, by) => rest + by);
    }

    // A value that is not the one written last frame was set by someone else, and is the new rest.
    static T Vary<T>(ref (T Resting, T Written)? memory, T now, float by, Func<T, float, T> apply) where T : IEquatable<T>
    {
        var rest = memory is { } known && known.Written.Equals(now) ? known.Resting : now;
        memory = (rest, apply(rest, by));
        return memory.Value.Written;
    }
}
