namespace Miso.Game;

/// <summary>A game's clock, which must stand still while anything lies over the game.</summary>
public interface IGameClock
{
    /// <summary>Seconds left.</summary>
    float Timer { get; }
}
