/*
 * Reads the time left from DailyStreak once a real second and shows either the alert or the hours.
 * A press first lets RoomManager try to open what is due, and explains the wait only if nothing
 * came of it.
 */
namespace Miso.Game;

/// <summary>The calendar in the living room: it calls out while a reward waits, and otherwise counts the hours to the next one.</summary>
public sealed class DailyButton : Behaviour
{
    const float RefreshSeconds = 1;

    float nextRefresh;
    int shownHours;

    public required Node Alert { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>
    /// Rounded up: 61 minutes read as 2 hours and the last second still as 1, so 0 means that the
    /// reward is due.
    /// </summary>
    static int HoursLeft => (int)Math.Ceiling(DailyStreak.UntilDue.TotalHours);

    public void Press()
    {
        var hub = MainManager.instance;
        hub.RoomMng.FirstTimeMoneyED(true);
        hub.RoomMng.CheckDaily();
        // Checked after the calls above, since a panel they opened would leave the UI no longer
        // free.
        if (!UIManager.IsFree || HoursLeft == 0) return;
        Toast.Show(TextManager.Format("DAILY_WAIT", HoursLeft), hub.UiMng.CaseForUI, NoticeRow.Middle(Toast.Height), NoticeRow.Width);
        SoundManager.instance.PlayUI(UiSound.Refuse, 0.5f, 0);
    }

    protected override void Update()
    {
        if (Time.Real < nextRefresh) return;
        nextRefresh = Time.Real + RefreshSeconds;
        int hours = HoursLeft;
        (Alert.Active, Countdown.Node.Active) = (hours == 0, hours > 0);
        if (hours != shownHours) Countdown.Text = TextManager.Format("DAILY_HOURS", shownHours = hours);
    }
}
