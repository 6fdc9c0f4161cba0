namespace Miso.Game;

/// <summary>The five needs, and the flags that say what situation the cat is in.</summary>
public sealed class ValueManager : Behaviour
{
    const float Unknown = 50, SportReward = 25;
    const int Sports = 3;

    public static bool IsSleeping { get; set; }
    public static bool IsDirty { get; set; }
    public static bool IsFreezed { get; set; }
    /// <summary>The toilet's scene stands over the home, to the end of the frame in which it is closed.</summary>
    public static bool IsInToilet => OpenStack.Runs(SceneNames.Toilet);

    /// <summary>The bath's scene stands over the home, to the end of the frame in which it is closed.</summary>
    public static bool IsInBathroom => OpenStack.Runs(SceneNames.Bathroom);

    /// <summary>The running <see cref="GymExercise"/>.</summary>
    public static int IsInGym { get; set; }

    /// <summary>The gym's scene lies over the home, or is on its way.</summary>
    public static bool GymEnabled => OpenStack.IsLaid(SceneNames.Gym);

    /// <summary>The doctor's waiting room lies over the home, or is on its way; the treatments open only from there.</summary>
    public static bool IsInHospital => OpenStack.IsLaid(SceneNames.Doctor);

    /// <summary>By the indices of <see cref="Needs"/>.</summary>
    public required IReadOnlyList<Value> Values { get; init; }

    /// <summary>Adds points. Like every gain, it is stored at once, in the same save as whatever it was paid with.</summary>
    public void AdToRoom(int need, float amount)
    {
        Values[need].AdDirect(amount);
        SavePrefs();
    }

    public void AdPerRoom(int need, float amount)
    {
        Values[need].AdPerSec(amount);
        SavePrefs();
    }

    public void RemoveAll(float seconds)
    {
        for (int need = 0; need < Values.Count; need++) RemovePerRoom(need, seconds);
    }

    public void RemovePerRoom(int need, float seconds)
    {
        var value = Values[need];
        if (need == Needs.Energy && IsSleeping) value.AdPerSec(seconds);
        else value.Set(value.Valuee - value.RemovePerS * seconds);
    }

    public void SavePrefs()
    {
        for (int need = 0; need < Values.Count; need++) Store.Set($"Value{need}", Values[need].Valuee);
        Store.Save();
    }

    /// <summary>Learns which tutorial runs, if any. The stored needs count only once both are done.</summary>
    public void GetPrefs()
    {
        Ads.IsTutorial = Store.Int(MainTutorialManager.FirstDoneKey) != 1;
        Ads.IsTutorial2 = !Ads.IsTutorial && Store.Int(MainTutorialManager.SecondDoneKey) != 1;
        for (int need = 0; need < Values.Count; need++)
        {
            Values[need].Set(Ads.IsTutorial ? Unknown : Ads.IsTutorial2 ? Needs.Full : Store.Float($"Value{need}", Unknown));
        }
    }

    public void CollectFromSportRooms()
    {
        for (int game = 0; game < Sports; game++)
        {
            if (Store.Int($"{game}CollectRoom") != 1) continue;
            AdToRoom(Needs.Activity, SportReward);
            Store.Set($"{game}CollectRoom", 0);
        }
        SavePrefs();
        MainManager.instance.RoomMng.CheckWarnings();
    }

    public void CheckSleep()
    {
        if (IsSleeping && Values[Needs.Energy].Valuee >= Needs.Full) MainManager.instance.RoomMng.GoToSleep(false);
    }

    protected override void Awake() => GetPrefs();

    protected override void Start()
    {
        CollectFromSportRooms();
        Ads.setNewValuesHudFromAs();
        if (!Ads.AnyTutorial) CheckSleep();
    }
}
