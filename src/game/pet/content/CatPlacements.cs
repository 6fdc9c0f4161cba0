namespace Miso.Game;

/// <summary>Where the cat stands in each place. Every scene is built around the origin, so most are just that.</summary>
public static class CatPlacements
{
    /// <summary>The kitchen lies this much lower than the other rooms, which brings the cat's mouth to the eating zone at y = 0.8.</summary>
    public static readonly Vector3 KitchenFloor = new(0, -1.5f, 0);

    static readonly Vector3 OutOfSight = new(0, -100, 0);

    public static readonly IReadOnlyDictionary<int, Pref> All = new Dictionary<int, Pref>
    {
        [Placement.Living] = new("Living room"),
        [Placement.Kitchen] = new("Kitchen", KitchenFloor),
        [Placement.BathroomHall] = new("Bathroom hall"),
        [Placement.Bedroom] = new("Bedroom"),
        [Placement.Globe] = new("Globe", OutOfSight),
        [Placement.Wardrobe] = new("Wardrobe"),
        [Placement.Hidden] = new("Hidden", OutOfSight),

        [Placement.Toilet] = new("Toilet", new(0, 1.42f, 0.1f)),
        [Placement.Bath] = new("Bath", new(0, 0.55f, 0)),
        [Placement.Bed] = BedSet.CatPlace,

        [Placement.Birthday] = new("Birthday", new(0, 0, -0.9f)),
        [Placement.WaitingRoom] = new("Waiting room", new(0, 0, 0.6f)) { Scal = new(0.78f) },
        [Placement.Scanner] = new("Scanner", new(0, ScannerScene.PlatformHeight, 0)),
        [Placement.CupTable] = new("Cup table", new(0, 0.35f, -0.1f)) { Scal = new(1.15f) },

        [Placement.GymHall] = new("Gym hall"),
        [Placement.Treadmill] = new("Treadmill", new(0, Equipment.BeltHeight, 0)),
        [Placement.Rope] = new("Rope"),
        [Placement.Weights] = new("Weights"),
        [Placement.ShakeBar] = new("Shake bar"),
    };
}
