namespace Miso.Game;

/// <summary>Shows a stored number, such as the level at which a locked feature opens.</summary>
public sealed class SetLockTextLevel : Behaviour
{
    /// <summary>The key in the store.</summary>
    public required string Prefs { get; init; }

    public required Label LevelText { get; init; }
    public int DefaultValue { get; init; }

    protected override void OnEnable() => LevelText.Show(Store.Int(Prefs, DefaultValue));
}
