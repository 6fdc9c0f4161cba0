using System.Globalization;

namespace Miso.Game;

/// <summary>When the player leaves, asks the host for one notification about the cat's most urgent matter; and keeps the kind of a clicked one.</summary>
public sealed class NotifManager : Singleton<NotifManager>, IHostListener
{
    const int Injured = 0, Toilet = 1, Hungry = 2, Tired = 3, Rested = 4, Lonely = 5, Restless = 6, Dirty = 7, Anyway = 8;
    const float InjuredSeconds = 900, DirtySeconds = 1200, AnywaySeconds = 3600, SoonestSeconds = 600;

    public static string WhatNotif { get; private set; } = "";

    /// <summary>A clicked notification waits to be routed, in the home or at its next start.</summary>
    public static bool IsCalledNotif { get; set; }

    /// <summary>The nine groups, in the order of the numbers above.</summary>
    public required IReadOnlyList<NotifState> States { get; init; }

    /// <summary>The group chosen last.</summary>
    public int WhatIs { get; private set; }

    /// <summary>The kind chosen last, as an index into that group.</summary>
    public int ClassInside { get; private set; }

    public static void GoToFunc(string kind)
    {
        WhatNotif = kind;
        if (kind == "") return;
        IsCalledNotif = true;
        NotifControl.Live?.Heard();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused || !SetTimes()) return;
        WhatIs = Enumerable.Range(0, States.Count).Where(group => States[group].Timee >= 0).MinBy(group => States[group].Timee);
        Send(States[WhatIs]);
    }

    /// <summary>False if the needs are out of reach, as they are during a full-screen game.</summary>
    bool SetTimes()
    {
        foreach (var group in States) group.Timee = NotifState.TakesNoPart;
        if (PrefsSave.IsInjury > Injuries.None) States[Injured].Timee = InjuredSeconds;
        else if (MainManager.Live is { } hub) SetNeedTimes(hub.ValueMng.Values);
        else Log.Info("Wrong Scene");
        return States.Any(group => group.Timee >= 0);
    }

    void SetNeedTimes(IReadOnlyList<Value> needs)
    {
        if (ValueManager.IsSleeping)
        {
            States[Rested].Timee = Due(Needs.Energy);
            return;
        }

        States[Toilet].Timee = Due(Needs.Toilet);
        States[Hungry].Timee = Due(Needs.Food);
        States[Tired].Timee = Due(Needs.Energy);
        States[Lonely].Timee = Due(Needs.Happiness);
        States[Restless].Timee = Due(Needs.Activity);
        if (ValueManager.IsDirty) States[Dirty].Timee = DirtySeconds;
        States[Anyway].Timee = AnywaySeconds;

        float Due(int need) => needs[need].TimeToCallNotif;
    }

    void Send(NotifState group)
    {
        if (group.InsideState.Count == 0) return;
        ClassInside = Rng.Range(0, group.InsideState.Count);
        float seconds = Math.Clamp(group.Timee, SoonestSeconds, float.MaxValue);
        Ads.Notifications(string.Create(CultureInfo.InvariantCulture, $"{group.InsideState[ClassInside]}_{seconds}"));
    }
}
