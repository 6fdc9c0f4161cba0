namespace Miso.Game;

/// <summary>
/// Opens and closes the prize wheel over the home. Closing it takes a prize that is on show, or keeps a spin that has not chosen one behind the
/// room's gift.
/// </summary>
public sealed class WheelPanel : Behaviour
{
    bool closing, owedAtStart;

    public required SpinManager Wheel { get; init; }
    public Node SpinnerPanel => Wheel.Node;
    public bool InSpinner => SpinnerPanel.Active;

    public void EDSpinner(bool open)
    {
        if (open) Open();
        else if (InSpinner && !closing) Run(Close());
    }

    protected override void Start() => owedAtStart = SpinManager.Owed;

    // The game was closed on the wheel: it comes back as soon as the home is free.
    protected override void Update()
    {
        if (!owedAtStart || !UIManager.MayInterrupt || RoomManager.CurrentRoom >= Rooms.Wardrobe) return;
        owedAtStart = false;
        Open();
        if (InSpinner) Wheel.RestoreOwed();
    }

    void Open()
    {
        if (UIManager.RefusesPanels || InSpinner) return;
        SpinnerPanel.Show();
        UIManager.Hold(StateUI.InUI, SpinnerPanel);
        CoinManager.instance.LevelClickable(false);
        SoundManager.instance.PlayUI(UiSound.Open, 0.7f, 0);
        SoundManager.instance.PlayBG(Music.PrizeWheel, 0.9f, 0);
    }

    IEnumerable<Wait> Close()
    {
        closing = true;
        Wheel.KeepSpin();
        Wheel.CallExit();
        SoundManager.instance.PlayUI(UiSound.Close, 0.7f, 0);
        SoundManager.instance.StopBG();
        SpinnerPanel.Get<Animator>().Play("Exit");
        yield return Wait.RealSeconds(Sheets.PopSeconds);

        // The wheel may have come to rest in the meantime.
        Wheel.CallExit();
        SpinnerPanel.Hide();
        closing = false;
        CoinManager.instance.LevelClickable(true);
        UIManager.Release(SpinnerPanel);
        MainManager.instance.RoomMng.EDGifts(true);
    }
}
