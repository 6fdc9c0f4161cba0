namespace Miso.Game;

/// <summary>Builds the banner that drops over the counters when an event card's goal is reached.</summary>
static class EventDoneBanner
{
    static readonly Pose Raised = Pose.Move("Banner", 0, 130);

    static readonly AnimatorSet Dropping = new(
        new Clip("Enter").Key(0, Raised).Key(0.4f, Pose.Rest, Ease.OutBack),
        new Clip("Exit").Key(Sheets.PopSeconds, Raised, Ease.InBack));

    public static Node Build(CoinManager coins)
    {
        var collect = Kit.RoundButton(Glyphs.Right, Palette.Leaf, 62).Calls(coins.GoToTaskToCollectReward).Pulsing();
        var tick = Kit.Icon(Icons.Done, 50);
        var banner = Kit.Card(428, 82, Palette.Gold, 28).Named("Banner").With(
            new Shield(),
            Kit.Icon(Icons.Trophy, 76).Swaying(7, 1.2f).At(-162, 2),
            Kit.Text("EVENT_WON", Kit.Outlined(25, Palette.Orange.Deep), 240).At(2, 17),
            Kit.Text("EVENT_REWARD_WAITS", 18, 240, lines: 1).At(2, -14),
            Kit.Pile(tick, collect).At(172, 2),
            new ShownWhile(collect, () => EventDoneNotice.LeadsToBoard),
            Effects.Emitter(Effects.Sparkles).At(-162, 0));
        coins.EventIsDonePanel = new EventDoneNotice();
        var notice = new Node("Notice", coins.EventIsDonePanel, new Animator(Dropping) { RealTime = true }, banner.At(50, 432));
        return Canvas.Of("EventDone", Layers.Rewards, notice.SoundsWhenShown(Sfx.Chime).Hidden());
    }
}
