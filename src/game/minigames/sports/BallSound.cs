namespace Miso.Game.Sports;

/// <summary>The places in a ball game's own list of sounds.</summary>
public static class BallSound
{
    public const int Floor = 0, Release = 1, Score = 2, Frame = 3, Miss = 4, Cheer = 5;
}
