namespace Miso.Game;

/// <summary>The tuning that the host may send as <c>key*value$key*value</c>: how fast needs drain, and the levels at which features unlock.</summary>
public sealed record RemoteConfig(float HoodSpeed, int PunchPrank, int GymTrack, int GymVijaca, int Basketball)
{
    const string DrainKey = "NewValueFromAsHud";

    public static readonly RemoteConfig NothingLocked = new(0, 0, 0, 0, 0);

    /// <summary>What every need's drain is multiplied by. The sign of the stored percentage does not count.</summary>
    public static float DrainFactor => 1 + Math.Abs(Store.Float(DrainKey)) / 100;

    /// <summary>Null when any part of the text is malformed.</summary>
    public static RemoteConfig? Parse(string text)
    {
        if (Split(text) is not { } entries) return null;

        var valid = true;
        Whole("coin_start_value", "50000");
        var hoodSpeed = Fraction("hood_speed", "0");
        Fraction("level_speed", "0.2");
        Whole("shop", "0");
        var config = new RemoteConfig(hoodSpeed, Whole("punch_prank", "3"), Whole("gym_track", "4"), Whole("gym_vijaca", "5"), Whole("basketball", "6"));
        return valid ? config : null;

        int Whole(string key, string fallback)
        {
            valid &= NumberText.TryInt(entries.GetValueOrDefault(key, fallback), out var value);
            return value;
        }

        float Fraction(string key, string fallback)
        {
            valid &= NumberText.TryFloat(entries.GetValueOrDefault(key, fallback), out var value);
            return value;
        }
    }

    /// <summary>Keeps a drain percentage for the next start of the home; 0 leaves the stored one.</summary>
    public static void StoreDrain(float percent)
    {
        if (percent == 0) return;
        Store.Set(DrainKey, percent);
        Store.Save();
    }

    public void Apply()
    {
        StoreDrain(HoodSpeed);
        if (!Store.Has("PunchPrank")) StoreLocks();
    }

    public void StoreLocks()
    {
        Store.Set(PrankMode.LockLevelKey, PunchPrank);
        Store.Set(GymManager.TreadmillLock, GymTrack);
        Store.Set("LockGymVijaca", GymVijaca);
        Store.Set(EventBoard.BasketballLevelKey, Basketball);
        Store.Save();
    }

    static Dictionary<string, string>? Split(string text)
    {
        var entries = new Dictionary<string, string>();
        foreach (var entry in text.Split('$'))
        {
            if (entry.Split('*') is not [var key, var value, ..] || !entries.TryAdd(key, value)) return null;
        }

        return entries;
    }
}
