namespace Miso.Game;

/// <summary>The tracks of the music list, for <see cref="SoundManager.PlayBG"/>.</summary>
public static class Music
{
    /// <summary>1: basketball, football, and cup and ball.</summary>
    public const int Sports = 1;

    /// <summary>2: the gym hall.</summary>
    public const int Gym = 2;

    /// <summary>3: the level path.</summary>
    public const int LevelPath = 3;

    /// <summary>6: the supermarket and the level-up reward.</summary>
    public const int Market = 6;

    /// <summary>8: the prize wheel.</summary>
    public const int PrizeWheel = 8;

    /// <summary>9: bird sort.</summary>
    public const int BirdSort = 9;

    /// <summary>10: cube rescue.</summary>
    public const int CubeRescue = 10;

    /// <summary>11: bubble blast.</summary>
    public const int BubbleBlast = 11;

    /// <summary>12: cube surf.</summary>
    public const int CubeSurf = 12;

    /// <summary>13: stack jump.</summary>
    public const int StackJump = 13;

    /// <summary>14: the birthday.</summary>
    public const int Birthday = 14;

    /// <summary>15: jump ring.</summary>
    public const int JumpRing = 15;

    /// <summary>16: spiral.</summary>
    public const int Spiral = 16;

    /// <summary>17: merge drop.</summary>
    public const int MergeDrop = 17;
}
