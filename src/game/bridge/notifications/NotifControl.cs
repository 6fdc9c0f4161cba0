namespace Miso.Game;

/// <summary>At the home's start, leads the player to what a clicked notification was about.</summary>
public sealed class NotifControl : Behaviour
{
    const int StickerGift = 2;

    static RoomManager Home => MainManager.instance.RoomMng;
    static UIManager Ui => MainManager.instance.UiMng;

    protected override void Start()
    {
        if (Ads.AnyTutorial) NotifManager.IsCalledNotif = false;
        if (NotifManager.IsCalledNotif) Run(RouteWhenFree());
    }

    // A panel that opened with the home would refuse every way there, so it is seen out first.
    static IEnumerable<Wait> RouteWhenFree()
    {
        while (!UIManager.IsFree || Scenes.Count > 1) yield return Wait.Frame;
        NotifManager.IsCalledNotif = false;
        if (Enum.GetNames<State>().Contains(NotifManager.WhatNotif)) Route(Enum.Parse<State>(NotifManager.WhatNotif));
    }

    static void Route(State kind)
    {
        switch (kind)
        {
            case State.scaner or State.dental: Home.GoToDoctorChoice(true); break;
            case State.wc or State.bath: Home.GoToRoom(Rooms.Bathroom); break;
            case State.kitchen: Home.GoToRoom(Rooms.Kitchen); break;
            case State.sleep or State.wakeup: Home.GoToRoom(Rooms.Bedroom); break;
            case State.petting: Home.GoToRoom(Rooms.Living); break;
            case >= State.football and <= State.weight: Home.GoToRoom(Rooms.Globe); break;
            case >= State.minigame0 and <= State.minigame7: OpenLauncher(); break;
            case State.spiner: Ui.EDSpinner(true); break;
            case State.daily: Ui.CheckDaily(); break;
            case State.sticker: GiveStickers(); break;
        }
    }

    static void OpenLauncher()
    {
        Home.GoToRoom(Rooms.Living);
        Ui.CallMiniGame();
    }

    static void GiveStickers()
    {
        Store.Set("HowMuchStickers", Store.Int("HowMuchStickers") + StickerGift);
        Store.Save();
        Home.GoToRoom(Rooms.Living);
        Home.GoToStickers(true);
    }
}
