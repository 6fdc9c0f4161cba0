namespace Miso.Game;

/// <summary>The prank panel and the pranks themselves, for which the interface goes away and the cat acts with the props.</summary>
public sealed class PrankMode : Behaviour
{
    public const int NoProp = -1, DefaultLockLevel = 3;
    public const string LockLevelKey = "LockPunchPrank";

    const float PanelExitSeconds = 0.3f, FlashSeconds = 0.15f, Happiness = 10;
    const float CloseUp = 35, ZoomInSeconds = 1, ZoomOutSeconds = 3;

    static readonly int[] LevelLocked = [0, 1, 3, 5], WideShots = [2, 6];

    public required IReadOnlyList<PunchAssets> ObjectsForPunch { get; init; }
    public Node PunchPanel { get; set; } = null!;
    public Node PunchBttn { get; set; } = null!;
    public Node LockedPuchOnLevelPanel { get; set; } = null!;

    /// <summary>One for each prank, shown while the player's level is too low to buy it.</summary>
    public IReadOnlyList<Node> Padlocks { get; set; } = null!;

    /// <summary>The panel is open on the stack and has not begun to close.</summary>
    public bool IsOpen => OpenStack.Shows(PunchPanel);

    /// <summary>From the moment a prank is chosen until the home is back.</summary>
    public bool IsPlaying { get; private set; }

    static MainManager Hub => MainManager.instance;
    static CharacterManager Cat => Hub.CharMng;
    static CoinManager Hud => CoinManager.instance;

    public static bool Zooms(int prop) => !WideShots.Contains(prop);

    public static bool IsLocked(int prop) =>
        Store.Int(Ads.LevelLocksKey) == 1 && LevelLocked.Contains(prop) && CoinManager.Level < Store.Int(LockLevelKey, DefaultLockLevel);

    public void EDPunchPanel(bool open)
    {
        if (open) OpenPanel();
        else if (IsOpen) ClosePanel();
    }

    /// <summary>The pay panel leaves the home free, although this panel is still open beneath it.</summary>
    public void Resume()
    {
        if (IsOpen && UIManager.IsFree) Occupy();
    }

    public void Play(int prop)
    {
        if (IsPlaying) return;
        IsPlaying = true;

        // The state is taken at once, so that nothing else can begin while the panel closes.
        if (IsOpen) ClosePanel();
        UIManager.Hold(StateUI.PunchRoom, Node);

        // The cat's delight is paid with the stars or the use that bought the prank, in the same save.
        Hub.ValueMng.AdToRoom(Needs.Happiness, Happiness);
        Run(Begin(prop));
    }

    public void End() => Run(Finish());

    public void EDUI(bool leave, int prop) => AfterReal(FlashSeconds, leave ? ShowHome : () => ShowPrank(prop));

    public void EDElements(int prop)
    {
        foreach (var (i, props) in ObjectsForPunch.Index()) props.EDAssets(i == prop);
    }

    void Occupy()
    {
        UIManager.Hold(StateUI.InUI, PunchPanel);
        Hud.LevelClickable(false);
    }

    void SetPlayable(bool playable)
    {
        Hub.UiMng.EDUICanvas(playable);
        Hud.EDCanvas(playable);
        Hud.LevelClickable(playable);
        Hub.RoomMng.EDBlinkEff(playable);
        Cat.EDColliders(playable, 0);
        if (playable) UIManager.Release(Node);
        else UIManager.Hold(StateUI.PunchRoom, Node);
    }

    void OpenPanel()
    {
        if (!UIManager.IsFree || ValueManager.IsSleeping || Scenes.Count != 1) return;
        CancelCalls(HidePanel);
        foreach (var (prop, padlock) in Padlocks.Index()) padlock.Active = IsLocked(prop);
        PunchBttn.Hide();
        PunchPanel.Show();
        PunchPanel.Get<Animator>().Restart();
        Occupy();
        Hub.RoomMng.PlayUI(UiSound.Open);
    }

    void ClosePanel()
    {
        UIManager.Release(PunchPanel);
        LockedPuchOnLevelPanel.Hide();
        PunchPanel.Get<Animator>().Play("Exit");
        AfterReal(PanelExitSeconds, HidePanel);
    }

    void HidePanel()
    {
        PunchBttn.Show();
        PunchPanel.Hide();
        Hud.LevelClickable(!IsPlaying);
        Hub.RoomMng.PlayUI(UiSound.Close);
    }

    IEnumerable<Wait> Begin(int prop)
    {
        yield return Wait.RealSeconds(PanelExitSeconds);
        Hub.RoomMng.EDGifts(false);
        Cat.GoToRoom(Placement.Living);
        EDUI(false, prop);
        Ads.Flurry2("PUNCH_ROOM ", $"Punch_{ObjectsForPunch[prop].NameOfAsset}");
        Hub.RoomMng.PlayUI(UiSound.Success);
        Hud.CallBlack();
        yield return Wait.RealSeconds(FlashSeconds);
        Hub.ShowSeasons(false);
        Cat.EDAssetCharacter(false);
        Cat.EDAssets(CharacterManager.NoProp);
    }

    IEnumerable<Wait> Finish()
    {
        Hud.CallBlack();
        EDUI(true, NoProp);
        yield return Wait.RealSeconds(FlashSeconds);
        Hub.ShowSeasons(true);
        Cat.EDAssetCharacter(true);
    }

    void ShowPrank(int prop)
    {
        SetPlayable(false);
        Hub.RoomMng.DisableLights();
        EDElements(prop);
        Cat.CharSound.StopAllParticles();
        Cat.SetAnimator(CatSet.Prank);
        Cat.PlayAnim($"{prop}", 0);
        if (Zooms(prop)) Hub.CamControl.ZoomDirect(CloseUp, ZoomInSeconds);
    }

    void ShowHome()
    {
        IsPlaying = false;
        SetPlayable(true);
        Hud.LevelBttnED(true);
        Hub.RoomMng.SetLights();
        EDElements(NoProp);
        Cat.SetAnimator(CatSet.Home);
        Cat.CheckIddleState(0, true);
        Cat.CheckDirty();
        Hub.CamControl.ZoomDirect(Hub.CamControl.Zoomed, ZoomOutSeconds);
        Time.Scale = 1;
    }
}
