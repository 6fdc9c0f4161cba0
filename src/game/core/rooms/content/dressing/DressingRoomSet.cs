using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The dressing room. Its floor lies lower than the others, so that the cat stands on the podium.</summary>
public static class DressingRoomSet
{
    public static Node Build() => new("Wardrobe",
        Fixtures.Podium.Model("Podium"),
        new Node("Ground",
            Wall("dressing-wall").At(0, 0, WallZ),
            Floor("boutique"),
            RoundShadow(4.4f, 4.4f),
            Stand(2.35f, -1.7f, Fixtures.Pouf.Model("Pouf"), RoundShadow(1.6f, 1.5f)),
            Props.HatBox().At(-2.25f, 0, -1.5f)).At(0, -Fixtures.PodiumHeight));
}
