using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeSurf;

/// <summary>The boxes and the walls. The first walls of a run leave a lane open; later ones ask for a taller and taller stack.</summary>
public static class SurfTrack
{
    public const float LaneWidth = 1.13f;

    const float Tolerance = 0.006f, Height = BoxStack.BoxHeight, WallDepth = 0.4f, BoxWidth = 0.66f;
    const int TallBricks = 5;

    /// <summary>A barrier's body is this much lower than its bricks, so that a box resting on top of it is not touched.</summary>
    const float Inset = 0.08f;

    /// <summary>A star floats this high above its barrier: where the rider's body passes.</summary>
    const float StarAbove = 0.845f;

    const float PointHeight = 6;

    /// <summary>A pool costs a box, and a barrier a box for each of its bricks; a barrier as high as the stack ends the run.</summary>
    readonly record struct Lane(int Bricks, bool IsPool = false, bool HasStar = false);

    static readonly Lane Open = new(0), Pool = new(0, IsPool: true), Low = new(1), Tall = new(TallBricks), Prize = new(1, HasStar: true);

    /// <summary>
    /// At first every wall leaves a lane open. Then every lane costs boxes, and more the further the run goes, so that a tall stack is
    /// what gets the rider through. A star above a barrier is a prize for a stack that can spare the boxes.
    /// </summary>
    static readonly (int From, Lane[][] Layouts)[] Stages =
    [
        (0, [
            [Open, Low, Tall], [Tall, Low, Open], [Low, Open, Low], [Tall, Open, Tall], [Open, Tall, Prize], [Prize, Tall, Open],
            [Open, Pool, Tall], [Pool, Low, Open], [Open, Tall, Open],
        ]),
        (3, [
            [Low, Bricks(2), Tall], [Tall, Bricks(2), Low], [Low, Pool, Bricks(3)], [Bricks(3), Prize, Low], [Pool, Bricks(3), Low],
            [Bricks(2), Low, Bricks(2)], [Open, Tall, Tall], [Tall, Tall, Open],
        ]),
        (7, [
            [Bricks(2), Bricks(3), Tall], [Tall, Bricks(3), Bricks(2)], [Bricks(3), Bricks(2), Bricks(4)], [Bricks(2), Tall, Bricks(2)],
            [Stars(3), Bricks(4), Bricks(2)], [Tall, Pool, Tall], [Bricks(4), Bricks(2), Stars(3)],
        ]),
        (12, [
            [Bricks(3), Bricks(4), Tall], [Tall, Bricks(4), Bricks(3)], [Bricks(4), Bricks(3), Bricks(4)], [Bricks(3), Tall, Bricks(3)],
            [Stars(4), Tall, Bricks(3)], [Bricks(3), Tall, Stars(4)],
        ]),
        (20, [[Bricks(4), Tall, Bricks(4)], [Tall, Bricks(4), Tall], [Tall, Tall, Bricks(4)], [Bricks(4), Tall, Tall], [Tall, Stars(4), Tall]]),
        (30, [[Tall, Tall, Tall], [Tall, Stars(TallBricks), Tall]]),
    ];

    static readonly Mesh Crate = Toy.Mesh(2 * Tolerance,
        Box(new(0, Height / 2, 0), new(BoxWidth / 2, Height / 2, BoxWidth / 2), 0.06f).Painted(Palette.Sky),
        Box(new(0, Height - 0.02f, 0), new(BoxWidth / 2 - 0.06f, 0.022f, BoxWidth / 2 - 0.06f), 0.02f).Painted(Palette.Sky.Light));

    /// <summary>By height less one. A low barrier has a crab sitting on it; the taller ones are coarser, having more to draw.</summary>
    static readonly Mesh[] Barriers =
    [
        Toy.Mesh(Tolerance, [.. Course(0), .. Crab(Height)]),
        .. Enumerable.Range(2, TallBricks - 1).Select(bricks => Toy.Mesh(3 * Tolerance, [.. Enumerable.Range(0, bricks).SelectMany(Course)])),
    ];

    static readonly AnimatorSet Joining = new(new Clip("Join").Key(0, Pose.Scale("", 1.45f, 0.6f, 1.45f)).Key(0.25f, Pose.Rest, Ease.OutBack));

    public static WallStage[] Walls() =>
        [.. Stages.Select(stage => new WallStage(stage.From, [.. stage.Layouts.Select(layout => (Func<Node>)(() => Wall(layout)))]))];

    /// <summary>The boxes that a lane of a wall takes from the stack.</summary>
    public static int Cost(Node part) => part.Name switch
    {
        "Pool" => 1,
        "Barrier" => (int)MathF.Round((part.Get<BoxCollider>().Size.Y + Inset) / Height),
        _ => 0,
    };

    // Its trigger is wide, so that brushing it with the stack is enough.
    public static Node LooseBox() => new("Box",
        new BoxMove(),
        new BoxCollider { IsTrigger = true, Size = new(0.9f, 1, 0.6f), Offset = new(0, 0.5f, 0) },
        ToyStage.Shadow(1.1f, 1.1f),
        Looks().PoppingUp());

    public static Node StackBox() => new Node("StackBox",
        new BoxPlayer { Wreck = () => ToyStage.Burst(Splinters, 0.006f), Splash = () => ToyStage.Burst(Spray, 0.006f) },
        new BoxCollider { Size = new(0.44f, 0.22f, 0.5f), Offset = new(0, Height / 2, 0) },
        Looks().With(new Animator(Joining))).Tagged(SurfTags.Collector);

    // Low and to the sides, so that a box knocked from under the cat breaks about its feet and not over its face.
    static ParticleStyle Splinters => new(Specks.Confetti)
    {
        Tints = [Palette.Sky, Palette.Sky.Light, Colour.White], Burst = 18, Life = (0.35f, 0.6f), Size = (20, 38), Speed = (180, 380),
        Heading = (-10, 190), Gravity = 1800, Spin = 500,
    };

    static ParticleStyle Spray => Splinters with { Pictures = [Specks.Drop], Tints = [Colour.White], Heading = (50, 130), Spin = 0 };

    static Node Looks() => Model.Of("Crate", Crate).With(Image.Of(Art.Picture("surf-art#paw"), 0.24f).At(0, Height / 2, BoxWidth / 2 + 0.01f));

    static Lane Bricks(int bricks) => new(bricks);

    static Lane Stars(int bricks) => new(bricks, HasStar: true);

    static Node Wall(Lane[] layout) => new Node("Wall", new BoxMove { Obstacle = true }, new SphereCollider { IsTrigger = true, Radius = 0.1f }, Point())
        .With(layout.Select((part, lane) => Build(part).At((lane - 1) * LaneWidth, 0)));

    // It reaches above the highest stack's rider.
    static Node Point() => new Node("Point",
        new PointTrigger(), new BoxCollider { IsTrigger = true, Size = new(SurfScenery.PierWidth, PointHeight, 0.2f) }).At(0, PointHeight / 2 - 1, -2.4f);

    static Node Build(Lane lane) => lane switch
    {
        { Bricks: > 0, HasStar: true } => Barrier(lane.Bricks).With(Star(lane.Bricks)),
        { Bricks: > 0 } => Barrier(lane.Bricks),
        { IsPool: true } => new Node("Pool",
            new BoxCollider { IsTrigger = true, Size = new(LaneWidth - 0.3f, 0.14f, 0.7f) },
            ToyStage.Flat(Art.Picture("surf-art#pool"), LaneWidth, 2.2f).At(0, 0.02f).PoppingUp()).Tagged(SurfTags.Pool),
        _ => new Node("Gap"),
    };

    static Node Barrier(int bricks) => new Node("Barrier",
        new BoxCollider { IsTrigger = true, Size = new(LaneWidth - 0.2f, bricks * Height - Inset, WallDepth), Offset = new(0, bricks * Height / 2, 0) },
        ToyStage.Shadow(1.6f, 1.4f),
        Model.Of("Bricks", Barriers[bricks - 1]).PoppingUp()).Tagged(SurfTags.Obstacle);

    static Node Star(int bricks) => new Node("Star",
        ToyStage.Sprite(Icons.Star, 0.7f).Pulsing(0.1f, 0.6f).PoppingUp(),
        new Node("Reach", new PointTrigger { IsStar = true }, new SphereCollider { IsTrigger = true, Radius = 0.4f })).At(0, bricks * Height + StarAbove);

    // Every other course is split, as a bricklayer would.
    static Lump[] Course(int course) => course % 2 == 0
        ? Pair(Box(new(LaneWidth / 4, (course + 0.5f) * Height, 0), new(LaneWidth / 4, Height / 2, WallDepth / 2), 0.05f).Painted(Palette.Red))
        : [Box(new(0, (course + 0.5f) * Height, 0), new(LaneWidth / 2, Height / 2, WallDepth / 2), 0.05f).Painted(Palette.Cream.Light)];

    static Lump[] Crab(float ground) =>
    [
        Ball(new(0, ground + 0.06f, 0), new Vector3(0.19f, 0.11f, 0.14f)).Painted(Palette.Orange),
        .. Pair(Ball(new(0.25f, ground + 0.15f, 0.04f), 0.07f).Painted(Palette.Orange)),
        .. Pair(Ball(new(0.07f, ground + 0.19f, 0.07f), 0.055f)),
        .. Pair(Ball(new(0.07f, ground + 0.2f, 0.115f), 0.028f).Painted(Palette.Ink)),
    ];
}
