namespace Miso.Desktop;

/// <summary>What one launch of the game is given. The window and the playtest differ only in these.</summary>
public sealed record RunOptions
{
    public required string Folder { get; init; }
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;
    public int Seed { get; init; } = Environment.TickCount;
    public TextWriter LogOutput { get; init; } = TextWriter.Null;
    public ISpeakers Speakers { get; init; } = new NoSpeakers();
    public IMicrophoneDevice Microphone { get; init; } = new NoMicrophone();

    public required IDesktopShell Shell { get; init; }

    /// <summary>The deep link with which the game was launched.</summary>
    public string? Link { get; init; }

    /// <summary>A scene to open in place of the game's first.</summary>
    public string? FirstScene { get; init; }

    public Dictionary<string, Func<Node>> Scenes { get; init; } = SceneTable.Build();

    /// <summary>
    /// Whether what a place kept alive is collected as soon as it is left, before the next is built, while the player waits for it anyway:
    /// a collection later would find it among what lives on, and the heap would hold both places till then. Off where many games share a
    /// process, for whom each such collection would go through the heaps of all.
    /// </summary>
    public bool CollectBetweenPlaces { get; init; }

    /// <summary>Hears every request that the game makes of the host.</summary>
    public Action<string, object?>? Requested { get; init; }
}
