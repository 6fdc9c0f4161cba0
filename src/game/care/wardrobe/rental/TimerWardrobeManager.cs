namespace Miso.Game;

/// <summary>Ends the rentals whose time is up, wherever the player is.</summary>
public sealed class TimerWardrobeManager : Singleton<TimerWardrobeManager>
{
    public static TimerWardrobeManager Instance => instance;

    public void CheckWardrobe()
    {
        foreach (var rental in Rental.Running.Where(rental => rental.Left <= TimeSpan.Zero).ToList()) rental.End();
    }
}
