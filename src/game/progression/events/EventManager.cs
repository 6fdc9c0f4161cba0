namespace Miso.Game;

/// <summary>Passes the activities' reports on to the event cards. The home has one, as has every scene that replaces it.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    /// <summary>Every card there is; its index is the card's number.</summary>
    public required IReadOnlyList<Challenge> Events { get; init; }

    // Only the home has these.
    public EventBoard? EventPanel { get; set; }
    public EventRewardCard? EventReward { get; set; }
    public Node? RewardWaiting { get; set; }

    public void CheckAllEvents(int what, int howmuch)
    {
        bool reached = false;
        for (int i = 0; i < Events.Count; i++) reached |= Events[i].CheckIsForMe(what, howmuch);
        if (!reached) return;
        CoinManager.instance.EventDonePanelED(true);
        MarkWaitingReward();
    }

    public void EDPanel(bool open)
    {
        if (open) EventPanel?.Open();
        else EventPanel?.Close();
    }

    public void MarkWaitingReward() => RewardWaiting?.Active = Events.Any(challenge => challenge.IsDone && !challenge.IsExpired);

    protected override void Start() => MarkWaitingReward();
}
