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
}
