/*
 * Lays out the banner and ties it to CoinManager, through which it is announced and pressed. The
 * look and the clips are made here, while EventDoneNotice decides when the banner comes, where it
 * lies and when it goes.
 */
namespace Miso.Game;

/// <summary>Builds the banner that drops in under the counters when an event card's goal is reached.</summary>
public static class EventDoneBanner
{
    /// <summary>The name of the card that drops in.</summary>
    public const string Card = "Banner";

    const float Width = NoticeRow.Width, Height = 82, Margin = 20;

    static readonly Pose Raised = Pose.Move(Card, 0, NoticeRow.Top + Height);

    static readonly AnimatorSet Dropping = new(
        new Clip("Enter").Key(0, Raised + Pose.Fade(Card, 0)).Key(0.4f, Pose.Rest, Ease.OutBack),
        new Clip("Exit").Key(Sheets.PopSeconds, Raised + Pose.Fade(Card, 0), Ease.InBack));

    public static Node Build(CoinManager coins)
    {
        var collect = Kit.RoundButton(Glyphs.Right, Palette.Leaf, 62).Calls(coins.GoToTaskToCollectReward).Pulsing();
        // The tick shares its place with the arrow button and stays visible when the button is
        // hidden because the events panel can't open.
        var tick = Kit.Icon(Icons.Done, 50);
        // The 38 and 31 are half the trophy's 76 and half the button's 62, so both keep the margin
        // from the edge. The text gets what lies between, less 80.
        const float trophyX = -Width / 2 + Margin + 38, buttonX = Width / 2 - Margin - 31, textWidth = buttonX - trophyX - 80;
        var banner = Kit.Card(Width, Height, Palette.Gold, 28).Named(Card).With(
            new Shield(),
            Kit.Icon(Icons.Trophy, 76).Swaying(7, 1.2f).At(trophyX, 2),
            Kit.Text("EVENT_WON", Kit.Outlined(25, Palette.Orange.Deep), textWidth).At((trophyX + buttonX) / 2, 17),
            Kit.Text("EVENT_REWARD_WAITS", 18, textWidth, lines: 1).At((trophyX + buttonX) / 2, -14),
            Kit.Pile(tick, collect).At(buttonX, 2),
            new ShownWhile(collect, () => EventDoneNotice.LeadsToBoard),
            Effects.Emitter(Effects.Sparkles).At(trophyX, 0));
        // Row must equal the banner's own offset inside the notice. Place moves the notice by Spot
        // - Row, so with a spot of 500 and a row of 480 the notice moves 20 and the banner lands
        // on 500.
        coins.EventIsDonePanel = new EventDoneNotice { Row = NoticeRow.Middle(Height), Height = Height };
        var notice = new Node("Notice", coins.EventIsDonePanel, new OpenMark { Kind = OpeningKind.Notice }, new Animator(Dropping) { RealTime = true }, banner.At(0, NoticeRow.Middle(Height)));
        return Canvas.Of("EventDone", Layers.Rewards, notice.SoundsWhenShown(Sfx.Chime).Hidden());
    }
}
