namespace Miso.Game;

/// <summary>
/// The banner that tells of a card's goal reached. It may fall due in the middle of a game, so it stops nothing, waits until the run is not in play,
/// and leaves by itself. A remark that drops into its row meanwhile, such as why a press was refused, goes first: the banner steps aside and comes
/// again after it.
/// </summary>
public sealed class EventDoneNotice : StandingPanel
{
    const float DelaySeconds = 0.5f, StaySeconds = 7, BoardSeconds = 0.3f, WaitingSeconds = 0.25f;

    /// <summary>Where the banner lies in the notice under the counters.</summary>
    public float Row { get; init; }

    /// <summary>The banner's height, by which it finds its place.</summary>
    public float Height { get; init; }

    /// <summary>The events panel could open now.</summary>
    public static bool LeadsToBoard => MainManager.Live is not null && EventBoard.CanOpen;

    public void Announce()
    {
        CancelCalls(Drop);
        AfterReal(DelaySeconds, Drop);
    }

    public void Dismiss()
    {
        CancelCalls(Drop);
        PopOut();
    }

    public void GoToTaskToCollectReward()
    {
        if (!IsOpen) return;
        Dismiss();
        After(BoardSeconds, MainManager.instance.UiMng.CallEventBttn);
    }

    protected override void Update()
    {
        if (IsOpen && Waits) Hold();
        Place();
    }

    // The banner keeps clear of the buttons of a page opened while it is shown, and of a game's field.
    void Place() => Node.At(0, NoticeRow.Spot(Height) - Row);

    bool Waits => NoticeRow.Waits || OpenStack.ShowsNoticeBesides(Node);

    // Falling due while a run is in play or another notice is on show, it looks again in a moment, until the run pauses or ends or the row is free.
    void Drop()
    {
        if (Waits) AfterReal(WaitingSeconds, Drop);
        else Appear();
    }

    void Appear()
    {
        Place();
        PopIn();
        CancelCalls(PopOut);
        AfterReal(StaySeconds, PopOut);
    }

    // Play that goes on under it sends it away until the run stops again.
    void Hold()
    {
        CancelCalls(PopOut);
        PopOut();
        CancelCalls(Drop);
        AfterReal(WaitingSeconds, Drop);
    }
}
