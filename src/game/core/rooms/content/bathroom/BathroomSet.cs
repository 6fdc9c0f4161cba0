/*
 * Lays out the bathroom as named holders that HomeRooms looks up: items go to the anchors, taps to
 * "toilet" and "bath". Need lights are numbered from 0 without a gap, because HomeRooms stops
 * counting at the first one missing. Each Stand is turned as a whole, so shadow, touch area and
 * light stay with their fixture.
 */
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
        Stand(-2.15f, -2.9f, Anchor("toilet").Tappable(1.4f, 2.2f, 1.7f), RoundShadow(1.9f, 2.4f), NeedLight(0, height: 1.75f)).Turned(0, 12, 0),
        Stand(2.08f, -2.9f, Anchor("bath").Tappable(2.4f, 2, 1.5f), RoundShadow(3.2f, 2.3f), NeedLight(1, height: 1.95f)).Turned(0, -16, 0).Scaled(0.92f),
        Stand(-0.1f, -3.45f, Fixtures.Basin.Model("Basin"), RoundShadow(1.5f, 1.2f)),
        Stand(-3.55f, -3.2f, Fixtures.Hamper.Model("Hamper"), RoundShadow(1.4f, 1.4f)),
        Props.PaperRoll().At(-1.45f, 0.75f, WallZ + 0.25f),
        Props.Duck().At(-1.45f, 0, 1).Scaled(0.8f),
        Blinks(new(-1.9f, 1, -2.2f), new(1.7f, 1.1f, -2.1f)),
        SeasonHolders(onWall: new(-2.3f, 3.15f), standing: new(1.5f, 0, 0.8f)));
}
