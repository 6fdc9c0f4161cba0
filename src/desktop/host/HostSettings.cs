namespace Miso.Desktop;

/// <summary>What <c>miso.json</c> may say; <c>docs/miso.json</c> explains each field.</summary>
public sealed record HostSettings
{
    /// <summary>Empty for the language of the desktop.</summary>
    public string Language { get; init; } = "";

    public bool SignedIn { get; init; } = true;

    /// <summary>The answer to the microphone question until the player has given one.</summary>
    public bool Microphone { get; init; }

    public int StartingCoins { get; init; } = 200;

    public string RemoteConfig { get; init; } = "hood_speed*0$punch_prank*3$gym_track*4$gym_vijaca*5$basketball*6";

    public IReadOnlyList<string> AdvertUnits { get; init; } = Game.AdvertUnits.All;

    public HostLinks Links { get; init; } = new();

    public IReadOnlyList<PromotedApp> Apps { get; init; } = [];
}
