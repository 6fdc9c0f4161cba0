/*
 * Puts the events feature together for the home. AddTo makes the manager, then hangs the board,
 * the lock notice, the reward card and the gift mark on it, and adds the manager to the home last.
 * The board gets a template with which it makes a WhichEvent for a card number and a slot. Card
 * numbers are places in EventCards.All, the list from which the manager takes its challenges, so a
 * number means the same challenge in both.
 */
namespace Miso.Game;

/// <summary>Builds the events panel with its cards, and the living room's button that opens it.</summary>
public static class EventsContent
{
    const int Slots = 4;
    const float CardWidth = 220, CardHeight = 330, ButtonWidth = 122, ButtonHeight = 58, DealGap = 0.1f, BelowCounters = -66;

    /// <summary>
    /// Indexed by RewardKind in Reward, so the order must follow its numbers and a new kind needs
    /// an icon here.
    /// </summary>
    static readonly Picture[] RewardIcons = [Icons.Coin, Icons.Diamond, Icons.Star, Icons.Card];
    static readonly Hue Running = new(0xfff6c4, 0xffe27a, 0xe8b23a);

    public static void AddTo(Home home)
    {
        var manager = EventCards.Manager();
        manager.EventPanel = home.Panels.Add(Board(manager)).Get<EventBoard>();
        manager.EventPanel.LockedBasketBallLevelPanel = home.Panels.Add(LockNotice.Build("BasketballLocked", "EVENTS_BASKETBALL_LOCKED",
            EventBoard.BasketballLevelKey, EventBoard.UsualBasketballLevel, manager.EventPanel.BasketBallInfoLockED));
        manager.EventReward = home.Panels.Add(EventRewardContent.Build()).Get<EventRewardCard>();
        // Set before the manager joins the home, because the manager's Start already decides
        // whether the gift shows.
        manager.RewardWaiting = Kit.Icon(Icons.Gift, 34).Pulsing(0.12f, 0.9f).At(26, 24).Hidden();

        var button = EntryButton().Calls(home.Ui.CallEventBttn).With(manager.RewardWaiting);
        home.AddButton(Rooms.Living, Rail.Left, button);
        home.EarlyManagers.Add(new Node("Events", manager, new ShownWhile(button, () => !Ads.AnyTutorial)));
    }

    public static Node EntryButton() => Kit.TileButton(Icons.Trophy, Palette.Violet, 68);

    static Node Board(EventManager manager)
    {
        // The template reads EventPanel only when it is called. AddTo fills it after this method
        // returns, so no card may be made while the board is being built.
        var board = new EventBoard { Template = (number, slot) => Card(manager.EventPanel!, number, slot) };
        board.InstaPosEvents = [.. Enumerable.Range(0, Slots).Select(_ => Kit.Well(CardWidth, CardHeight))];
        var look = new PanelLook("EVENTS_TITLE") { Hue = Palette.Violet, Close = Kit.CloseButton().Calls(manager.EDPanel, false), Width = 504 };
        var panel = Kit.Panel("Events", look, Kit.Grid(2, 10, board.InstaPosEvents));
        var frame = panel.Find("Frame");
        frame.Y = BelowCounters;
        var ball = Kit.Icon(Art.Picture("cat-thoughts#basketball"), 64).With(Kit.Icon(Icons.Lock, 34).At(16, -16));
        // The locked ball mirrors the close button: same height, opposite side of the frame.
        board.LockedBasketball = frame.Add(Kit.Pressable(ball).Calls(board.BasketBallInfoLockED, true).At(-look.Close.X, look.Close.Y));
        return panel.With(board).Hidden();
    }

    /// <summary>
    /// The number picks the entry in the deck; the slot only sets how late the card is dealt.
    /// </summary>
    static WhichEvent Card(EventBoard board, int number, int slot)
    {
        var entry = EventCards.All[number];
        var card = new WhichEvent { Number = number, Challenge = entry.Challenge, Board = board };
        card.YellowPanel = Kit.Card(CardWidth, CardHeight, Running);
        // YellowPanel has the size of the white card and comes right after it, so showing it is
        // enough to recolour a started card beneath its contents.
        var face = new Node("Dealt",
            Kit.Card(CardWidth, CardHeight, Palette.Snow),
            card.YellowPanel,
            Image.Of(entry.Poster, 204).At(0, 91),
            Clock(card).At(-42, 143),
            Kit.Title(entry.TitleKey, 22, 200).At(0, 30),
            Kit.Text(entry.GoalKey, 18, 206, lines: 3).At(0, -21),
            Progress(card).At(0, -72),
            Kit.Row(0, entry.Challenge.WhatToGetReward.Select(Reward)).At(-66, -120),
            Buttons(card, entry.Destination).At(40, -121));
        // The card is attached last, when Clock, Progress and Buttons have filled its parts, since
        // enabling it runs Check, which writes to them. The animator sits on the same node because
        // PlayEvent looks for it there.
        new Node($"{number}", new Animator(Moves(slot)), face).Attach(card);
        return card;
    }

    /// <summary>
    /// Each slot starts 0.1 s after the one before: slot 0 grows from 0.05 to 0.35 s, slot 3 from
    /// 0.35 to 0.65 s. "Started" is the short bump that PlayEvent asks for by name.
    /// </summary>
    static AnimatorSet Moves(int slot) => new(
        new Clip("Dealt").Key(0, Pose.Scale("Dealt", 0) + Pose.Turn("Dealt", -14)).Hold(0.05f + slot * DealGap)
            .Key(0.35f + slot * DealGap, Pose.Rest, Ease.OutBack),
        new Clip("Started").Key(0.1f, Pose.Scale("Dealt", 1.07f) + Pose.Turn("Dealt", 3)).Key(0.35f, Pose.Rest, Ease.OutBack));

    static Node Clock(WhichEvent card)
    {
        var clock = Gauges.Counter(Icons.Clock, out var time, 124, 33);
        card.TimeText = time;
        return clock;
    }

    static Node Progress(WhichEvent card)
    {
        var bar = Gauges.Bar(out var fill, Palette.Leaf, 196).With(Kit.Number(out var count, 18, 170));
        (card.SliderHowMuch, card.ProgressText) = (fill, count);
        return bar;
    }

    /// <summary>
    /// The kind is used as an index, so one outside RewardIcons throws.
    /// </summary>
    static Node Reward(WhatGetEvent reward) =>
        Kit.Space(70, 60).With(Kit.Icon(RewardIcons[reward.Reward], 50).At(0, 6), Kit.Number(reward.HowMuchReward, 22, 70).At(0, -19));

    static Node Buttons(WhichEvent card, int destination)
    {
        // The text is 22 narrower than the pill, which leaves 11 free at each end.
        static Node Button(string key, Hue hue) => Kit.Pill(hue, ButtonWidth, ButtonHeight, Kit.Text(key, Kit.Outlined(22, hue.Deep), ButtonWidth - 22));

        card.BtnGo = Button("EVENT_START", Palette.Sky).Calls(card.PlayEvent);
        card.GoToBtn = Button("EVENT_GO", Palette.Coral).Calls(card.GoToEventDirect, destination);
        card.CollectBtn = Button("EVENT_COLLECT", Palette.Leaf).Calls(card.Collect).Pulsing(0.06f, 0.8f);
        return Kit.Pile(card.BtnGo, card.GoToBtn, card.CollectBtn);
    }
}
