/*
 * Assembles the basketball game: camera and sky, a court with the hoop over its origin, a fixed
 * floor, a template for the balls, and the BasketballManager wired to them. Hoop.Build hands out
 * the net's animator, which becomes the manager's Basket and marks where a scored ball is
 * celebrated. The manager turns the court, so the floor's colliders and the waiting ball stay
 * outside it and hold still.
 */
using Miso.Game.Sports;
using static Miso.Platform.Synth;

namespace Miso.Game.Basketball;

/// <summary>Builds the scene of basketball: a court in a town park.</summary>
public static class BasketballScene
{
    const float BallRadius = 0.52f, StreetDistance = 21, StreetStep = 30, Vast = 400;

    /// <summary>The court faces the player at this angle, midway between those that it turns to.</summary>
    const float FrontAngle = 165, FlickAbove = 40;

    public static readonly GameCover Cover = new("BASKETBALL_TITLE", "BASKETBALL_HOW_TO", "sports-covers#basketball", Palette.Orange);
    static readonly Vector3 Spot = new(0, BallRadius, 7.2f);

    /// <summary>
    /// The game picks a clip by its BallSound number, so the order here matters.
    /// </summary>
    static readonly Sound[] Sounds =
    [
        Sfx.Bounce,
        Sfx.Whoosh,
        Air([3400, 1800], 0.3).Swell(0.2) + Crackle(3000, 0.22) * 0.4,
        Clang(310, 0.4) + Thump(120, 0.12),
        CatVoice.MewSad.Speed(1.3),
        Sfx.Correct + CatVoice.Cheer.After(0.1) * 0.7,
    ];

    public static Node Build()
    {
        var camera = new Camera { FieldOfView = 48, Background = Palette.Sky.Light };
        // The camera must be in place before ToScreen projects the ball's spot through it, or the
        // lesson's finger would start elsewhere.
        var eye = new Node("Camera", camera, Sky()).At(0, 5.6f, 17.6f).Turned(-8.5f, 0, 0);
        var balls = new Node("Balls");
        // The two turns cancel out, so the park starts square to the player. When the court goes
        // to 150 or 180, the park stands 15 degrees off to one side or the other; 120 and 210 make
        // it 45.
        var court = new Node("Scene", new Node("Park", Park(), Hoop.Build(out var net)).Turned(0, -FrontAngle, 0)).Turned(0, FrontAngle, 0);
        // The flick starts on the ball's upper half, so that the hand beneath it stays off the lesson's words.
        var from = camera.ToScreen(Spot).XY() + new Vector2(0, FlickAbove);
        var sources = SoundSources.Pool(5);
        var game = new BasketballManager
        {
            PrefabUI = FrameTemplate.For(Cover),
            Cam = camera,
            Board = SportsParts.Board(Art.Picture("basketball-court#ball"), 10),
            FingerTuts = SportsParts.Lesson(Fingers.Swipe(from, from + new Vector2(0, 260)), "BASKETBALL_LESSON"),
            BallTemplate = Ball,
            Balls = balls,
            Levels = [5, 6, 8, 10],
            Basket = net,
            Scene = court,
            AudioSrcs = sources,
            Clips = Sounds,
        };
        game.Judged += scored =>
        {
            if (scored) SportsParts.Celebrate(net.Node, camera, game.Board.Node.Parent!, "BASKETBALL_SCORED");
        };
        return GameScene.Of(SceneNames.Basketball, eye, court, Floor(), balls, Supporter.Of(game).At(-2.15f, 0, 5.4f))
            .With(SportsParts.Interface(game, Layers.Room))
            .With(new Node(MiniGameManager.Managers, sources).With(game));
    }

    static Node Sky() => new Node("Sky", new Image(Art.Picture("basketball-court#sky")) { Solid = true, Stretch = true }).Sized(52, 46).At(0, 22, -100);

    static Node Park()
    {
        var lawn = new Node("Lawn", new Image(Picture.White) { Tint = 0x7ed67a, Solid = true, Stretch = true }).Sized(60, 60).Turned(-90, 0, 0).At(0, -0.1f);
        var floor = SportsParts.Ground(Art.Picture("basketball-court#floor"), 22).At(0, 0, 5.5f);
        floor.Get<Image>().SortOrder = -2;
        return new Node("Grounds", lawn, floor).With(Enumerable.Range(-3, 7).Select(Street));
    }

    static Node Street(int step)
    {
        // A flat panel that fills 30 degrees at distance 21 is 2 * 21 * tan 15°, about 11.25 wide,
        // so neighbours meet at their edges; the 0.03 added below covers the seams.
        float width = 2 * StreetDistance * MathF.Tan(StreetStep / 2 * Maths.Radian);
        var houses = Image.Of(Art.Picture($"basketball-court#street{(step + 3) % 3}"), width + 0.03f);
        houses.Get<Image>().SortOrder = -3;
        return new Node("Street", houses.At(0, houses.Size.Y / 2 - 0.1f, -StreetDistance)).Turned(0, step * StreetStep, 0);
    }

    /// <summary>
    /// The slab is 2 thick and centred at -1, so its top is at height 0. The trigger reaches 0.15
    /// above that, and so meets a ball as it touches down.
    /// </summary>
    static Node Floor() => new("Floor",
        SportsParts.Box("Asphalt", new(Vast, 2, Vast), 0.55f).At(0, -1),
        SportsParts.Trigger(EnterToRim.Down, new(Vast, 0.3f, Vast), new EnterToRim()));

    // The throw's strength barely changes its forward speed, so its height alone sets the range, and a wide band of swipes reaches the hoop.
    static Node Ball()
    {
        var body = new Body { IsKinematic = true };
        // Measured from the ball's centre, this puts the shadow 0.04 above the ground. Move.Start
        // then gives it to the ball's parent, so it neither flies nor spins with the ball.
        var shadow = SportsParts.Shadow(2 * BallRadius).At(0, 0.04f - BallRadius);
        return SportsParts.Ball(Art.Picture("basketball-court#skin"), BallRadius, body, out var animator).At(Spot)
            .With(shadow, new Move { x = body, BallAnim = animator, Shadow = shadow, zseparate = 40, Spin = new(5, 0, 0) });
    }
}
