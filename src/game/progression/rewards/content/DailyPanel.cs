/*
 * Registers the builder of the daily reward panel and puts the calendar button on the living
 * room's left rail. AddTo stores Build as the template for PanelKind.DailyReward without running
 * it, so the tiles take their colours from UIManager.WhichDay when the panel is built. The Week
 * table feeds both the tiles and DailyReward.Days, so the amount shown is the amount paid.
 * DailyReward later finds its way by position: tile, marker and reward of a day share one index.
 */
namespace Miso.Game;

/// <summary>Builds the seven-day track, and the calendar that leads to it.</summary>
static class DailyPanel
{
    /// <summary>
    /// WideTile is three tiles and the two gaps between them, 3 * 128 + 2 * 12 = 408, so the
    /// seventh day fills a whole row of the three-column grid.
    /// </summary>
    const float TileWidth = 128, TileHeight = 148, TileGap = 12, WideTile = 3 * TileWidth + 2 * TileGap;

    /// <summary>
    /// The index is the day number less one. The last entry is drawn as the grand prize, whichever
    /// it is.
    /// </summary>
    static readonly (Picture Picture, WhatGet Rewards)[] Week =
    [
        (Icons.Coin, new(new HowMuchCollect(50))),
        (Icons.Coins, new(new HowMuchCollect(100))),
        (Icons.Diamonds, new(new HowMuchCollect(10, Diamonds: true))),
        (Icons.CoinSack, new(new HowMuchCollect(200))),
        (Icons.DiamondSack, new(new HowMuchCollect(25, Diamonds: true))),
        (Icons.CoinChest, new(new HowMuchCollect(350))),
        (Icons.DiamondChest, new(new HowMuchCollect(500), new HowMuchCollect(50, Diamonds: true))),
    ];

    /// <summary>
    /// The clip finds its target by the name "Mark", which Marker gives to the tick or twinkle; the
    /// mark shrinks from 2.2 times its size to rest within a quarter of a second.
    /// </summary>
    static readonly AnimatorSet Stamping = new(new Clip("Stamp").Key(0, Pose.Fade("", 0) + Pose.Scale("Mark", 2.2f)).Key(0.25f, Pose.Rest, Ease.OutCubic));

    public static void AddTo(Home home)
    {
        home.Ui.Templates[PanelKind.DailyReward] = Build;

        var hours = Kit.Literal("", Kit.Outlined(18), 66).At(0, -27);
        var calendar = new DailyButton { Alert = Gauges.Alert(30).At(27, 27), Countdown = hours.Get<Label>() };
        var button = Kit.TileButton(Icons.Calendar, Palette.Gold, 68).With(calendar, calendar.Alert, hours)
            .Calls(nameof(RoomManager.CheckDaily), calendar.Press);
        home.AddButton(Rooms.Living, Rail.Left, button);
        home.LateManagers.Attach(new ShownWhile(button, () => !Ads.AnyTutorial));
    }

    static Node Build()
    {
        var panel = new DailyReward { Days = [.. Week.Select(day => day.Rewards)] };
        Node[] tiles = [.. Enumerable.Range(0, Week.Length).Select(Tile)];
        // Kept in the order of the days, because DailyReward looks up today's marker by index.
        panel.ListOfSelected = [.. tiles.Select(tile => tile.Find("Marker"))];
        panel.DoubleBttn = Kit.VideoButton("REWARD_DOUBLE", 210).Calls(panel.WVDailyDouble).Pulsing(0.03f);
        // The false means an undoubled claim; a doubled one comes only from the end of the video.
        panel.CollectBttn = Kit.Button("REWARD_COLLECT", Palette.Leaf, width: 186).Calls(panel.Claim, false);
        panel.CollectNoWV = Kit.Button("REWARD_COLLECT", Palette.Leaf, width: 280).Calls(panel.Claim, false);

        return Kit.Panel("Daily", new PanelLook("DAILY_TITLE") { Peeker = Faces.Wink, Hue = Palette.Sky },
            Kit.Pressable(Kit.Grid(3, TileGap, tiles)).Calls(panel.CollectDay),
            Kit.Pile(Kit.Row(12, panel.CollectBttn, panel.DoubleBttn), panel.CollectNoWV, NeedleParts.Cheer(() => panel.Calledd))).With(panel);
    }

    static Node Tile(int day)
    {
        // WhichDay counts from 1. With WhichDay at 3, today is 2: tiles 0 and 1 are mint, 2 is
        // gold, 3 to 5 are ice and 6 is lilac. Today is tested first, so the seventh tile turns
        // gold on its own day.
        int today = UIManager.WhichDay - 1;
        bool last = day == Week.Length - 1;
        var hue = day == today ? Palette.Gold : day < today ? Palette.Mint : last ? Palette.Lilac : Palette.Ice;
        var size = new Vector2(last ? WideTile : TileWidth, TileHeight);

        var picture = last ? GrandPrize() : Kit.Icon(Week[day].Picture, day == 0 ? 60 : 76);
        var amounts = Kit.Column(0, Week[day].Rewards.ListOfHowMuch.Select(reward => Amount(reward, last ? 40 : 26)));
        var prize = new Node("Prize", day == today || last ? Effects.Rays(150, Colour.White) : null, day == today ? picture.Pulsing(0.07f) : picture);
        var title = Kit.Literal(TextManager.Format("DAILY_DAY", day + 1), Kit.Inked(20), TileWidth - 16);

        return Kit.Card(size.X, size.Y, hue).With(
            prize.At(last ? -88 : 0, 4), title.At(last ? 106 : 0, 54), amounts.At(last ? 106 : 0, last ? -14 : -48), Marker(size, day == today));
    }

    /// <summary>
    /// Two chests, because the seventh day pays both coins and diamonds.
    /// </summary>
    static Node GrandPrize() => new("GrandPrize", Kit.Icon(Icons.CoinChest, 104).At(-44, -2).Turned(6), Kit.Icon(Week[^1].Picture, 116).At(42, -4).Turned(-5));

    static Node Amount(HowMuchCollect reward, float size) =>
        Kit.Captioned(Kit.Icon(reward.Diamonds ? Icons.Diamond : Icons.Coin, size), Kit.Number(reward.HowMuch, size * 0.92f, size * 2.6f));

    /// <summary>
    /// DailyReward switches the veil through the marker's own Image and the mark through
    /// Children[0], so the mark must stay the first child node.
    /// </summary>
    static Node Marker(Vector2 size, bool today)
    {
        var mark = today ? Effects.Emitter(Effects.Twinkle(size.X, size.Y)) : Kit.Icon(Icons.Done, 56).At(26, -2);
        var veil = new Image(Surfaces.Flat(size, Palette.Violet.Base.Faded(0.14f), 22));
        return new Node("Marker", veil, new Animator(Stamping), mark.Named("Mark")).Hidden();
    }
}
