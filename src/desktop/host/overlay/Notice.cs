namespace Miso.Desktop;

/// <summary>A short message that slides in at the top of the window without stopping the game.</summary>
/// <param name="Picture">Its name in <see cref="CardArt"/>.</param>
public sealed record Notice(string TextKey, string Picture = "hello")
{
    public string Argument { get; init; } = "";

    public float Seconds { get; init; } = 3.5f;

    /// <summary>Its seconds begin only once this stops holding.</summary>
    public Func<bool>? StaysWhile { get; init; }

    /// <summary>What a click does. Without it a click on the notice does nothing, and reaches nothing beneath it.</summary>
    public Action? Open { get; init; }

    /// <summary>The name of that click as a control.</summary>
    public string Operation { get; init; } = "";

    public static Notice Warning(string textKey) => new(textKey, "warning") { Seconds = 9 };

    /// <summary>What the player hears of trouble with the saved game, or with the host's own memory of scores and answers.</summary>
    public static Notice Of(StoreNotice trouble, bool hostMemory = false) => Warning(trouble switch
    {
        StoreNotice.RestoredFromBackup => hostMemory ? "HOST_MEMORY_RESTORED" : "HOST_SAVE_RESTORED",
        StoreNotice.StartedAfresh => hostMemory ? "HOST_MEMORY_LOST" : "HOST_SAVE_LOST",
        StoreNotice.LastChangesLost => "HOST_SAVE_UNKEPT",
        _ => "HOST_CANNOT_SAVE",
    });
}
