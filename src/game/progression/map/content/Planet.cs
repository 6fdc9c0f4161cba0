/*
 * Builds the planet as two nodes: Build gives the globe that RotateEarth turns, with sea, land and
 * landmarks as its children, and Traffic gives the clouds and the plane, which circle on their
 * own. The fixed scenery is joined in the single piece Land, while each landmark is a node that
 * can be touched. Planted and Landmark place things in the same way: up from the centre to the
 * surface, then tilted by latitude and turned by longitude. Pieces count in hundredths of a node's
 * unit, so Radius is divided by 100 wherever a node needs it.
 */
using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>The planet: its sea and islands, the home at its pole, and the four landmarks that lead somewhere.</summary>
static class Planet
{
    /// <summary>The turns of the globe at which each landmark faces the player.</summary>
    const float BasketballTurn = 0, FootballTurn = -87, CupTurn = -185, GymTurn = 70;

    const float Radius = 142, LandmarkLatitude = 33;

    /// <summary>Landmarks lean back on their hills, or the player would see nothing but roofs.</summary>
    const float LandmarkLean = -27;

    /// <summary>
    /// RotateEarth picks its starting turn from these, and Land puts islands at their negatives.
    /// The gym's 70 places it at longitude -70, so turning the globe by 70 brings it to 0, facing
    /// the player.
    /// </summary>
    static readonly float[] Turns = [BasketballTurn, FootballTurn, CupTurn, GymTurn];

    static readonly Piece Tree = Group(Drum(Cocoa, (0, -4, 0), 16, 3.5f, 3, 1), Ball(Forest, (0, 21, 0), 12), Ball(Leaf, (6, 17, 6), 8));
    static readonly Piece Fir = Group(Drum(Cocoa, (0, -4, 0), 12, 3, 3, 1), Drum(Forest, (0, 6, 0), 20, 13, 4, 3), Drum(Leaf, (0, 19, 0), 18, 10, 0, 3));
    static readonly Piece Blossom = Group(Drum(Cocoa, (0, -4, 0), 16, 3.5f, 3, 1), Ball(Pink, (0, 21, 0), 12), Ball(Blush, (-6, 18, 6), 8));
    static readonly Piece Peak = Group(Drum(Lilac, (0, -20, 0), 68, 34, 5, 6), Drum(White, (0, 32, 0), 22, 14, 1, 5));
    static readonly Piece Wave = Pipe(Ice, 1.6f, 2, (-10, 0, 0), (-5, 0, 3), (0, 0, -1), (5, 0, 3), (10, 0, 0));
    static readonly Piece Cloud = Group(Ball(White, (0, 4, 0), (19, 17, 15)), Ball(White, (20, -2, 0), (15, 11, 12)).Paired());

    static readonly Piece Palm = Group(
        Horn(Wood, 3.5f, 2.5f, (0, -4, 0), (3, 14, 0), (0, 28, 0)),
        Ball(Leaf, (11, 28, 0), (13, 2.5f, 5)).Turned(0, 0, -22).Around(5),
        Ball(Cocoa, (2, 24, 4), 3.5f));

    static readonly Piece Boat = Group(
        Slab(Red, (0, 5, 0), 13, 3, (-12, -6), (12, -6), (20, 5), (-20, 5)),
        Slab(White, (7, 21, 0), 2, 2, (-6, -9), (11, -9), (-6, 19)),
        Slab(Gold, (-5, 19, 0), 2, 2, (-9, -7), (4, -7), (4, 13)));

    static readonly Piece Whale = Group(
        Ball(Blue, (0, 3, 0), (21, 15, 14)),
        Horn(Blue, 9, 3, (12, 2, 0), (26, 5, 0), (31, 17, 0)),
        Ball(Blue, (31, 20, 0), (10, 3.5f, 4)),
        Ball(Ink, (-9, 8, 12), 2.2f),
        Group(Pipe(Ice, 2, (0, 16, 0), (2, 28, 0), (8, 27, 0)).Paired()).Moved(-4, 0, 0));

    static readonly Piece Cottage = Group(
        Block(Cream, (0, 16, 0), (44, 38, 40), 4),
        Slab(Coral, (0, 44, 0), 50, 4, (-31, -13), (31, -13), (0, 17)),
        Block(Brick, (14, 54, 0), (8, 18, 8), 2),
        Block(Teal, (0, 14, 20), (13, 22, 3), 2).Around(2),
        Block(Sky, (22, 20, 0), (3, 14, 16), 2).Paired());

    /// <summary>
    /// Each landmark gets an island beneath it and two smaller ones beside: for the turn 70 they
    /// lie at longitudes -70, -44 and -89. Trees are raised by 8, about the height of the islands.
    /// Things in the south need large leans: latitude -24 tips a boat by 114 degrees, and a lean of
    /// -75 leaves it 39 from upright. The waves spread over latitudes -10 to -42 in a pattern that
    /// repeats after six.
    /// </summary>
    static readonly Piece Land = Group(
    [
        Island(0, 90, 34, 10),
        .. Turns.SelectMany(turn => new[] { Island(-turn, 32, 33, 7), Island(26 - turn, 48, 19, 8.5f), Island(-19 - turn, 4, 14, 6) }),
        Island(136, 14, 21, 9), Island(238, 18, 24, 9), Island(44, -24, 13, 7), Island(-68, -32, 15, 7), Island(160, -34, 14, 7),
        Planted(Cap(White, 24, 3), 0, -90),
        Planted(Cottage.Moved(0, 10, 0), 0, 90),
        Planted(Peak, 234, 14, -40), Planted(Peak.Scaled(0.7f), 248, 6, -45),
        .. new[] { (42, 44), (-36, 50), (130, 22), (222, 44), (68, 2), (-92, 2) }.Select(at => Planted(Tree.Moved(0, 8, 0), at.Item1, at.Item2, -20)),
        .. new[] { (30, 60), (116, 50), (146, 12), (252, 34), (205, 58), (-24, 4) }.Select(at => Planted(Fir.Moved(0, 8, 0), at.Item1, at.Item2, -20)),
        .. new[] { (-52, 58), (128, 4), (164, 2), (146, 62) }.Select(at => Planted(Blossom.Moved(0, 8, 0), at.Item1, at.Item2, -20)),
        .. new[] { (44, -26), (-66, -34), (160, -36) }.Select(at => Planted(Palm.Scaled(1.3f).Moved(0, 4, 8), at.Item1, at.Item2, -85)),
        .. Enumerable.Range(0, 18).Select(i => Planted(Wave, 20 * i + 7, -10 - 13 * (i * 2 % 3) - 6 * (i % 2))),
        Planted(Boat.Moved(0, 4, 0), 8, -24, -75), Planted(Boat.Moved(0, 4, 0), 204, -22, -75),
        Planted(Whale.Moved(0, 2, 0), 100, -22, -70), Planted(Whale.Moved(0, 2, 0), -34, -28, -75),
    ]);

    /// <summary>
    /// The nose points along +x because a growing turn about the upright axis carries a rider in
    /// front of the planet towards +x; the other way round, the plane would fly tail first.
    /// </summary>
    static readonly Piece Plane = Group(
        Horn(Red, 8, 3, (12, 0, 0), (-20, 3, 0)),
        Block(Gold, (6, 0, 0), (13, 3, 50), 2),
        Block(Gold, (-19, 9, 0), (7, 13, 3), 2),
        Ball(Ice, (7, 7, 0), (6, 5, 5)),
        Ball(White, (21, 0, 0), (1.5f, 11, 3)));

    public static Node Build() => new("Planet",
        new RotateEarth { RandomRotations = Turns, smoothSpeed = 0.12f },
        TouchArea.Ball(new(Radius / 100)),
        Model.Of("Sea", 0.09f, Lump.Ball(default, Radius / 100).Painted(Sky)),
        Land.Model("Land"),
        Landmark(SceneNames.Basketball, BasketballTurn, Landmarks.Court()),
        Landmark(SceneNames.Football, FootballTurn, Landmarks.Pitch()),
        Landmark(SceneNames.Cup, CupTurn, Landmarks.Fair()),
        Landmark(SceneNames.Gym, GymTurn, Landmarks.Gym()));

    /// <summary>What circles the planet whichever way it is turned.</summary>
    public static Node Traffic() => new("Traffic",
        Orbit(7, 0, Cloud.Model("Cloud").At(1.75f, -0.55f, 0.5f), Cloud.Model("Cloud").At(-1.6f, -0.8f, 0.4f).Turned(0, 90, 0).Scaled(0.8f),
            Cloud.Model("Cloud").At(0, -0.4f, -1.85f)),
        Orbit(32, 14, Plane.Model("Plane").At(0, -0.35f, 1.95f)));

    /// <summary>
    /// The tilt is on the outer node and the spin on the inner one, so the path itself stays put.
    /// At 32 degrees a second a circle takes 11.25 seconds; the speed must not be zero.
    /// </summary>
    static Node Orbit(float degreesPerSecond, float tilt, params Node[] riders) => new Node("Orbit",
        new Animator(new Clip("Circle").Key(0, Pose.Rest).Key(360 / degreesPerSecond, Pose.Turn("Riders", 0, 360, 0), Ease.Linear).Loop()),
        new Node("Riders", riders)).Turned(tilt);

    static Node Landmark(string destination, float turn, Node looks)
    {
        var target = new Node(destination, new GoToMap { What = destination }, TouchArea.Ball(new(0.68f, 0.7f, 0.62f), new(0, 0.4f, 0)), looks);
        // Read from the inside out: the landmark leans about its own foot, is raised to 1.55 from
        // the centre, tilted by 57 degrees to its latitude and turned to its longitude. The lean
        // of -27 leaves it 30 degrees from upright.
        return new Node("Site", new Node("Slope", target).At(0, Radius / 100 + 0.13f).Turned(LandmarkLean, 0, 0)).Turned(90 - LandmarkLatitude, -turn, 0);
    }

    /// <summary>
    /// The inner Group lets the piece lean about its own origin before it is raised to the surface.
    /// Latitude 90 gives no tilt, hence the pole on top; -90 gives 180, the one beneath.
    /// </summary>
    static Piece Planted(Piece piece, float longitude, float latitude, float lean = 0) =>
        Group(Group(piece).Turned(lean, 0, 0).Moved(0, Radius, 0)).Turned(90 - latitude, longitude, 0);

    /// <summary>
    /// Degrees run from the island's middle to its rim. The beach reaches 3.5 further out and rises
    /// to 1 / 2.5 of the height: 4 for a plateau of 10.
    /// </summary>
    static Piece Island(float longitude, float latitude, float degrees, float height) =>
        Planted(Group(Beach(degrees + 3.5f, height / 2.5f), Cap(height > 8 ? Lime : Leaf, degrees, height)), longitude, latitude);

    /// <summary>A plateau that follows the planet's curve.</summary>
    static Piece Cap(Colour colour, float degrees, float height) => Lathe(colour, (0, 0, 0), Flowing, Plateau(degrees, height));

    /// <summary>
    /// The sand about an island's plateau, of which only the rim shows: it stops well beneath the plateau, sparing the triangles that would
    /// lie hidden there.
    /// </summary>
    static Piece Beach(float degrees, float height) => Lathe(Sand, (0, 0, 0), Flowing, Plateau(degrees, height)[..4]);

    /// <summary>From the foot of the plateau's side, beneath the sea, up and in across its top to the middle.</summary>
    static (float, float)[] Plateau(float degrees, float height)
    {
        (float, float) Point(float share, float lift) =>
            ((Radius + lift) * MathF.Sin(share * degrees * Maths.Radian), (Radius + lift) * MathF.Cos(share * degrees * Maths.Radian) - Radius);

        // The order matters to Beach, which takes the first four points. Radius is taken off
        // because Planted adds it again, so the last point is simply (0, height).
        return [Point(1, -8), Point(1, height), Point(0.88f, height), Point(0.6f, height), Point(0.3f, height), Point(0, height)];
    }
}
