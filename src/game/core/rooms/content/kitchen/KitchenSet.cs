/*
 * Builds the kitchen as one tree of nodes: wall and floor, the stands along the back, the table in
 * front, and the lamp with its beam overhead. Table, cooker, fridge and lamp are anchors without a
 * model here, while the counters, kettle, toaster and beam are fixed.
 */
using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The kitchen. The cat stands behind the table.</summary>
public static class KitchenSet
{
    /// <summary>
    /// Lamp and beam share this height and depth because the beam is modelled relative to a lamp's
    /// origin; if only one moved, the cords would miss the beam.
    /// </summary>
    const float LampX = 1.62f, LampHeight = 4.75f, LampZ = -2.6f;

    /// <summary>
    /// The toaster uses the hob's height, so counters and cookers must stay level. The standing
    /// season holder is placed in room coordinates and lies on the table, whose top spans z from
    /// 0.9 to 2.4.
    /// </summary>
    public static Node Build() => new("Kitchen",
        OnWall("wall", 0, 0),
        Floor("chequer"),
        Stand(0, 1.65f, Anchor("table"), BoxShadow(6, 2.4f)),
        Stand(-2.2f, -3.35f, Anchor("cooker"), BoxShadow(2.4f, 2), Props.Kettle().At(-0.05f, Cookers.HobHeight, 0.2f)),
        Stand(0.05f, -3.4f, Fixtures.Counter.Model("Counter"), Props.Toaster().At(-0.85f, Cookers.HobHeight, 0.1f)),
        Stand(-4.5f, -3.4f, Fixtures.Counter.Model("Counter")),
        Stand(2.15f, -3.3f, Anchor("fridge").Tappable(1.6f, 3.6f, 1.3f), BoxShadow(2.3f, 2)),
        Anchor("lamp", LampX, LampHeight, LampZ),
        Pendants.Beam.Model("Beam").At(0, LampHeight, LampZ),
        Lamplight(2.2f).At(1.9f, 4.7f, WallZ + 0.03f),
        Blinks(new(1.9f, 2, -2.4f), new(-2.1f, 2.1f, -2.8f)),
        SeasonHolders(onWall: new(0, 4.7f), standing: new(-1.55f, KitchenTable.Height, 1.15f)));
}
