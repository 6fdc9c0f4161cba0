/*
 * Builds the game's scene and wires its parts together. The kitten and the spawner come first,
 * because the manager needs both; the manager's stack is then handed to the camera, the shadow and
 * the tutorial's fingers. After that the parts meet through contacts, told apart by their tags,
 * and through the manager's instance.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.CubeSurf;

/// <summary>Cube surf's pier. The stack stands at the origin and the track comes towards it along z.</summary>
public static class SurfScene
{
    /// <summary>
    /// At the track's speed of 8, a wall takes 32 / 8 = 4 seconds to reach the stack, and a box a
    /// little over 3.6.
    /// </summary>
    const float BoxesFrom = -29, WallsFrom = -32, SceneryFrom = -44, EffectScale = 0.005f;

    /// <summary>In the order in which the tutorial visits them.</summary>
    static readonly float[] Lanes = [-SurfTrack.LaneWidth, SurfTrack.LaneWidth, 0];

    /// <summary>
    /// SurfSpawner looks up a pause for each line by its index and holds four of them, so a fifth
    /// line here would run past their end.
    /// </summary>
    static readonly float[] SceneryLines = [-4.4f, 4.4f, -9.5f, 9.5f];

    /// <summary>
    /// The order is that of the clip numbers in CubeSurfManager, from CollectClip at 0 to StarClip
    /// at 5.
    /// </summary>
    static readonly Sound[] Clips =
    [
        Knock(520, 0.08) + Tone([520, 880], 0.09).Decay(1.5),
        Sfx.Crash + CatVoice.Yelp.After(0.05) + Sfx.Dizzy.After(0.45) * 0.3,
        Thump(120, 0.14) + Scatter(5, 0.2, 400, 1100, hertz => Knock(hertz)),
        Sfx.Splash + Bubble(300, 0.12),
        Notes(Instrument.SteelDrum, "G5 C6", 0.09),
        Sfx.Sparkle + Bell("G6"),
    ];

    public static LauncherGame Game =>
        new(Activities.CubeSurf, "CubeSurf", new("GAME_CUBE_SURF", "GAME_CUBE_SURF_HOW", "surf-tile", Palette.Sky) { CrashSeconds = ToyStage.CrashSeconds }, Build);

    static Node Build()
    {
        var (kitten, spawner) = (SurfKitten.Build(), Spawner());
        // The effects hang from the kitten and not from the stack, where each child but the first
        // counts as a box.
        kitten.With(
            ToyStage.Effect(Effects.Sparkles with { Burst = 7 }, EffectScale, out var sparkles).At(0, -0.4f, 0.4f),
            ToyStage.Effect(ToyStage.Knock, EffectScale, out var stars).At(0, 0.6f, 0.4f));
        Node[] spots = [.. Lanes.Select(TutorialSpot)];
        var manager = new CubeSurfManager
        {
            Tune = Music.CubeSurf,
            TuneVolume = 0.12f,
            Clips = Clips,
            Player = kitten.Get<Animator>(),
            PlayerBoxPos = Stack(kitten),
            BoxPlayer = SurfTrack.StackBox,
            Spawner = spawner,
            ListTutorials = [new([], [spots[0]]), new([spots[0]], [spots[1]]), new([spots[1]], [spots[2]]), new([spots[2]], [])],
            Sparkles = sparkles,
            Stars = stars,
            UI = Canvas.Of("Rewards", Layers.Room),
        };
        var stack = manager.PlayerBoxPos;
        return GameScene.Of(Game, manager, spots.Select(spot => Fingers.Drag(stack, spot)), null,
            Camera(stack), SurfScenery.Pier(), spawner.Node, stack, new Node("Spots", spots), manager.UI,
            ToyStage.Shadow(1.3f, 1.3f).With(new StackShadow(stack)),
            new Node("Ground", new BoxCollider { Size = new(SurfScenery.PierWidth, 0.2f, 2) }).Tagged(SurfTags.Ground),
            new Node("Sweeper", new BoxCollider { IsTrigger = true, Size = new(40, 10, 2) }).At(0, 0, 6).Tagged(SurfTags.Sweeper));
    }

    // It looks down by as much as puts the world's horizon on the backdrop's.
    static Node Camera(Node stack)
    {
        // StackCamera scales this position about the origin, where the stack's foot is. With four
        // boxes the factor is 1 + 0.06 * 2 = 1.12, which puts the camera at about 3.7 up and 6.72
        // back.
        var camera = new Camera { Order = Layers.World, FieldOfView = 55, Near = 1, Background = Palette.Sky };
        return new Node("Camera", camera, ToyStage.Backdrop(camera, Art.Picture("surf-art#sea"), 250), new StackCamera(stack))
            .At(0, 3.3f, 6).Turned(-11, 0, 0);
    }

    // The whole view is its handle, so that the player may drag anywhere.
    static Node Stack(Node kitten)
    {
        // BoxStack overwrites the offset every frame to keep the hull on the rider. The kitten
        // must be the first child and the boxes must follow, for the pile is settled from the last
        // child up.
        var hull = new BoxCollider { IsTrigger = true, Size = new(0.36f, 0.8f, 0.3f), Offset = Vector3.UnitY };
        return new Node("Stack",
            hull, TouchArea.Box(new(20, 20, 0.1f)), new PlayerMove(), new BoxStack { Hull = hull, Rider = kitten.Get<Animator>() },
            kitten.At(0, BoxStack.BoxHeight), SurfTrack.StackBox()).Tagged(SurfTags.Rider);
    }

    static SurfSpawner Spawner()
    {
        var spawner = new SurfSpawner
        {
            Box = SurfTrack.LooseBox,
            PosInstaBox = [.. Lanes.Select(x => new Node("Lane").At(x, 0, BoxesFrom))],
            Obstacles = SurfTrack.Walls(),
            PosInstaObstacles = new Node("Walls").At(0, 0, WallsFrom),
            EnvironmentObst = SurfScenery.Templates(),
            EnvironmentObstPos = [.. SceneryLines.Select(SceneryLine)],
        };
        // The new node is not kept here, but it is the one that Build reaches as spawner.Node.
        new Node("Track", spawner, spawner.PosInstaObstacles).With(spawner.PosInstaBox).With(spawner.EnvironmentObstPos);
        return spawner;
    }

    /// <summary>
    /// Seven pieces stand 6 apart, from -44 to -8, so that the sea is already stocked before the
    /// timers send more.
    /// </summary>
    static Node SceneryLine(float x) => new Node("SceneryLine", Enumerable.Range(0, 7).Select(i => Rng.Pick(SurfScenery.Templates())().At(0, 0, 6 * i)))
        .At(x, SurfScenery.SeaLevel, SceneryFrom);

    /// <summary>
    /// Step 1 shows the spot of index 0, and reaching it leads to step 2; the last, of index 2,
    /// leads to step 4, which ends the lesson. Each stays hidden until its step's TutorialClass
    /// shows it.
    /// </summary>
    static Node TutorialSpot(float x, int index) => new Node("Spot",
        new DesertSurtTutorialTriger { NextStep = index + 2 },
        new BoxCollider { IsTrigger = true, Size = new(0.3f, 1, 1) },
        ToyStage.Flat(Art.Picture("surf-art#target"), 1, 1.2f).At(0, 0.02f).Pulsing(0.08f, 0.7f)).At(x, 0).Hidden();
}
