using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The living room.</summary>
public static class LivingRoomSet
{
    public static Node Build() => new("LivingRoom",
        OnWall("wall", 0, 0),
        Anchor("floor"),
        OnWall("window", 1.3f, 4.45f),
        Anchor("rug", 0, 0, 0.1f),
        Spot(-2.1f, -3.2f, Anchor("sofa"), BoxShadow(4, 2.4f)),
        Spot(2.4f, -2.5f, Anchor("plant"), RoundShadow(1.6f, 1.6f)),
        Spot(0.85f, -3.55f, Fixtures.Sideboard.Model("Sideboard"), BoxShadow(2.5f, 1.5f), Props.Radio().At(0.45f, Fixtures.SideboardHeight)),
        Spot(3.55f, -3.4f, Fixtures.FloorLamp.Model("FloorLamp"), RoundShadow(1.1f, 1.1f)),
        Props.CuckooClock().At(-0.75f, 5, WallZ),
        Props.Yarn().At(-1.55f, 0, 0.7f),
        Spot(1.45f, 0.9f, Toys.Gamepad.Model("Gamepad").Turned(0, -22, 0), RoundShadow(1.2f, 0.7f)),
        Seasons(onWall: new(-1.5f, 3.9f), standing: new(-1.85f, 0, -1.3f)));
}
