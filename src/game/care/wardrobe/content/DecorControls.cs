/*
 * Builds the tabs, hints and buttons around the decorating screens. Fill makes a tab for each
 * class of a room's catalogue, and a tab passes its place in that catalogue to the
 * DecorationModes, whose carousel then covers for the invitation to pick a tab.
 */
namespace Miso.Game;

/// <summary>The controls of the decoration mode and the wardrobe, and the buttons that lead there.</summary>
public static class DecorControls
{
    const float TabsY = -422, TabSize = 78, TabGap = 8;

    public static Node DecorateButton(DecorationModes modes) => WayIn("decorate").Calls(modes.GoToArr, true);

    public static Node WardrobeButton(DecorationModes modes) => WayIn("dress-up").Calls(modes.WardrobeED, true);

    /// <summary>Fills the room's decoration controls with a tab for each class of its catalogue, and the way out.</summary>
    public static void Fill(Room room, DecorationModes modes, Action<bool> mode)
    {
        // The room's Asset must be set before this, or reading its classes fails. A tab's index is
        // its class's index, so the order of the catalogue decides both the look of the row and
        // what a press opens.
        Node[] tabs = [.. room.Asset!.Classes.Select((what, i) => Tab(what.Icon).Calls(modes.ClickOnBttnArr, i))];
        room.ButtonsRoom.AddRange(tabs.Select(tab => tab.Get<Button>()));
        room.ListOfCanvas[1].With(
            new TweenManipulation { ListOfTweens = [.. tabs], Delay = 0.04f },
            Kit.Card(560, 140, Palette.Violet, 40).With(new Shield()).At(0, TabsY - 14),
            Kit.Row(TabGap, tabs).At(0, TabsY),
            Invitation(modes.ChangeItemHolder.Node),
            Kit.BackButton().Calls(mode, false).At(-222, 428));
    }

    public static Node SecondAlbumNotice()
    {
        // The empty node comes first because the button and the back key inside it both need its
        // Hide.
        var notice = new Node("SecondAlbumNotice").Hidden();
        return notice.With(Kit.Panel("Notice", "DECOR_SECOND_ALBUM", null,
            Kit.Icon(Icons.Album, 130).With(Kit.Icon(Icons.Lock, 64).At(48, -38)),
            Kit.Text("DECOR_SECOND_ALBUM_INFO", lines: 4),
            Kit.Button("DECOR_OK", Palette.Leaf).Calls("CloseInfo", notice.Hide)).With(new BackKeyAnswer(notice.Hide)));
    }

    static Node WayIn(string icon) => Kit.RoundButton(Art.Picture($"decor-icons#{icon}"), Palette.Cream);

    static Node Tab(Picture icon)
    {
        var tab = Kit.TileButton(icon, Palette.Cream, TabSize);
        // The plate is 12 larger than the tab, so 6 show on each side as a gold edge. The open tab
        // is the disabled one, hence full opacity when off.
        var lit = Kit.Plate(TabSize + 12, TabSize + 12, Palette.Gold, 28).Hidden();
        tab.Add(lit, index: 0);
        tab.Get<ButtonFeel>().OffOpacity = 1;
        return tab.With(new ClassTab { Button = tab.Get<Button>(), Lit = lit });
    }

    /// <summary>Points at the tabs until one is opened, unless a hint finger shows the way already.</summary>
    static Node Invitation(Node carousel)
    {
        // ShownWhile switches the inner card while the carousel's events switch the outer node, so
        // neither undoes the other, and the hint is seen only when both allow it.
        var card = Kit.Card(380, 64).With(Kit.Row(8, Kit.Text("DECOR_PICK", 24, 290, 1), Arrow())).Bobbing(4);
        var invitation = new Node("Invitation", card, new ShownWhile(card, () => !HintFinger.AnyOnShow)).At(0, TabsY + 108);
        var calls = carousel.Get<EventCalls>();
        calls.OnEnableEvent += invitation.Hide;
        calls.OnDisableEvent += invitation.Show;
        return invitation;
    }

    static Node Arrow() => Kit.Icon(Art.Picture("room-effects#pointer"), 40);
}
