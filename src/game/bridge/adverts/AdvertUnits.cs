namespace Miso.Game;

/// <summary>The names under which the panels ask the host for their native adverts.</summary>
public static class AdvertUnits
{
    public const string Settings = "settings";
    public const string Welcome = "welcome";
    public const string GameOver = "game-over";
    public const string Bed = "bed";
    public const string SleepCloud = "sleep-cloud";
    public const string DifferenceQuit = "difference-quit";
    public const string DifferencePause = "difference-pause";
    public const string DifferenceGameOver = "difference-game-over";

    /// <summary>The second choice of the panels that have one.</summary>
    public const string Spare = "spare";

    public static readonly IReadOnlyList<string> All =
        [Settings, Welcome, GameOver, Bed, SleepCloud, DifferenceQuit, DifferencePause, DifferenceGameOver, Spare];
}
