/*
 * Builds the pranks' controls from Gags.All and hooks them into the home. AddTo makes the
 * PrankMode first, since the panels and the dock button are then reached through ui.Pranks. A
 * prank's index in Gags.All ties together its props, padlock, tiles and price, and is what a click
 * hands on, so these lists must keep one order and length. The pay panel differs: it is built on
 * request, for the prank that was clicked.
 */
namespace Miso.Game;

/// <summary>Moves the pranks into the living room: their props, their panels, and the button and the toy that open them.</summary>
static class PrankContent
{
    const float TileWidth = 132, EmblemHeight = 104;

    /// <summary>
    /// Star prices in the order of Gags.All, one object for the pay panels to share.
    /// </summary>
    static readonly PunchRoomScriptable Prices = new([.. Gags.All.Select(gag => new PunchAsset(gag.Stars))]);

    public static void AddTo(Home home)
    {
        var (ui, room) = (home.Ui, home.Rooms.Rooms[Rooms.Living]);
        // Must be set before Panel runs, which takes its padlocks from ui.Pranks. The props join
        // the room hidden, and only their animators are kept here.
        ui.Pranks = home.LateManagers.Attach(new PrankMode
        {
            ObjectsForPunch = [.. Gags.All.Select((gag, prop) => new PunchAssets(gag.Name, room.RoomObj.Add(Gags.PropsOf(prop)).Get<Animator>()))],
            Padlocks = [.. Gags.All.Select(_ => Kit.Icon(Icons.Lock, 34).At(60, 20))],
            PunchBttn = Kit.TileButton(Icons.Mask, Palette.Lilac).Calls(ui.EDPunchPanel, true),
        });
        ui.Pranks.PunchPanel = home.Panels.Add(Panel(ui).Hidden());
        ui.Pranks.LockedPuchOnLevelPanel = home.Panels.Add(
            LockNotice.Build("PrankLocked", "PRANK_LOCKED_INFO", PrankMode.LockLevelKey, PrankMode.DefaultLockLevel, ui.LockedPunchPanelED));
        // The method is stored, not a finished panel, because PayPanel reads PunchClicked and so
        // has to run after a click.
        ui.Templates[PanelKind.PunchPay] = PayPanel;

        // The pile keeps the button's place in the dock while the panel hides it.
        room.ListDisableOnSleep.Add(home.AddButton(Rooms.Living, Rail.Dock, Kit.Pile(ui.Pranks.PunchBttn)));
        room.RoomObj.Add(Toy().At(-1.78f, 0, -1.05f).Scaled(0.5f));
    }

    /// <summary>
    /// Gives each prank a cell with three tiles piled in one spot, one per state, above a price
    /// button that carries the padlock.
    /// </summary>
    static Node Panel(UIManager ui)
    {
        // Made before its tiles, as Place binds their clicks to it; the list can only be filled
        // afterwards.
        var bar = new PrankManager();
        bar.pranks = [.. Gags.All.Select((gag, i) => Place(gag, bar, i))];
        var look = new PanelLook("PRANK_TITLE")
        {
            Hue = Palette.Berry, Ribbon = Palette.Violet, Peeker = Faces.Wink, Width = 490,
            Close = Kit.CloseButton().Calls(ui.EDPunchPanel, false)
        };
        return Kit.Panel("Pranks", look, Kit.Grid(3, 12, bar.pranks.Select((prank, i) => Kit.Column(4,
            Kit.Pile(prank.HaveCount, prank.WatchVideo, prank.NoInternet),
            Kit.PriceButton(Icons.Star, Gags.All[i].Stars, Palette.Sky, TileWidth, 56).Calls(ui.ClickOnPunchAnim, i).With(ui.Pranks.Padlocks[i]))))).With(bar);
    }

    static Prank Place(Gag gag, PrankManager bar, int i)
    {
        // A new card for each state. The icon in it is the same picture, since Gag.Icon keeps its
        // first result.
        Node Tile(Hue hue, Node corner) => Kit.Card(TileWidth, EmblemHeight + 8, hue).With(Kit.Icon(gag.Icon, EmblemHeight).At(0, 2), corner.At(48, 40));

        var more = Kit.Icon(Icons.Video, 46).With(Kit.Literal($"+{PrankManager.UsesPerVideo}", Kit.Outlined(24), 50).At(0, -32));
        var dimmed = Tile(Palette.Steel, Kit.Icon(Icons.Hourglass, 42));
        dimmed.Opacity = 0.6f;
        return new(gag.Name, gag.FreeUses,
            HaveCount: Kit.Pressable(Tile(Palette.Mint, Gauges.Badge(out var count, Palette.Leaf, 42))).Calls(bar.CallPrank, i),
            CountText: count,
            WatchVideo: Kit.Pressable(Tile(Palette.Peach, more)).Calls(bar.ShowVideo, i),
            NoInternet: dimmed);
    }

    /// <summary>
    /// Reads PunchClicked once, while building, so it must be a valid index into Gags.All by then.
    /// </summary>
    static Node PayPanel()
    {
        var (panel, gag) = (new PunchRoomPanel { Punches = Prices }, Gags.All[UIManager.PunchClicked]);
        // The price label is handed to the panel, along with the "or" text and the video button,
        // for its own code to work on.
        var pay = Kit.PriceButton(Icons.Star, out var price, Palette.Sky).Calls(panel.PayToPlay);
        (panel.PriceText, panel.Or, panel.WvBtn) =
            (price, Kit.Text("PRANK_OR", 22, 56, 1), Kit.VideoButton(width: 170, height: 68).Calls(panel.WatchVideoPunchRoom));
        return Kit.Panel("PrankPay",
            new PanelLook(gag.TitleKey) { Hue = Palette.Violet, Peeker = Faces.Wow, Close = Kit.CloseButton().Calls(panel.ClosePanel) },
            Kit.Space(220, 190).With(Effects.Rays(300, Palette.Gold), Kit.Icon(gag.Icon, 190).Swaying()),
            Kit.Row(4, pay, panel.Or, panel.WvBtn).ClosingGaps()).With(panel);
    }

    /// <summary>A music box on the floor: a tap winds it up, and out come the pranks.</summary>
    static Node Toy()
    {
        // Two whole turns of the crank end where they began, so the step back to rest at 1.01
        // can't be seen. "Crank" and "Box" are node names from GloveGag.MusicBox.
        var winding = new Clip("Click").Key(1, Pose.Turn("Crank", 720, 0, 0), Ease.Linear).Key(1.01f, Pose.Rest, Ease.Step).Shake(0, 1, Pose.Turn("Box", 7), 4);
        var (animator, opener) = (new Animator(new Clip("Idle").Key(0, Pose.Rest), winding), new Node("Opener", new PrankOpenWhenNothing()).Hidden());
        void WindUp()
        {
            if (!UIManager.IsFree) return;
            animator.Play("Click");
            SoundManager.instance.PlayUI(UiSound.Sparkle);
            // Hidden first, so that Show is a real change even if the last tap left the opener
            // showing.
            opener.Hide();
            opener.Show();
        }

        // When the toy is disabled the opener is hidden too, so it doesn't come back already
        // showing.
        return new Node("PrankBox", animator, new EventCalls { OnDisableEvent = opener.Hide }, opener, GloveGag.MusicBox().Turned(0, 18, 0),
            Flats.RoundShadow(1.7f, 1.7f))
            .Tappable(1.3f, 1.3f, 1.1f).Calls("WindUp", WindUp);
    }
}
