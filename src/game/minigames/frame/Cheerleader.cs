namespace Miso.Game;

/// <summary>Miso looking on from the edge of a game: cheering each point, dozing through a pause and pleading for another go.</summary>
public sealed class Cheerleader : Behaviour
{
    const float CheerSeconds = 0.9f;

    Image portrait = null!;
    int seenScore;
    float cheerUntil;

    public required Picture Watching { get; init; }

    public required Picture Cheering { get; init; }

    public required Picture Pleading { get; init; }

    public required Picture Napping { get; init; }

    /// <summary>Whether the run is in danger, when Miso pleads as at the offer to continue.</summary>
    public Func<bool>? Alarmed { get; init; }

    protected override void Awake() => portrait = Node.Get<Image>();

    protected override void Update()
    {
        if (MiniGameManager.CounterScore > seenScore) Cheer();
        seenScore = MiniGameManager.CounterScore;
        portrait.Picture = MiniGameManager.CurrentMiniGame switch
        {
            MiniGameManager.MiniGameState.Pause => Napping,
            MiniGameManager.MiniGameState.Continue => Pleading,
            _ when Alarmed?.Invoke() == true => Pleading,
            _ => Time.Real < cheerUntil ? Cheering : Watching,
        };
    }

    void Cheer()
    {
        cheerUntil = Time.Real + CheerSeconds;
        Node.CancelTweens().Scaled(0.88f, 1.2f).ScaleTo(1, 0.6f).Eased(Ease.OutElastic).InRealTime();
    }
}
