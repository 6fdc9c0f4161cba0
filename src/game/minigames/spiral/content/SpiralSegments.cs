/*
 * Builds the turns that the manager hangs under the tower, one set for each colour. Each entry is
 * a function that makes a fresh node tree when its turn is drawn, while the meshes are shared.
 * Things are placed by angle along the slide and reach the rider when the tower has turned that
 * far. Their tags are what the player's contact handler sorts by.
 */
using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.Spiral;

/// <summary>
/// The turns of the slide and what lies on them. A jump lasts a quarter turn, so obstacles stand at least 140 degrees apart,
/// also from one turn to the next, and none within the first 120, where a run begins.
/// </summary>
public static class SpiralSegments
{
    /// <summary>How far before an obstacle the tutorial asks for the jump, in degrees.</summary>
    const float MarkerLead = 33;
    /// <summary>
    /// Heights above the slide. The rider's middle is at 0.44 and its trigger has radius 0.33, a
    /// pickup's 0.35, so they meet within 0.68: a fish at 0.45 is taken rolling, one at 1.55 only
    /// in a jump, which lifts the middle to 1.59.
    /// </summary>
    const float Rolling = 0.45f, Leaping = 1.55f, Tolerance = 0.015f;

    static readonly Mesh Cactus = Toy.Mesh(Tolerance,
    [
        Drum(new(0, -0.08f, 0), 0.32f, 0.22f, 0.28f, 0.04f).Painted(Palette.Orange),
        Ball(new(0, 0.48f, 0), new Vector3(0.27f, 0.34f, 0.27f)).Painted(Palette.Forest),
        .. Pair(Limb(new(0.2f, 0.42f, 0), 0.09f, new(0.38f, 0.6f, 0), 0.1f).Painted(Palette.Forest)),
        Ball(new(0, 0.84f, 0), 0.09f).Painted(Palette.Berry),
        .. Spikes(new(0, 0.48f, 0), 0.37f, 0.03f, Palette.Cream),
    ]);

    static readonly Mesh Burr = Toy.Mesh(Tolerance,
    [
        Ball(new(0, 0.34f, 0), 0.3f).Painted(Palette.Violet.Edge),
        .. Spikes(new(0, 0.34f, 0), 0.52f, 0.15f, Palette.Violet),
    ]);

    public static Func<Node>[] Coral() =>
    [
        () => CoralTurn(Fish(70), Marker(150), Obstacle(Cactus, 150), Fish(150, Leaping), Fish(235), Marker(320), Obstacle(Cactus, 320)),
        () => CoralTurn(Fish(60), Fish(110), Obstacle(Burr, 210), Fish(210, Leaping), Fish(310)),
        () => CoralTurn(Obstacle(Cactus, 130), Fish(210), Obstacle(Burr, 290), Fish(290, Leaping)),
        () => CoralTurn(Fish(80), Fish(130), Fish(180), Obstacle(Cactus, 270), Star(270)),
        () => CoralTurn(),
    ];

    /// <summary>
    /// The manager's tutorial takes the first coral turn and the last teal one, so their places in
    /// the lists matter. Together they hold three markers, as many as the jumps that finish the
    /// tutorial.
    /// </summary>
    public static Func<Node>[] Teal() =>
    [
        () => TealTurn(Fish(50), Obstacle(Burr, 140), Fish(225), Obstacle(Burr, 310), Fish(310, Leaping)),
        () => TealTurn(Obstacle(Cactus, 160), Fish(160, Leaping), Fish(260), Fish(310)),
        () => TealTurn(Fish(60), Fish(140, Leaping), Obstacle(Burr, 280), Fish(280, Leaping)),
        () => TealTurn(Obstacle(Burr, 125), Star(125), Fish(205), Obstacle(Cactus, 285)),
        () => TealTurn(Fish(60), Fish(110), Marker(200), Obstacle(Burr, 200), Fish(200, Leaping), Fish(300)),
    ];

    static Node CoralTurn(params Node[] things) => new Node("Turn", new Model(SpiralTower.CoralTurn)).With(things);

    static Node TealTurn(params Node[] things) => new Node("Turn", new Model(SpiralTower.TealTurn)).With(things);

    // The trigger is smaller than the prickles, so that a graze is forgiven.
    static Node Obstacle(Mesh mesh, float angle) =>
        Thing("Obstacle", SpiralPlayer.ObstacleTag, angle, 0.3f, 0.2f).With(Model.Of("Prickles", mesh).At(0, -0.3f).Pulsing(0.04f, 0.5f));

    static Node Fish(float angle, float height = Rolling) => Pickup("Fish", Art.Picture("spiral-sky#fish"), angle, height);

    static Node Star(float angle) => Pickup(SpiralPlayer.StarName, Icons.Star, angle, Leaping);

    /// <summary>
    /// Only the picture bobs; the trigger on the parent stays put.
    /// </summary>
    static Node Pickup(string name, Picture picture, float angle, float height) =>
        Thing(name, SpiralPlayer.PickupTag, angle, height, 0.35f).With(ToyStage.Sprite(picture, 0.7f).Bobbing(0.05f, 1, angle / 100));

    /// <summary>
    /// A turn lasts 2 seconds of game time, so a jump peaks after 0.25 seconds, or 45 degrees. The
    /// rider's trigger touches the marker some 12 degrees early, which with the lead of 33 puts the
    /// peak over the obstacle.
    /// </summary>
    static Node Marker(float obstacleAngle) => Thing("Marker", SpiralPlayer.MarkerTag, obstacleAngle - MarkerLead, Rolling, 0.05f);

    static Node Thing(string name, string tag, float angle, float height, float radius) =>
        new Node(name, new SphereCollider { IsTrigger = true, Radius = radius })
            .Tagged(tag).At(SpiralTower.On(angle) + new Vector3(0, height, 0)).Turned(0, angle, 0);

    static IEnumerable<Lump> Spikes(Vector3 centre, float reach, float thickness, Colour colour)
    {
        const int Count = 14;
        const float GoldenAngle = 137.5f;
        for (int i = 0; i < Count; i++)
        {
            // The tips climb from -0.3 to 0.95 of the reach, and the square root keeps each
            // direction at length one: at 0.95 up, 0.31 is left sideways. The float divisor
            // matters, as whole numbers would give 0 for all but the last spike.
            float up = float.Lerp(-0.3f, 0.95f, i / (Count - 1f));
            var around = Maths.Direction(i * GoldenAngle) * MathF.Sqrt(1 - up * up);
            var way = new Vector3(around.X, up, around.Y);
            yield return Limb(centre + way * reach * 0.4f, thickness, centre + way * reach, 0.015f).Painted(colour);
        }
    }
}
