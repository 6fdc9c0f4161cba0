namespace Miso.Platform;

/// <summary>How particles are born, move and fade. Lengths are in the emitter's units: pixels in a canvas.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    /// <summary>Each particle takes one of them.</summary>
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>Born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second. Spinning particles are also born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The size at the end of life as a share of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public bool Glows { get; init; }
    public bool RealTime { get; init; }
}
