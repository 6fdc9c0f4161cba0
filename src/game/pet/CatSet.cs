namespace Miso.Game;

/// <summary>The numbers of the cat's animator sets.</summary>
public static class CatSet
{
    public const int Home = 0, Wardrobe = 1, Bathroom = 2, Birthday = 3, Gym = 4, Scanner = 5, Cup = 6, Toilet = 8, Prank = 9;
}
