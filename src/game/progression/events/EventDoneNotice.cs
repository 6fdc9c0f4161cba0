namespace Miso.Game;

/// <summary>The banner that tells of a card's goal reached. It may come in the middle of a game, so it stops nothing and leaves by itself.</summary>
public sealed class EventDoneNotice : StandingPanel
{
    const float DelaySeconds = 0.5f, StaySeconds = 7, BoardSeconds = 0.3f;

    /// <summary>Where the banner lies in the notice under the counters.</summary>
    public float Row { get; init; }

    /// <summary>The events panel could open now.</summary>
    public static bool LeadsToBoard => MainManager.Live is not null && EventBoard.CanOpen;

    public void Announce()
    {
        CancelCalls(Appear);
        AfterReal(DelaySeconds, Appear);
    }

    public void Dismiss()
    {
        CancelCalls(Appear);
        PopOut();
    }

    public void GoToTaskToCollectReward()
    {
        if (!IsOpen) return;
        Dismiss();
        After(BoardSeconds, MainManager.instance.UiMng.CallEventBttn);
    }

    protected override void Update() => Place();

    // The banner keeps clear of the buttons of a page opened while it is shown.
    void Place() => Node.At(0, CoinManager.InOverlayScene ? NoticeRow.OverPage - Row : 0);

    void Appear()
    {
        Place();
        PopIn();
        CancelCalls(PopOut);
        AfterReal(StaySeconds, PopOut);
    }
}
