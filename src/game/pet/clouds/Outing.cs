namespace Miso.Game;

/// <summary>Sets off from the globe for one of the sports or the gym.</summary>
public static class Outing
{
    /// <summary>For a thought cloud, whose ball games send no map event.</summary>
    public static void To(States destination) => SetOff($"{destination}", reported: destination is States.Cup or States.Gym);

    /// <summary>"Gym", "Cup", or the name of a scene that replaces the home.</summary>
    public static void ToLandmark(string what) => SetOff(what, reported: true);

    public static void LeaveFor(string scene)
    {
        Scenes.Load(scene);
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    static void SetOff(string what, bool reported)
    {
        var hub = MainManager.instance;
        PrefsSave.MapSecondTime = Ads.FlurryFromMap = true;
        if (what == SceneNames.Football) hub.CharMng.DirtyTex(1);
        if (what == SceneNames.Gym) hub.RoomMng.GoToGym(true);
        else if (what == SceneNames.Cup) hub.RoomMng.GoToCup(true);
        else LeaveFor(what);
        if (Ads.IsTutorial2) return;
        if (what == SceneNames.Basketball) ReportFirstVisit("CPA_Basketball_Started");
        if (reported) Ads.Flurry3("Map", "Enter", what);
        if (what == SceneNames.Cup) ReportFirstVisit("CPA_FTD_Started");
    }

    static void ReportFirstVisit(string name)
    {
        if (Store.Flag(name)) return;
        Store.Set(name, 1);
        Store.Save();
        Ads.FirebaseMessage(name);
        Ads.Flurry(name);
    }
}
