namespace Miso.Game;

/// <summary>The banner that tells of a card's goal reached. It may come in the middle of a game, so it stops nothing and leaves by itself.</summary>
public sealed class EventDoneNotice : StandingPanel
{
    const float DelaySeconds = 0.5f, StaySeconds = 7, BoardSeconds = 0.3f;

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

    void Appear()
    {
        PopIn();
        CancelCalls(PopOut);
        AfterReal(StaySeconds, PopOut);
    }
}
