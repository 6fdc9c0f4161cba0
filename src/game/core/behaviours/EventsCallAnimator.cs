namespace Miso.Game;

/// <summary>Lets a clip's "CallEvent" events run actions by their number.</summary>
public sealed class EventsCallAnimator(params IReadOnlyList<Action> events) : Behaviour
{
    public IReadOnlyList<Action> Events => events;

    public void CallEvent(int index) => Events.ElementAtOrDefault(index)?.Invoke();
}
