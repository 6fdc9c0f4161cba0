namespace Miso.Game;

/// <summary>The needs' clock. Each tick charges the real time since the last stamp, so one step covers play, background and absence alike.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    const string StampKey = "sysString";
    const float TickSeconds = 8;

    public DateTime currentDate { get; private set; }
    public DateTime oldDate { get; private set; }
    public TimeSpan difference { get; private set; }

    /// <summary>One tick. During the tutorials the clock stands still until this is called again.</summary>
    public void Check()
    {
        CancelCalls(Check);
        if (!Scenes.IsLoaded(SceneNames.Main) || Ads.AnyTutorial) return;
        ChargeAndSave();
        After(TickSeconds, Check);
    }

    /// <summary>Stores the stamp and the needs as they are, charging nothing.</summary>
    public void SavePrefs()
    {
        // A stamp in the future (a clock that was ahead and has been put right) comes back to now, or nothing would drain or refill until
        // the clock caught up with it.
        StoredMoment.Write(StampKey, Time.Now);
        MainManager.instance.ValueMng.SavePrefs();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) Leave();
    }

    protected override void OnApplicationQuit()
    {
        Leave();
        if (!Ads.IsTutorial) return;
        Store.DeleteAll();
        Store.Save();
    }

    protected override void OnDisable() => Leave();

    void Leave()
    {
        if (!Ads.AnyTutorial) ChargeAndSave();
        else if (!Ads.IsTutorial) SavePrefs();
    }

    void ChargeAndSave()
    {
        currentDate = Time.Now;
        oldDate = StoredMoment.Read(StampKey) ?? currentDate;
        difference = StoredMoment.Between(oldDate, currentDate);

        // Time before a stamp in the future has not passed: nothing is charged for it.
        MainManager.instance.ValueMng.RemoveAll((float)Math.Max(0, difference.TotalSeconds));
        SavePrefs();
    }
}
