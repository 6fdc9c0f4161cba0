namespace Miso.Game;

/// <summary>Says that the cat is too tired to play, and offers the bed or a video.</summary>
public sealed class SleepPanel : BasePanel
{
    /// <summary>0 shows while no video is ready, 1 while one is.</summary>
    public IReadOnlyList<Node> Buttons { get; set; } = null!;

    public void SkipSleepWW()
    {
        if (Called) return;
        PlaySound(UiSound.Confirm);
        Ads.ShowVideo("SkipSleep");
        ExitPanel();
    }

    public void GoToBedroom()
    {
        if (Called) return;
        SoundManager.instance.StopBG();
        PlaySound(UiSound.Confirm);
        WaitPanelExit(levelbttn: false);
        UIManager.Release(Node);
        var rooms = MainManager.instance.RoomMng;
        if (ValueManager.GymEnabled) rooms.GoToGym(false);
        rooms.GoToBed();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelBttnBool = !ValueManager.GymEnabled;
        Buttons.ShowOnly(Ads.IHaveWW ? 1 : 0);
        PlayEntrySounds();
    }
}
