namespace Miso.Game;

/// <summary>The tutorials' steps, each named for what the player has just done. The manager's method of the same number shows the next thing to do.</summary>
public static class TutorialSteps
{
    // The first tutorial: care at home, then a level's present.
    public const int Begin = 0, Cuddled = 1, InKitchen = 2, Fed = 3, InBathroom = 4, BackFromToilet = 5, BackFromBath = 6;
    public const int InBedroom = 7, InBed = 8, FellAsleep = 9, WokeUp = 10, PresentOpened = 11, LevelCollected = 12;

    // The second: the games on the globe, the gym, and a purchase in the wardrobe.
    public const int AtGlobe = 13, BasketballPlayed = 14, FootballPlayed = 15, CupPlayed = 16, GymDone = 17;
    public const int BackInBedroom = 18, InWardrobe = 19, OnClothesTab = 20, ItemChosen = 21, Bought = 22;
}
