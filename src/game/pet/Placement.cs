namespace Miso.Game;

/// <summary>Where the cat can stand. The first six are the rooms.</summary>
public static class Placement
{
    public const int Living = 0, Kitchen = 1, BathroomHall = 2, Bedroom = 3, Globe = 4, Wardrobe = 5, Hidden = 6;
    public const int Toilet = 7, Bath = 8, Bed = 9, Birthday = 10, WaitingRoom = 11, Scanner = 12;
    public const int GymHall = 13, CupTable = 14, Treadmill = 15, Rope = 16, Weights = 17, ShakeBar = 18;
}
