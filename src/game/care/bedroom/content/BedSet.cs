namespace Miso.Game;

/// <summary>
/// The player's own bed and lamp from close by, under a window full of stars. The set is tipped towards the camera, which so looks down on it.
/// </summary>
static class BedSet
{
    const float Tilt = 12, WallZ = -3.1f;
    static readonly Vector3 Origin = new(0, -0.85f, -0.5f);

    /// <summary>Sitting up against the pillow, with the blanket to its chest, a little smaller than on the floor so that the bed frames it.</summary>
    public static readonly Pref CatPlace = new("Bed", new(0, 0.02f, -1.1f), new(-6, 0, 0)) { Scal = new(0.86f) };

    public static Node Build() => new Node("Bed view",
        ChosenItem.Of(Rooms.Bedroom, "wall").At(0, 0, WallZ).Scaled(1.4f),
        ChosenItem.Of(Rooms.Bedroom, "floor").At(0, 0, WallZ - Flats.WallZ).Scaled(1.1f),
        Flats.Hanging("bed-view#window").At(0, 5.35f, WallZ + 0.02f),
        Effects.Emitter(Effects.Twinkle(340, 160) with { Rate = 2.5f, Size = (20, 40) }).At(0, 5.7f, WallZ + 0.3f).Scaled(0.01f),
        ChosenItem.Of(Rooms.Bedroom, "bed", MadeUp).Scaled(1.9f),
        Flats.BoxShadow(4.8f, 6.4f),
        Flats.Lamplight(3).At(2.4f, 2.7f, WallZ + 0.06f),
        Staging.Stand(2.75f, -2.3f, Fixtures.Chest.Model("Chest").Scaled(1.05f),
            ChosenItem.Of(Rooms.Bedroom, "lamp").At(-0.38f, 1.05f * Fixtures.ChestHeight).Scaled(1.15f)),
        Staging.Stand(-2.55f, -2.1f, Fixtures.Pouf.Model("Pouf").Scaled(1.2f), Props.Teddy().At(0.1f, 0.85f).Scaled(1.15f), Flats.RoundShadow(2, 1.8f)))
        .At(Origin).Turned(Tilt, 0, 0);

    static Node MadeUp(Item bed) => new("Bed", bed.AssetPrefab[0](), Beds.Blankets[bed.NameOfAsset].Model("Blanket"));
}
