using NWaves.Filters.Base;
using NWaves.Utils;

namespace Miso.Platform;

/// <summary>A channel of the mixer that sources are routed to, with its own volume, pitch and effect.</summary>
public sealed class MixerGroup
{
    public const float On = 0;
    public const float Off = -80;

    internal MixerGroup(float pitch, IOnlineFilter? effect)
    {
        Pitch = pitch;
        Effect = effect;
    }

    /// <summary>In decibels, from <see cref="Off"/> to <see cref="On"/>.</summary>
    public float Volume { get; set; } = On;

    /// <summary>Multiplies the speed of everything in the group, as a tape would: higher is also shorter.</summary>
    public float Pitch { get; }

    internal IOnlineFilter? Effect { get; }

    internal float Gain => Volume <= Off ? 0 : (float)Scale.FromDecibel(Volume);
}
