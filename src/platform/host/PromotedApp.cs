namespace Miso.Platform;

/// <summary>Another app of ours that the game may recommend.</summary>
public sealed record PromotedApp
{
    public required string Package { get; init; }

    public required string Name { get; init; }

    public required string StorePage { get; init; }

    /// <summary>The full path of the program that starts it. The app counts as installed while that file exists.</summary>
    public string Launcher { get; init; } = "";
}
