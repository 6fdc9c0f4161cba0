using static Miso.Game.ToyHeads;
using static Miso.Platform.Lump;

namespace Miso.Game.CubeSurf;

/// <summary>The boxes and the walls. Every wall has an open lane, so that a single box is enough to pass it.</summary>
public static class SurfTrack
{
    public const float LaneWidth = 1.13f;

    const float Tolerance = 0.006f, Height = BoxStack.BoxHeight, WallDepth = 0.4f, BoxWidth = 0.66f;
    const int TallBricks = 5;

    /// <summary>A low part costs a box, as does a pool; a tall one ends the run. A prize is a low part with a star above it.</summary>
    enum Part { Open, Low, Prize, Pool, Tall }

    static readonly Part[][] Layouts =
    [
        [Part.Open, Part.Low, Part.Tall], [Part.Tall, Part.Low, Part.Open], [Part.Low, Part.Open, Part.Low], [Part.Tall, Part.Open, Part.Tall],
        [Part.Open, Part.Tall, Part.Prize], [Part.Prize, Part.Tall, Part.Open], [Part.Open, Part.Pool, Part.Tall], [Part.Pool, Part.Low, Part.Open],
        [Part.Open, Part.Tall, Part.Open],
    ];

    static readonly Mesh Crate = Toy.Mesh(Tolerance,
        Box(new(0, Height / 2, 0), new(BoxWidth / 2, Height / 2, BoxWidth / 2), 0.06f).Painted(Palette.Sky),
        Box(new(0, Height - 0.02f, 0), new(BoxWidth / 2 - 0.06f, 0.022f, BoxWidth / 2 - 0.06f), 0.02f).Painted(Palette.Sky.Light));

    static readonly Mesh LowWall = Toy.Mesh(Tolerance, [.. Bricks(0), .. Crab(Height)]);
    static readonly Mesh TallWall = Toy.Mesh(3 * Tolerance, [.. Enumerable.Range(0, TallBricks).SelectMany(Bricks)]);

    static readonly AnimatorSet Joining = new(new Clip("Join").Key(0, Pose.Scale("", 1.45f, 0.6f, 1.45f)).Key(0.25f, Pose.Rest, Ease.OutBack));

    public static Func<Node>[] Walls() => [.. Layouts.Select(layout => (Func<Node>)(() => Wall(layout)))];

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

    static Node Wall(Part[] layout) => new Node("Wall", new BoxMove { Obstacle = true }, new SphereCollider { IsTrigger = true, Radius = 0.1f }, Point())
        .With(layout.Select((part, lane) => Build(part).At((lane - 1) * LaneWidth, 0)));

    static Node Point() => new Node("Point",
        new PointTrigger(), new BoxCollider { IsTrigger = true, Size = new(SurfScenery.PierWidth, 4, 0.2f) }).At(0, 1, -2.4f);

    static Node Build(Part part) => part switch
    {
        Part.Low => Barrier(LowWall, 1),
        Part.Prize => Barrier(LowWall, 1).With(Star()),
        Part.Tall => Barrier(TallWall, TallBricks),
        Part.Pool => new Node("Pool",
            new BoxCollider { IsTrigger = true, Size = new(LaneWidth - 0.3f, 0.14f, 0.7f) },
            ToyStage.Flat(Art.Picture("surf-art#pool"), LaneWidth, 2.2f).At(0, 0.02f).PoppingUp()).Tagged(SurfTags.Pool),
        _ => new Node("Gap"),
    };

    static Node Barrier(Mesh mesh, int bricks) => new Node("Barrier",
        new BoxCollider { IsTrigger = true, Size = new(LaneWidth - 0.2f, bricks * Height - 0.08f, WallDepth), Offset = new(0, bricks * Height / 2, 0) },
        ToyStage.Shadow(1.6f, 1.4f),
        Model.Of("Bricks", mesh).PoppingUp()).Tagged(SurfTags.Obstacle);

    static Node Star() => new Node("Star",
        ToyStage.Sprite(Icons.Star, 0.7f).Pulsing(0.1f, 0.6f).PoppingUp(),
        new Node("Reach", new PointTrigger { IsStar = true }, new SphereCollider { IsTrigger = true, Radius = 0.4f })).At(0, 1.15f);

    // Every other course is split, as a bricklayer would.
    static Lump[] Bricks(int course) => course % 2 == 0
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
