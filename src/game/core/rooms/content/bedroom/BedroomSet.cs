using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The bedroom, seen from its floor.</summary>
public static class BedroomSet
{
    public static Node Build() => new("Bedroom",
        OnWall("wall", 0, 0),
        Anchor("floor"),
        OnWall("window", -0.9f, 4.55f),
        Anchor("rug", 0, 0, 0.35f),
        Spot(2.05f, -2.45f, Anchor("bed"), BoxShadow(2.8f, 4)),
        Spot(-2.25f, -3.45f,
            Fixtures.Chest.Model("Chest"),
            BoxShadow(2.2f, 1.7f),
            Anchor("lamp", -0.32f, Fixtures.ChestHeight),
            Props.AlarmClock().At(0.46f, Fixtures.ChestHeight, 0.2f)),
        Lamplight(2.6f).At(-2.65f, 2.4f, WallZ + 0.03f),
        Spot(-0.3f, -3.4f, Fixtures.Pouf.Model("Pouf"), RoundShadow(1.6f, 1.5f)),
        Spot(1.6f, 0.3f, Fixtures.Slippers.Model("Slippers").Turned(0, -25, 0), RoundShadow(1, 0.9f)),
        Props.Teddy().At(-1.65f, 0, 0.1f),
        Seasons(onWall: new(1.7f, 4.4f), standing: new(-1.35f, 0, 1.3f)));
}
