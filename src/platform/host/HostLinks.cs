namespace Miso.Platform;

/// <summary>The web addresses that the game may offer. An empty one is not set, and its button is better left out.</summary>
public sealed record HostLinks
{
    public const int MostCommunityPages = 4;

    public string PrivacyPolicy { get; init; } = "";

    public string Website { get; init; } = "";

    public string GamesPortal { get; init; } = "";

    /// <summary>This game's own page, for sharing and rating.</summary>
    public string StorePage { get; init; } = "";

    public string NetworkSettings { get; init; } = "";

    public IReadOnlyList<string> Community { get; init; } = [];
}
