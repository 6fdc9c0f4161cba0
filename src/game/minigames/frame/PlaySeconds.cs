namespace Miso.Game;

/// <summary>Counts the seconds spent in a launcher game for the event cards, up to half an hour.</summary>
public sealed class PlaySeconds : Behaviour
{
    /// <summary>Set by the games whose time does not count.</summary>
    public const string NotInMiniKey = "NotInMini";

    const string TimerKey = "TimerMini";
    const int Limit = 1800;

    int Timer;

    /// <summary>Gives a newly started event card the whole allowance.</summary>
    public static void Restart() => Save(0);

    public void Save() => Save(Timer);

    protected override void Start()
    {
        Timer = Store.Int(TimerKey);
        Run(Count());
    }

    static void Save(int seconds)
    {
        Store.Set(TimerKey, seconds);
        Store.Save();
    }

    IEnumerable<Wait> Count()
    {
        while (!Store.Flag(NotInMiniKey) && Timer <= Limit)
        {
            Timer++;
            EventManager.instance.CheckAllEvents(Ads.CurrentEvent, 1);
            yield return Wait.RealSeconds(1);
        }
    }
}
