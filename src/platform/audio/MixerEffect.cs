namespace Miso.Platform;

/// <summary>What a mixer group does to the sound that passes through it.</summary>
public enum MixerEffect
{
    None,

    /// <summary>A buzzing monotone.</summary>
    Robot,

    /// <summary>Repeats that die away, as in a cave.</summary>
    Echo,
}
