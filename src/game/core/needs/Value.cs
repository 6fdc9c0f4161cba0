namespace Miso.Game;

/// <summary>One need of the cat, from 0 to 100, with its bar and label.</summary>
public sealed class Value
{
    int shownPercent = -1;

    public required Image Fill { get; init; }
    public required Label ValueText { get; init; }

    /// <summary>Gain per second, where the need refills over time.</summary>
    public required float HowMuchAdd { get; init; }

    public required float RemovePerS { get; set; }

    /// <summary>Level progress per unit credited.</summary>
    public required float LevelAdd { get; init; }

    public float Valuee { get; set; }

    /// <summary>Seconds until the need is empty, or, while the cat sleeps, until it is full.</summary>
    public float TimeToCallNotif => ValueManager.IsSleeping ? (Needs.Full - Valuee) / HowMuchAdd : Valuee / RemovePerS;

    /// <summary>Adds points; those really gained become level progress.</summary>
    public void AdDirect(float amount)
    {
        float gained = MathF.Min(amount, Needs.Full - Valuee);
        Set(Valuee + amount);
        SetLevelFloat(gained);
    }

    /// <summary>Applies seconds of the gain rate. Short of the top it is the seconds that count as level progress, not the points.</summary>
    public void AdPerSec(float amount)
    {
        float room = Needs.Full - Valuee;
        Set(Valuee + HowMuchAdd * amount);
        bool full = Valuee >= Needs.Full;
        SetLevelFloat(full ? room : amount);
        if (full && !Ads.AnyTutorial && ValueManager.IsSleeping) MainManager.instance.RoomMng.GoToSleep(false);
    }

    public void SetLevelFloat(float amount)
    {
        if (amount > 0 && !Ads.IsTutorial) CoinManager.instance.AddLevelFloat(LevelAdd * amount);
    }

    /// <summary>Sets the percentage without any level progress.</summary>
    public void Set(float percent)
    {
        Valuee = Math.Clamp(percent, 0, Needs.Full);
        SetPreview();
    }

    public void SetPreview()
    {
        Fill.Fill = Valuee / Needs.Full;
        int percent = (int)MathF.Round(Valuee);
        if (percent != shownPercent) ValueText.Text = $"{shownPercent = percent}%";
    }
}
