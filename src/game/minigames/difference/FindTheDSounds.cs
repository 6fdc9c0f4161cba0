namespace Miso.Game.Difference;

/// <summary>The sounds of find the difference, which has a mute switch of its own.</summary>
public sealed class FindTheDSounds : Singleton<FindTheDSounds>
{
    public static FindTheDSounds Instance => instance;

    /// <summary>True while the game is muted.</summary>
    public static bool isOnSound { get; set; }

    public required IReadOnlyList<SoundSource> As { get; init; }

    /// <summary>One for each find of a picture, in order.</summary>
    public required IReadOnlyList<Sound> SuccsessSound { get; init; }

    public required Sound NegativeSound { get; init; }
    public required Sound FinishPicSound { get; init; }
    public required Sound HintSound { get; init; }
    public required Sound LoseAllSound { get; init; }
    public required Sound Click { get; init; }

    public void Play(Sound sound)
    {
        if (!isOnSound) As.FirstIdle().Play(sound, SoundManager.UsualVolume);
    }
}
