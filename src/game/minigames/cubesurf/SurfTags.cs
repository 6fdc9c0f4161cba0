namespace Miso.Game.CubeSurf;

/// <summary>What the things on the pier know each other by.</summary>
public static class SurfTags
{
    public const string Collector = "Finish", Rider = "Player";
    public const string Obstacle = "obstacle", Ground = "ground", Pool = "pool";

    /// <summary>Behind the rider; it removes what has passed.</summary>
    public const string Sweeper = "destroyObj";
}
