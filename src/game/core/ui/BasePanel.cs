namespace Miso.Game;

/// <summary>An overlay panel made from a template. It holds the home's input from the moment it is shown until its exit has played.</summary>
public abstract class BasePanel : Behaviour, IBackKey
{
    const float LingerSeconds = 0.5f, NeedsAfterBirthday = 60;

    public float DelayOnStart { get; init; }
    public float TimeToExit { get; init; } = 0.3f;
    public Animator? Anim { get; private set; }

    /// <summary>The exit has begun. Buttons that pay or lead somewhere check this, since they can still be clicked while it plays.</summary>
    public bool Called { get; private set; }

    /// <summary>The exit brings the level button back.</summary>
    public bool LevelBttnBool { get; set; }

    /// <summary>What the close button and the back key do.</summary>
    public virtual void ClosePanel() => ExitPanel();

    public bool Back()
    {
        ClosePanel();
        return true;
    }

    public void ExitPanel() => WaitPanelExit(LevelBttnBool);

    public void WaitPanelExit(bool levelbttn)
    {
        if (Called) return;
        Called = true;
        Anim?.Speed = 1;
        Anim?.Play("Exit");
        CancelCalls(Enter);
        After(TimeToExit, () => HandBack(levelbttn));
    }

    public void PlaySound(int i) => SoundManager.instance.PlayUI(i, 0.7f, 0);

    public void PlaySound2(int i) => SoundManager.instance.PlayUI2(i, 0.7f, 0);

    public void CallOnEnable()
    {
        LevelBttnBool = true;
        UIManager.Hold(StateUI.InUI, Node);
        Anim = Node.TryGet<Animator>();
        Anim?.Restart();
        Anim?.Speed = 0;
        After(DelayOnStart, Enter);
    }

    protected override void OnEnable() => CallOnEnable();

    /// <summary>The whoosh and the pop with which the small panels arrive.</summary>
    protected static void PlayEntrySounds()
    {
        SoundManager.instance.PlayUI(UiSound.PanelWhoosh, 0.7f, 0.05f);
        SoundManager.instance.PlayUI(UiSound.Pop, 0.4f, 0.15f);
    }

    void Enter()
    {
        Anim?.Speed = 1;
        Anim?.Play("Enter");
    }

    void HandBack(bool levelbttn)
    {
        UIManager.Release(Node);
        if (levelbttn && UIManager.IsFree && !CoinManager.InOverlayScene) CoinManager.instance.LevelBttnED(true);
        CoinManager.instance.LevelClickable(true);
        MainManager.Live?.RoomMng.CheckWarnings();

        // Out of sight by now, it must not go on swallowing clicks.
        Node.Hide();
        After(LingerSeconds, Vanish);
    }

    void Vanish()
    {
        Node.Destroy();
        if (!CoinManager.CloseBirhtday || MainManager.Live is not { } hub) return;
        CoinManager.CloseBirhtday = false;
        foreach (var need in hub.ValueMng.Values) need.Set(MathF.Min(need.Valuee, NeedsAfterBirthday));
    }
}
