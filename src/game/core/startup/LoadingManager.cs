/*
 * Shows the loading screen while the main scene loads behind it and is held back. Start sets up
 * adverts and frame rate, then runs Load, which keeps the action that releases the scene in
 * LoadScene. A tap or the end of the wait calls Continue, and ContinueOn then invokes that action.
 */
namespace Miso.Game;

/// <summary>The loading screen: it starts the host's adverts, and lets the home in when the player taps or has waited long enough.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    public const float WaitSeconds = 9;

    const int FrameRate = 60;
    const string EntryEvent = "ENTRY_APP";

    Action? LoadScene;

    /// <summary>The picture that is scaled in.</summary>
    public Node Loader { get; set; } = null!;

    public Node Finger { get; set; } = null!;
    public bool CalledContinue { get; private set; }

    public void Continue()
    {
        // A tap does not stop the timer in Load, which still calls Continue after 9 seconds, so
        // this check keeps the scene from being let in twice. Without a tap, the timer's call runs
        // the whole method, click event included.
        if (CalledContinue) return;
        if (Store.Flag(MainTutorialManager.FirstDoneKey)) Ads.InfoTutorialISDoneAS();
        CalledContinue = true;
        Ads.Flurry2(EntryEvent, "Click_Continue");
        Finger.Hide();
        SoundManager.instance.PlayUI(UiSound.Confirm);
        ContinueOn();
    }

    public void ContinueOn()
    {
        LoadScene?.Invoke();
        Ads.NotInContinueScreen("true");
        Ads.ShowStartInterstital();
    }

    public void PrivacyPolicy() => Host.OpenLink(Host.Links.PrivacyPolicy);

    protected override void Start()
    {
        Ads.InitAdsAS();
        App.VerticalSync = false;
        App.TargetFrameRate = FrameRate;
        Store.Set(RoomItems.DefaultsGivenKey, 1);
        Store.Save();
        Ads.Flurry2(EntryEvent, "Start_Loading");
        Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        Loader.ScaleTo(1, 1).Eased(Ease.InOutExpo);
        LoadScene = Scenes.LoadHeld(SceneNames.Main);
        yield return Wait.Seconds(WaitSeconds);
        Continue();
    }
}
