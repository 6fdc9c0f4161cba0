namespace Miso.Game;

/// <summary>Brings the globe on: from afar when the player steps outside, from close by when they return from a destination.</summary>
public sealed class MapRoomControl : Behaviour
{
    public required Animator World { get; init; }

    protected override void OnEnable()
    {
        World.Play(PrefsSave.MapSecondTime ? "End" : "Enter");
        PrefsSave.MapSecondTime = false;
    }

    // The counters would stand over the globe's title and its way home, so on the globe they show only for what opens over it: a panel that pays
    // into them, a trip on its way, the shop. Once that has gone, so do they, whichever way it was closed.
    protected override void LateUpdate()
    {
        var hud = CoinManager.instance;
        if (RoomManager.CurrentRoom == Rooms.Globe && hud.CountersWanted && OpenStack.TopDown.Count == 0 && Scenes.Planned.Count <= 1) hud.EDCanvas(false);
    }
}
