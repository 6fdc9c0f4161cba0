namespace Miso.Game;

/// <summary>The tutorials' fingers by index, named for what they point at.</summary>
public static class TutorialFinger
{
    public const int None = -1, Count = 24;

    public const int Stomach = 0, KitchenButton = 1, Food = 2, BathroomButton = 3, Toilet = 4, Bath = 5, BedroomButton = 6, Bed = 7, SleepToggle = 8;
    public const int Soap = 11, Shower = 12, Present = 13;

    public const int GlobeButton = 14, Basketball = 15, Football = 16, Cup = 17, Gym = 18;
    public const int Wardrobe = 19, ClothesTab = 20, NextItem = 21, Buy = 22, BackToBedroom = 23;
}
