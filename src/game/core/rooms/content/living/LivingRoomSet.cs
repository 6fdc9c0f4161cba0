/*
 * Builds the living room as one tree of nodes, from the wall and floor to the stands and small
 * props. Floor, window, rug, sofa and plant are anchors without a model here, while the other
 * furniture is fixed. A stand keeps a piece, its shadow and whatever rests on it together, so they
 * move and scale as one.
 */
using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The living room.</summary>
public static class LivingRoomSet
{
    /// <summary>
    /// The gamepad's stand is scaled by 0.72, its tap area and light included: a width of 1.2
    /// becomes about 0.86. The two blinks repeat the x of the gamepad and of the cuckoo clock, so
    /// move them along with those.
    /// </summary>
    public static Node Build() => new("LivingRoom",
        OnWall("wall", 0, 0),
        Anchor("floor"),
        OnWall("window", 1.45f, 4.45f),
        Anchor("rug", 0, 0, 0.1f),
        Stand(-2.1f, -3.2f, Anchor("sofa"), BoxShadow(4, 2.4f)),
        Stand(2.38f, -2.7f, Anchor("plant"), RoundShadow(1.6f, 1.6f)),
        Stand(0.85f, -3.55f, Fixtures.Sideboard.Model("Sideboard"), BoxShadow(2.5f, 1.5f), Props.Radio().At(0.45f, Fixtures.SideboardHeight)),
        Stand(3.55f, -3.4f, Fixtures.FloorLamp.Model("FloorLamp"), RoundShadow(1.1f, 1.1f)),
        Props.CuckooClock().At(-0.6f, 4.6f, WallZ).Scaled(0.85f),
        Props.Yarn().At(-1.45f, 0, -0.05f).Scaled(0.85f),
        Stand(1.62f, -0.05f,
            Toys.Gamepad.Model("Gamepad").Turned(0, -22, 0).Tappable(1.2f, 0.9f, 0.7f),
            RoundShadow(1.3f, 0.8f),
            NeedLight(0, height: 1.2f)).Scaled(0.72f),
        Blinks(new(1.62f, 0.42f, 0.15f), new(-0.6f, 5.1f, -3.7f)),
        SeasonHolders(onWall: new(0.45f, 5.05f), standing: new(-2, 0, -1.65f)));
}
