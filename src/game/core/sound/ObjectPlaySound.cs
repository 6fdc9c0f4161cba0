namespace Miso.Game;

/// <summary>Lets an object, or the events of its clips, play the object's own sounds under the effects switch.</summary>
public sealed class ObjectPlaySound : Behaviour
{
    public required IReadOnlyList<SoundSource> AudioSrc { get; init; }
    public required IReadOnlyList<Sound> ListOfClips { get; init; }

    /// <summary>Plays the first clip, <see cref="Delay"/> real seconds after each time the object is shown.</summary>
    public bool CallOnEnable { get; init; }

    public float Delay { get; init; }

    /// <summary>Plays only every such call; 0 plays them all.</summary>
    public int SkipSounds { get; init; }

    public int HowMuchGotSkip { get; private set; }

    public void PlaySound(int index)
    {
        if (!PrefsSave.Fx) return;
        if (SkipSounds == 0 || HowMuchGotSkip == SkipSounds)
        {
            var source = AudioSrc.FirstIdle();
            source.Play(ListOfClips[index], source.Volume, SoundManager.VariedPitch());
            HowMuchGotSkip = 0;
        }
        HowMuchGotSkip++;
    }

    /// <summary>A clip event that means nothing to an object.</summary>
    public void StopTalk() { }

    /// <inheritdoc cref="StopTalk"/>
    public void CanTalk() { }

    protected override void OnEnable()
    {
        if (CallOnEnable) Run(PlayAfterDelay());
    }

    IEnumerable<Wait> PlayAfterDelay()
    {
        yield return Wait.RealSeconds(Delay);
        PlaySound(0);
    }
}
