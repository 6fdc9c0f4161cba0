using System.Globalization;

namespace Miso.Desktop;

/// <summary>The one local notification. Once due it calls a player who is elsewhere, or greets one on the loading screen.</summary>
public sealed class Reminder
{
    const string KindKey = "ReminderKind", DueKey = "ReminderDue";
    const float LongestWaitSeconds = 365 * 24 * 3600;

    readonly Engine game;
    readonly Overlay overlay;
    readonly SettingsStore memory;
    readonly IDesktopShell shell;
    DateTime? due;
    bool focused = true;

    public Reminder(Engine game, Overlay overlay, SettingsStore memory, IDesktopShell shell)
    {
        (this.game, this.overlay, this.memory, this.shell) = (game, overlay, memory, shell);
        if (DateTime.TryParseExact(memory.Text(DueKey), "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)) due = stored;
    }

    bool Wanted => game.Devices.Store.Int(PrefsSave.NotificationsKey, 1) != 0;

    bool Loading => game.Scenes.IsLoaded(SceneNames.Loading);

    /// <param name="text">The kind and the seconds until it is due, joined by "_".</param>
    public void Schedule(string text)
    {
        if (text.Split('_') is not [var kind, var delay] || !NumberText.TryFloat(delay, out float seconds)) return;
        Keep(kind, Wanted ? game.Time.Now.AddSeconds(Math.Clamp(seconds, 0, LongestWaitSeconds)) : null);
    }

    public void Check(bool windowFocused)
    {
        focused = windowFocused;
        if (due is null || game.Time.Now < due) return;
        string kind = memory.Text(KindKey);
        Keep("", null);

        // A player who is already with the cat needs no reminding.
        if (Wanted && (!focused || Loading)) Show(kind);
    }

    void Show(string kind)
    {
        if (!focused) shell.FlashWindow();
        string name = game.Devices.Store.Text(PrefsSave.NameKey, PrefsSave.NameOfChar);
        overlay.Announce(ReminderCards.For(kind) with
        {
            Argument = name,
            StaysWhile = () => !focused || Loading,
            Open = () => game.Post(nameof(NotifManager.GoToFunc), kind),
            Operation = "OpenNotification",
        });
    }

    void Keep(string kind, DateTime? time)
    {
        due = time;
        memory.Set(KindKey, kind);
        memory.Set(DueKey, time?.ToString("s", CultureInfo.InvariantCulture) ?? "");
        memory.Save();
    }
}
