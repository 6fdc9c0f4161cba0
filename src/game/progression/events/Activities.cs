namespace Miso.Game;

/// <summary>The numbers of the games and the other activities: a game's keys its best score, its first lesson, its leaderboard and the
/// event cards that count it; the others are reported to the cards alone. They are stored, so a number never changes.</summary>
public static class Activities
{
    public const int Football = 0, Basketball = 1, Cup = 2;
    public const int BubbleBlast = 3, BirdSort = 4, CubeRescue = 5, CubeSurf = 6, StackJump = 7, JumpRing = 8, MergeDrop = 9, Spiral = 10;

    /// <summary>The two share a number, so a card that counts one counts the other.</summary>
    public const int Gym = 11, FindTheDifference = 11;

    public const int Album = 12, Wheel = 13;
}
