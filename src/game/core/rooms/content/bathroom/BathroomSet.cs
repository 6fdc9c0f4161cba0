using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The bathroom's hall, with the toilet on the left and the bath on the right.</summary>
public static class BathroomSet
{
    public static Node Build() => new("Bathroom",
        OnWall("wall", 0, 0),
        Anchor("floor"),
        OnWall("mirror", 0, 4.5f),
        Anchor("rug", 0, 0, 0.15f),
        Spot(-2.15f, -2.9f, Anchor("toilet"), RoundShadow(1.9f, 2.4f)).Turned(0, 12, 0),
        Spot(2.2f, -2.6f, Anchor("bath"), RoundShadow(3.2f, 2.3f)).Turned(0, -16, 0),
        Spot(-0.1f, -3.45f, Fixtures.Basin.Model("Basin"), RoundShadow(1.5f, 1.2f)),
        Spot(-3.55f, -3.2f, Fixtures.Hamper.Model("Hamper"), RoundShadow(1.4f, 1.4f)),
        Props.PaperRoll().At(-1.3f, 1.5f, WallZ + 0.25f),
        Props.Duck().At(-1.55f, 0, 0.8f),
        Seasons(onWall: new(-2, 3.2f), standing: new(1.6f, 0, 0.7f)));
}
