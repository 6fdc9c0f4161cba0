namespace Miso.Game.Sports;

/// <summary>How fast a swipe went, in world units a second of game time: sideways, upwards and along its own way.</summary>
public readonly record struct Swipe(float Sideways, float Upwards, float Speed)
{
    /// <summary>A press and its release may fall into one frame.</summary>
    const float ShortestSeconds = 0.08f;

    public static Swipe Of(Vector3 way, float seconds)
    {
        var velocity = way / MathF.Max(seconds, ShortestSeconds);
        return new(velocity.X, velocity.Y, velocity.Length());
    }
}
