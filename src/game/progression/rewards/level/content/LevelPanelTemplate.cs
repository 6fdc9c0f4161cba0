namespace Miso.Game;

/// <summary>The level-up panel: a star with the new level, then three presents to unwrap.</summary>
static class LevelPanelTemplate
{
    const float PresentY = 30, ActionsY = -222, ButtonWidth = 280, GiftsY = -262;

    // The papers of the coins, the clothing and the sticker cards, in the order in which they are unwrapped.
    static readonly Hue[] Papers = [Palette.Berry, Palette.Teal, Palette.Violet];
    static readonly Pose Wrapped = Pose.Scale("Prize", 0) + Pose.Scale("Actions", 0);
    static readonly Pose LidOff = Pose.Move("Lid", 90, 260) + Pose.Turn("Lid", -50) + Pose.Fade("Lid", 0);

    // The presents open by themselves a moment after the star has come, so they shake with impatience in the last of it.
    static readonly AnimatorSet Arriving = new(new Clip("0").Key(0, Pose.Scale("Badge", 0) + Pose.Turn("Badge", 120)).Key(0.6f, Pose.Rest, Ease.OutBack)
        .Track().Key(0, Pose.Scale("Gifts", 0)).Hold(0.35f).Key(0.75f, Pose.Rest, Ease.OutBack)
        .Track().Shake(0.95f, 1.5f, Pose.Turn("Gifts", 6) + Pose.Scale("Gifts", 1.06f), 7));

    static readonly AnimatorSet Unwrapping = new(
        new Clip("0").Key(0, Wrapped + Pose.Scale("Present", 0) + Pose.Move("Present", 0, 240)).Key(0.45f, Wrapped, Ease.OutBack),
        new Clip("1").Key(0, Pose.Rest).Key(0.12f, Pose.Scale("Present", 1.15f, 0.8f))
            .Key(0.25f, Pose.Scale("Present", 0.95f, 1.1f)).Key(0.5f, Pose.Scale("Present", 0))
            .Track().Key(0.12f, Pose.Rest).Key(0.45f, LidOff, Ease.OutCubic)
            .Track().Key(0.15f, Pose.Fade("Invitation", 0))
            .Track().Key(0, Pose.Scale("Prize", 0)).Hold(0.25f).Key(0.6f, Pose.Rest, Ease.OutBack)
            .Track().Key(0, Pose.Scale("Actions", 0)).Hold(0.5f).Key(0.75f, Pose.Rest, Ease.OutBack));

    public static Node Build()
    {
        // The second tutorial takes back the first item of the clothes to have it bought, so the present is never from that class.
        var panel = new LevelPanel { WardClasses = [new(OutfitClass.Hat), new(OutfitClass.Accessory)], PartClick = Effects.Confetti };
        panel.ListOfClasses = [Level(panel), Coins(panel), Clothing(panel), Stickers(panel)];
        var popup = Sheets.Popup(LevelPanel.PanelName, realTime: false,
            Effects.Rays(620, Palette.Gold).At(0, PresentY),
            Effects.Emitter(Effects.Twinkle(460, 520)),
            Kit.Icon(Faces.Joy, 150).At(0, 338).Swaying(3, 3),
            Sheets.Ribbon("BIRTHDAY_LEVEL_UP", Palette.Coral).At(0, 256),
            new Node("Slots", panel.ListOfClasses.Select(slot => slot.SlotAnimator.Node.Hidden())));
        panel.AllIn = new Node("AllIn", [.. popup.Children]);
        return popup.With(panel.AllIn, panel);
    }

    static LevelSlot Level(LevelPanel panel)
    {
        var badge = new Node("Badge", Kit.Icon(Icons.GoldStar, 320).With(Kit.Number(out var number, 104, 150).At(0, -12)).Pulsing()).At(0, PresentY);
        panel.LevelText = number;
        // No button waits under them: the page moves on by itself before a player could reach one, and a press on the presents is quicker.
        var gifts = Kit.Pressable(Kit.Row(22, Papers.Select((paper, i) => Gift(i, paper).Swaying(5, 1.4f, 0.3f * i))))
            .Calls(panel.OpenPresents).Named("Gifts").At(0, GiftsY);
        return new(new Node("Level", new Animator(Arriving), badge, Kit.Title("LEVEL_PRESENTS", 32, 460).At(0, -166), gifts).Get<Animator>());
    }

    /// <summary>One of the three presents, small and still wrapped.</summary>
    static Node Gift(int shape, Hue paper) => Kit.Space(96, 104).With(
        Image.Of(Art.Picture($"level-present#box{shape}", paper.Base), 88).At(0, -18),
        Image.Of(Art.Picture($"level-present#lid{shape}", paper.Base), 92).At(0, 29));

    static LevelSlot Coins(LevelPanel panel)
    {
        var amount = Kit.Row(2, Kit.Icon(Icons.Coin, 54), Kit.Number(out var count, 46, 76));
        var twice = Kit.VideoButton("LEVEL_DOUBLE", ButtonWidth).Calls(panel.DoubleCoins);
        (panel.CoinCount, panel.CoinBttn) = (count, twice.Get<Button>());
        var collect = CollectButton().Calls(panel.CollectCoins).Calls(panel.GoTo, LevelPanel.ClothingPage);
        var slot = Present(panel, 0, Kit.Icon(Icons.CoinSack, 190), amount, collect, twice);
        var notice = Kit.Card(440, 68, radius: 26).With(Kit.Icon(Icons.Potion, 72).At(-180, 6).Swaying(), Kit.Text("LEVEL_POTION", 23, 340).At(30, 2));
        panel.UnlockedPotion = slot.SlotAnimator.Node.Add(notice.At(0, -404).Hidden());
        return slot;
    }

    static LevelSlot Clothing(LevelPanel panel)
    {
        var instead = Kit.Number(out var coins, 46, 110).At(30, -66).With(Kit.Icon(Icons.Coin, 54).At(-78, 0));
        var picture = new Node("Item", panel.WardImg = new Image(), instead).Sized(190, 190);
        var wear = Kit.Button("LEVEL_WEAR", Palette.Violet, panel.ClickWard, Icons.Hanger, ButtonWidth);
        panel.WardBttn = wear.Get<Button>();
        var collect = CollectButton().Calls(panel.CollectClothing);
        return Present(panel, 1, picture, Kit.Text("LEVEL_CLOTHING", 24, 260), collect, wear) with { Double = coins };
    }

    static LevelSlot Stickers(LevelPanel panel)
    {
        var cards = Kit.Space(190, 190).With(Kit.Icon(Icons.Card, 170).At(-42, 0).Turned(14), Kit.Icon(Icons.Card, 170).At(42, 0).Turned(-14));
        return Present(panel, 2, cards, Kit.Text("LEVEL_STICKERS", 24, 260), CollectButton().Calls(panel.CollectStickers));
    }

    static Node CollectButton() => Kit.Button("LINK_COLLECT", Palette.Leaf, Glyphs.Check, ButtonWidth);

    /// <summary>The present that holds one prize: <paramref name="shape"/> is its place among the three, which gives its drawing and its paper.</summary>
    static LevelSlot Present(LevelPanel panel, int shape, Node picture, Node caption, Node collect, Node? offer = null)
    {
        var paper = Papers[shape];
        var lid = Image.Of(Art.Picture($"level-present#lid{shape}", paper.Base)).Named("Lid").At(0, 78);
        var body = Image.Of(Art.Picture($"level-present#box{shape}", paper.Base)).At(0, -48);
        var box = Kit.Pressable(Kit.Space(260, 280).With(body, lid).Swaying(4, 1.2f)).Calls(panel.CallInside, 1);
        box.Get<ButtonFeel>().OffOpacity = 1;
        var slot = new Node("Slot", new Animator(Unwrapping),
            new Node("Present", box).At(0, PresentY),
            Kit.Title("LEVEL_UNWRAP", 32, 460).Named("Invitation").At(0, -180),
            Kit.Card(300, 310, radius: 32).Named("Prize").With(picture.At(0, 42).Bobbing(4), caption.At(0, -102)).At(0, PresentY - 14),
            new Node("Actions", collect, offer?.At(0, -90)).At(0, ActionsY));
        return new(slot.Get<Animator>(), box.Get<Button>(), collect.Get<Button>());
    }
}
