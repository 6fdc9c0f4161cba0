namespace Miso.Desktop;

/// <summary>A short message that slides in at the top of the window without stopping the game.</summary>
/// <param name="Picture">Its name in <see cref="CardArt"/>.</param>
public sealed record Notice(string TextKey, string Picture = "hello")
{
    public string Argument { get; init; } = "";

    public float Seconds { get; init; } = 3.5f;

    /// <summary>Its seconds begin only once this stops holding.</summary>
    public Func<bool>? StaysWhile { get; init; }

    /// <summary>What a click does. Without it the notice lets clicks through.</summary>
    public Action? Open { get; init; }

    /// <summary>The name of that click as a control.</summary>
    public string Operation { get; init; } = "";

    public static Notice Warning(string textKey) => new(textKey, "warning") { Seconds = 9 };

    public static Notice Of(StoreNotice trouble) => Warning(trouble switch
    {
        StoreNotice.RestoredFromBackup => "HOST_SAVE_RESTORED",
        StoreNotice.StartedAfresh => "HOST_SAVE_LOST",
        _ => "HOST_CANNOT_SAVE",
    });
}
