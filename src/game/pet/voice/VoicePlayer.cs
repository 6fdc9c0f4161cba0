namespace Miso.Game;

/// <summary>What both ways of talking back share: a source that speaks in the chosen voice mode.</summary>
public abstract class VoicePlayer : Behaviour
{
    public const string ModeKey = "SpeakMode";

    /// <summary>One group for each voice mode.</summary>
    public required IReadOnlyList<MixerGroup> ListOfMixers { get; init; }

    protected abstract SoundSource Speaker { get; }

    /// <summary>A stored mode that does not exist falls back to the first.</summary>
    public void SetMixer(int i) => Speaker.Group = ListOfMixers.ElementAtOrDefault(i) ?? ListOfMixers[0];

    protected override void Start() => SetMixer(Store.Int(ModeKey));
}
