namespace Miso.Game;

/// <summary>The energy that a video gives a tired cat, and the buttons that offer it.</summary>
public sealed class SleepPotion : Behaviour
{
    const float Energy = 50;

    public IReadOnlyList<Node> WWButton { get; set; } = null!;

    public void CheckSleepPotion()
    {
        bool offered = Ads.IHaveWW && Needs.Of(Needs.Energy) <= Needs.LowMark && UIManager.UiCurrent != StateUI.Arrang && !Ads.AnyTutorial;
        for (int i = 0; i < WWButton.Count; i++) WWButton[i].Active = offered;
    }

    public void WWPotion()
    {
        if (Ads.IHaveWW) Ads.ShowVideo("WWPotionSleep");
    }

    public void CollectSleep()
    {
        var hub = MainManager.instance;
        hub.ValueMng.AdToRoom(Needs.Energy, Energy);
        hub.RoomMng.CheckWarnings();
        hub.CharMng.CheckIddleState(0, false);
        Effects.Burst(Effects.Sparkles, hub.UiMng.CaseForUI, scale: 2);
        Effects.Float($"+{Energy}", hub.UiMng.CaseForUI, Vector2.Zero, Icons.Lightning, size: 60);
        SoundManager.instance.PlayUI(UiSound.Sparkle, 0.7f, 0);
    }

    // Energy drains and videos come and go without any change of room.
    protected override void LateUpdate() => CheckSleepPotion();
}
