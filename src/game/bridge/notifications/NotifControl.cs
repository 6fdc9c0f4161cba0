namespace Miso.Game;

/// <summary>
/// Leads the player to what a clicked notification was about: at once if the home is free, else as soon as it is. A player who has gone on
/// somewhere else meanwhile has answered it already, so it is dropped.
/// </summary>
public sealed class NotifControl : Singleton<NotifControl>
{
    const int StickerGift = 2;

    // Where the player stood when the click came, or when the home opened on one: only closing what covers the home leads on from there.
    int scenesAtClick;
    int? roomAtClick;
    bool waiting;

    static RoomManager Home => MainManager.instance.RoomMng;
    static UIManager Ui => MainManager.instance.UiMng;

    /// <summary>A notification was clicked while the home is running.</summary>
    public void Heard()
    {
        scenesAtClick = Scenes.Count;

        // Leaving the wardrobe or the decoration mode is closing it, though it changes the room.
        roomAtClick = UIManager.UiCurrent is StateUI.Ward or StateUI.Arrang ? null : RoomManager.CurrentRoom;
        waiting = true;
    }

    protected override void Start()
    {
        if (NotifManager.IsCalledNotif) Heard();
    }

    protected override void Update()
    {
        if (!waiting) return;
        if (Ads.AnyTutorial || MovedOn) Drop();
        else if (UIManager.HomeIsFree) RouteNow();
    }

    // Leaving the home for a full-screen game is going on by oneself too.
    protected override void OnDestroy()
    {
        if (waiting) Drop();
    }

    bool MovedOn => Scenes.Count > scenesAtClick || (roomAtClick is { } room && room != RoomManager.CurrentRoom);

    void Drop() => (waiting, NotifManager.IsCalledNotif) = (false, false);

    void RouteNow()
    {
        Drop();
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
        Store.Set(Stickers.PendingKey, Store.Int(Stickers.PendingKey) + StickerGift);
        Store.Save();
        Home.GoToRoom(Rooms.Living);
        Home.GoToStickers(true);
    }
}
