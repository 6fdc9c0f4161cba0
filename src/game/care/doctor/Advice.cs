namespace Miso.Game;

/// <summary>The doctor's speech bubble, which pops whenever there is something new to say.</summary>
public sealed class Advice : Behaviour
{
    string? said;

    /// <summary>The key of what there is to say now.</summary>
    public required Func<string> Choose { get; init; }

    public required tx_LOC Text { get; init; }

    protected override void LateUpdate()
    {
        string key = Choose();
        if (key == said) return;
        Text.Show(said = key);
        Node.CancelTweens().Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
