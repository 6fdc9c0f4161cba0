namespace Miso.Game;

/// <summary>A group of notifications about one matter, of which any may be sent.</summary>
public sealed class NotifState(params IReadOnlyList<State> kinds)
{
    public const float TakesNoPart = -1;

    public IReadOnlyList<State> InsideState => kinds;

    /// <summary>Seconds until the group is due.</summary>
    public float Timee { get; set; } = TakesNoPart;
}
