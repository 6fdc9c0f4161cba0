/*
 * Gives a home under construction its doctor's button, the gift and shop buttons of some rooms,
 * and three panels. AddTo is the way in: rail buttons go through the home's queue, while the
 * behaviours that govern them are attached to the room's canvas. The quit and tiredness panels are
 * handed over as builder methods, whereas the link's coin panel is built at once and starts
 * hidden.
 */
namespace Miso.Game;

/// <summary>The home's own small things: the doctor's button, the gifts, and the panels for quitting, tiredness and a link's coins.</summary>
static class HomeBasics
{
    static readonly int[] RoomsWithGifts = [Rooms.Kitchen, Rooms.Bathroom, Rooms.Bedroom];

    // The living room has no place left for it, and the kitchen has its supermarket.
    static readonly int[] RoomsWithShop = [Rooms.Bathroom, Rooms.Bedroom];

    public static void AddTo(Home home)
    {
        // The method is stored, not called, so MainManager.instance is read only when the panel is
        // built from its template.
        home.Ui.Templates[PanelKind.Quit] = Quit;
        home.Ui.Templates[PanelKind.Sleep] = TooTired;
        home.Panels.Add(LinkCoins(home.Ui.DeepLink));
        var doctor = Kit.TileButton(Icons.Doctor, Palette.Red, 76).Calls(home.Rooms.GoToDoctorChoice, true).Pulsing(0.07f);
        home.Ui.DoctorIcon = home.Controls.Add(doctor.At(-120, 330).Hidden());
        // Gifts are queued before shops, so in the bathroom and the bedroom the gift precedes the
        // shop on the left rail.
        foreach (int room in RoomsWithGifts) AddGift(home, room);
        foreach (int room in RoomsWithShop) AddShop(home, room);
    }

    static void AddShop(Home home, int room)
    {
        var button = home.AddButton(room, Rail.Left, Kit.TileButton(Icons.Shop, Palette.Gold, 68).Calls(home.Rooms.GoToShop));
        home.Rooms.Rooms[room].CanvasRoom.Attach(new ShownWhile(button, () => !Ads.AnyTutorial));
    }

    static void AddGift(Home home, int room)
    {
        var badge = Kit.Icon(Icons.Video, 30).At(24, -22);
        var icon = Kit.Icon(Icons.Gift, 68).Named("Gift").With(badge, new GoToWhere { where = GoToWhere.GiftVideo }).Swaying(8, 1.2f);
        var gift = new Gift { Gifter = home.AddButton(room, Rail.Left, icon.Hidden()), Badge = badge };
        home.Rooms.Rooms[room].CanvasRoom.Attach(gift);
        home.Rooms.Rooms[room].ListOfGifts.Add(gift);
    }

    static Node Quit()
    {
        var panel = new QuitPanel();
        return Kit.Panel("Quit", new PanelLook("QUIT_TITLE") { Peeker = Faces.Sad, Close = Kit.CloseButton().Calls(panel.ClosePanel) },
            Kit.Text("QUIT_QUESTION", 26),
            AdvertCards.Featured(),
            Kit.Row(Kit.Button("QUIT_YES", Palette.Coral, panel.Yes, width: 190), Kit.Button("QUIT_NO", Palette.Leaf, panel.No, width: 190)),
            PrivacyLink.Build(MainManager.instance.RoomMng.PrivacyPolicy)).With(panel);
    }

    static Node TooTired()
    {
        var panel = new SleepPanel();
        // A function rather than a node, because the button appears in both choices and each needs
        // a node of its own.
        Node Bed() => Kit.Button("TIRED_BED", Palette.Violet, panel.GoToBedroom, Icons.Moon, 320);

        // Index 0 is the bed alone and index 1 the video with the bed, so a change of order here
        // changes which choice an index picks.
        panel.Buttons = [Bed(), Kit.Column(Kit.VideoButton("TIRED_VIDEO", 320).Calls(panel.SkipSleepWW), Bed())];
        return Kit.Panel("TooTired",
            new PanelLook("TIRED_TITLE") { Peeker = Faces.Sleepy, Hue = Palette.Violet, Close = Kit.CloseButton().Calls(panel.ClosePanel) },
            Kit.Icon(Icons.Bed, 130).Bobbing(4), Kit.Text("TIRED_TEXT"), Kit.Pile(panel.Buttons)).With(panel);
    }

    static Node LinkCoins(DeepLinkReward reward)
    {
        var prize = Kit.Space(200, 170).With(Effects.Rays(300, Palette.Gold), Kit.Icon(Icons.CoinSack, 160).Pulsing());
        // The look sets no close button, and the back key calls the same method as the collect
        // button. Kit.Number fills amount while the panel is built, so the reward gets its fields
        // only afterwards.
        var panel = Kit.Panel("LinkCoins", new PanelLook("LINK_TITLE") { Peeker = Faces.Joy },
            prize, Kit.Row(4, Kit.Icon(Icons.Coin, 52), Kit.Number(out var amount, 44, 170)),
                Kit.Button("LINK_COLLECT", Palette.Leaf, reward.Collect200CoinsDeepLink)).With(new BackKeyAnswer(reward.Collect200CoinsDeepLink));
        (reward.CoinDeepLink, reward.HowMuchCoinText) = (panel.Hidden(), amount);
        return panel;
    }
}
