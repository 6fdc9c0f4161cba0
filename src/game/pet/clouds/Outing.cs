namespace Miso.Game;

/// <summary>Sets off from the globe for one of the sports or the gym.</summary>
public static class Outing
{
    public static void To(States destination)
    {
        var hub = MainManager.instance;
        PrefsSave.MapSecondTime = Ads.FlurryFromMap = true;
        switch (destination)
        {
            case States.Basketball:
                ReportFirstVisit("CPA_Basketball_Started");
                LeaveFor(SceneNames.Basketball);
                break;
            case States.Football:
                hub.CharMng.DirtyTex(1);
                LeaveFor(SceneNames.Football);
                break;
            case States.Cup:
                hub.RoomMng.GoToCup(true);
                if (Ads.IsTutorial2) break;
                Ads.Flurry3("Map", "Enter", "Cup");
                ReportFirstVisit("CPA_FTD_Started");
                break;
            case States.Gym:
                hub.RoomMng.GoToGym(true);
                if (!Ads.IsTutorial2) Ads.Flurry3("Map", "Enter", "Gym");
                break;
        }
    }

    static void LeaveFor(string scene)
    {
        Scenes.Load(scene);
        SoundManager.instance.PlayUI(UiSound.Open);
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
