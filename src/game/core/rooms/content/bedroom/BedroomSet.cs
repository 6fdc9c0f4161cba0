/*
 * Builds the bedroom as one tree of nodes, with things fixed to the wall, things lying on the
 * floor, and stands that keep furniture together with its shadow. Fixed furniture gets its model
 * here, whereas an anchor only gives a name and a place. The lamp's anchor and the alarm clock
 * take their height from the chest they stand on.
 */
using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The bedroom, seen from its floor.</summary>
public static class BedroomSet
{
    /// <summary>
    /// Positions inside a stand count from that stand: the lamp's anchor comes to x = -2.25 - 0.32
    /// = -2.57, close to the light on the wall at -2.65. The bed's stand is scaled as a whole, so a
    /// mattress at 0.8 ends up at 0.72.
    /// </summary>
    public static Node Build() => new("Bedroom",
        OnWall("wall", 0, 0),
        Anchor("floor"),
        OnWall("window", -0.9f, 4.55f),
        Anchor("rug", 0, 0, 0.35f),
        Stand(1.95f, -2.65f, Anchor("bed").Tappable(1.9f, 1.9f, 2.8f), BoxShadow(2.8f, 4), NeedLight(0, height: 1.8f)).Scaled(0.9f),
        Stand(-2.25f, -3.45f,
            Fixtures.Chest.Model("Chest"),
            BoxShadow(2.2f, 1.7f),
            Anchor("lamp", -0.32f, Fixtures.ChestHeight),
            Props.AlarmClock().At(0.46f, Fixtures.ChestHeight, 0.2f)),
        Lamplight(2.6f).At(-2.65f, 2.4f, WallZ + 0.03f),
        Stand(-0.3f, -3.4f, Fixtures.Pouf.Model("Pouf"), RoundShadow(1.6f, 1.5f)),
        Stand(1.9f, -0.85f, Fixtures.Slippers.Model("Slippers").Turned(0, -25, 0), RoundShadow(1, 0.9f)),
        Props.Teddy().At(-1.6f, 0, 0.3f).Scaled(0.8f),
        Blinks(new(1.7f, 0.9f, -1.3f), new(-1.5f, 0.8f, 0.6f)),
        SeasonHolders(onWall: new(2.25f, 2.95f), standing: new(1.45f, 0, 0.8f)));
}
