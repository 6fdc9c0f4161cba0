namespace Miso.Game;

/// <summary>Asks for a rating once a run, at the first change of room after the player has been at home for a while.</summary>
public sealed class RateRequest : Behaviour
{
    const float SettlingSeconds = 30;

    public bool CanOpenRate { get; private set; }
    public bool CallWaitRate { get; private set; }

    public void StartRateTime()
    {
        if (Ads.AnyTutorial || CallWaitRate) return;
        CallWaitRate = true;
        After(SettlingSeconds, () => CanOpenRate = true);
    }

    public void RateCall()
    {
        if (!UIManager.MayInterrupt || Ads.CalledRate) return;
        if (CanOpenRate)
        {
            Ads.Rate();
            Ads.CalledRate = true;
        }

        StartRateTime();
    }
}
