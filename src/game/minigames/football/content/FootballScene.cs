/*
 * Assembles the football scene and wires its parts to one FootballManager. Build places the camera
 * first, because the swipe lesson and the screen copies of the pickup places are projected through
 * it. It then hands the manager the animators of net and keeper, and factories that make a fresh
 * ball, coin or star on each call. During play the manager's Judged event comes back here to set
 * off the crowd and the celebration. The goal line lies at z = 0, the ball starts at z = 11 and
 * the stands rise at z = -6.
 */
using Miso.Game.Sports;
using static Miso.Platform.Synth;

namespace Miso.Game.Football;

/// <summary>Builds the scene of football: a penalty spot before a stand full of cats.</summary>
public static class FootballScene
{
    const float BallRadius = 0.46f, StandsZ = -6, StandsWidth = 16.5f, Vast = 400;

    /// <summary>Every shot passes this line, so every shot is judged.</summary>
    const float JudgedFromZ = 3.5f;

    public static readonly GameCover Cover = new("FOOTBALL_TITLE", "FOOTBALL_HOW_TO", "sports-covers#football", Palette.Leaf);
    /// <summary>
    /// Raised by the ball's own radius, so that it rests on the ground at y = 0.
    /// </summary>
    static readonly Vector3 Spot = new(0, BallRadius, 11);
    /// <summary>
    /// They hang 2 in front of the goal line and within the goal's width and height, so a shot on
    /// target can hit them. The manager draws one index for both these and their screen copies, so
    /// the two lists must keep the same order and length.
    /// </summary>
    static readonly Vector3[] PickupPlaces =
        [new(-2.7f, 0.9f, 2), new(2.7f, 0.9f, 2), new(-2.4f, 2.3f, 2), new(2.4f, 2.3f, 2), new(-1.3f, 1.2f, 2), new(1.3f, 1.2f, 2)];

    /// <summary>
    /// PlaySound picks from this list by index, so the order must agree with the BallSound numbers.
    /// </summary>
    static readonly Sound[] Sounds =
    [
        (Air([900, 400], 0.3).Swell() + Sfx.Step.After(0.15)).ToSound(0.8),
        Sfx.Punch + Knock(240, 0.08) * 0.6,
        Sfx.Whistle * 0.5 + Sfx.Applause + CatVoice.Cheer.After(0.15) * 0.6,
        Clang(520, 0.5) + Thump(140, 0.1),
        Voice([260, 330, 210], "wau", 0.17, size: 1.7, growl: 0.6).Repeat(2, 0.22, 1),
    ];

    static readonly AnimatorSet CrowdClips = new(
        new Clip("Watch").Lasts(4).Wave(Pose.Move("", 0.05f, 0.03f), 0.25f).Loop(),
        new Clip("Cheer").Shake(0, 3, Pose.Move("", 0, 0.16f), 1.7f).Then("Watch"));

    static readonly AnimatorSet PickupClips = new(new Clip("Appear").Key(0, Pose.Scale("", 0)).Key(0.6f, Pose.Rest, Ease.OutBack));

    public static Node Build()
    {
        var camera = new Camera { FieldOfView = 48, Background = Palette.Sky.Light };
        var eye = new Node("Camera", camera).At(0, 4.6f, 21.5f).Turned(-6.5f, 0, 0);
        var world = new Node("Stadium", eye, Pitch(), Stands(out var crowd), Goal.Build(out var net), Keeper.Build(out var keeper).At(0, 0, 0.7f));
        var from = camera.ToScreen(Spot).XY();
        // Projected just once, so these nodes match the places in the world only while the camera
        // keeps its position and field of view.
        Node[] pickupsOnScreen = [.. PickupPlaces.Select(place => new Node("Place").At(camera.ToScreen(place).XY()))];
        var sources = SoundSources.Pool(5);
        var game = new FootballManager
        {
            PrefabUI = FrameTemplate.For(Cover),
            Cam = camera,
            Board = SportsParts.Board(Art.Picture("football-pitch#ball"), 10),
            FingerTuts = SportsParts.Lesson(Fingers.Swipe(from, from + new Vector2(0, 280)), "FOOTBALL_LESSON"),
            BallTemplate = Ball,
            Balls = world.Add(new Node("Balls")),
            Levels = [5, 6, 8, 10],
            Basket = net,
            CharAnim = keeper,
            CloneCoin = () => Pickup(Coin(), isStar: false),
            CloneStar = () => Pickup(Star(), isStar: true),
            CaseForCoins = world.Add(new Node("Pickups")),
            Limits = PickupPlaces,
            LimitsFake = pickupsOnScreen,
            CaseFlyCoins = Canvas.Of("Flights", Layers.Rewards, pickupsOnScreen),
            AudioSrcs = sources,
            Clips = Sounds,
        };
        // A miss leaves the crowd as it is. The celebration looks up the net's sheet by the name
        // "Back", which Goal gives it and its clips use too.
        game.Judged += scored =>
        {
            if (!scored) return;
            crowd.Play("Cheer");
            SportsParts.Celebrate(net.Node.Find("Back"), camera, game.Board.Node.Parent!, "FOOTBALL_SCORED");
        };
        return GameScene.Of(SceneNames.Football, world, game.CaseFlyCoins, Supporter.Of(game).At(-1.62f, 0, 11.6f))
            .With(SportsParts.Interface(game, Layers.Room))
            .With(new Node(MiniGameManager.Managers, sources).With(game));
    }

    /// <summary>
    /// Scales both sides by one factor to keep the picture's proportions: a picture of 8 by 4 asked
    /// for at width 24 comes out 24 by 12.
    /// </summary>
    static Node Flat(string symbol, float width, bool solid = true) =>
        new Node(symbol, new Image(Art.Picture($"football-pitch#{symbol}")) { Solid = solid }).Out(out var node).Sized(node.Size * (width / node.Size.X));

    /// <summary>
    /// The trigger's centre is set back by half its depth, to z = 3.5 - 200 = -196.5, which puts
    /// its near face exactly on JudgedFromZ. It stretches far past the goal and to both sides, so
    /// wide shots meet it too.
    /// </summary>
    static Node Pitch() => new("Pitch",
        Flat("grass", 24).Turned(-90, 0, 0).At(0, 0, 5),
        SportsParts.Box("Turf", new(Vast, 2, Vast), 0.45f).At(0, -1),
        SportsParts.Trigger(EnterToGoal.Down, new(Vast, 4, Vast), new EnterToGoal()).At(0, 2, JudgedFromZ - Vast / 2));

    /// <summary>
    /// The three pictures stand 0.2 apart in depth, with the crowd between the stands behind and
    /// the boards in front; at equal depth they would fight over which is drawn on top.
    /// </summary>
    static Node Stands(out Animator crowd) => new Node("Stands",
        Flat("stands", StandsWidth).Scaled(1, 1.12f).At(0, 7.05f, -0.4f),
        Flat("crowd", StandsWidth, solid: false).With(crowd = new Animator(CrowdClips)).At(0, 2.9f, -0.2f),
        Flat("boards", StandsWidth).At(0, 0.6f),
        SportsParts.Box("Wall", new(Vast, 14, 0.4f), 0.2f)).At(0, 0, StandsZ);

    // Light enough that a brisk swipe lifts it over a low dive, and only a frantic one over the bar.
    static Node Ball()
    {
        // Kinematic to begin with, so gravity does not move the ball while it waits for a swipe.
        var body = new Body { IsKinematic = true, GravityScale = 0.75f };
        return SportsParts.Ball(Art.Picture("football-pitch#skin"), BallRadius, body, out var animator).At(Spot)
            .With(new MoveBall { x = body, BallAnim = animator, Spin = new(-12, 0, 0) });
    }

    /// <summary>
    /// The animator belongs to the looks and not to the root, so "Appear" grows the model from
    /// nothing while the trigger has its full radius from the start.
    /// </summary>
    static Node Pickup(Node looks, bool isStar) => new("Pickup",
        new SphereCollider { Radius = 0.6f, IsTrigger = true },
        new CoinClone { IsStar = isStar },
        looks.With(new Animator(PickupClips)),
        Effects.Emitter(Effects.Twinkle(110, 110)).Scaled(SportsParts.EffectScale));

    static Node Coin() => Model.Of("Coin", Sculpt.Mesh(0.04f, Lump.Drum(new(0, 0, -0.08f), 0.16f, 0.48f, 0.48f).Turned(90, 0, 0).Painted(Palette.Gold)),
        Material.Printed(Icons.Coin, new(1.1f)));

    /// <summary>
    /// Five arms 72 degrees apart, starting from 90 so that one points straight up; their reach of
    /// 0.48 matches the coin's radius.
    /// </summary>
    static Node Star() => Model.Of("Star", 0.04f, [.. Enumerable.Range(0, 5).Select(point =>
        Lump.Limb(Vector3.Zero, 0.27f, new(Maths.Direction(90 + 72 * point) * 0.48f, 0), 0.07f, 1.5f).Painted(0xff8fe0))]);
}
