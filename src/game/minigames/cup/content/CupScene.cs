/*
 * Assembles the nodes of cup and ball and hands them to CupBallManager. The ball is made first,
 * because the cup that hides it takes it as a child, and the cups come before the game, which
 * reorders their list as it shuffles. The tree then joins camera, table, row, interface and game.
 */
using Miso.Game.Sports;

namespace Miso.Game.Cup;

/// <summary>Builds the scene of cup and ball: Miso's conjuring show.</summary>
public static class CupScene
{
    const float BackdropDistance = 40;
    const int BallPlace = 1;

    public static readonly GameCover Cover = new("CUP_TITLE", "CUP_HOW_TO", "sports-covers#cup", Palette.Violet);

    public static Node Build()
    {
        var eye = Pet.ActivityCamera(Palette.Violet).At(0, 5.6f, 12.6f).Facing(new(0, 2.6f, 0));
        var camera = eye.Get<Camera>();
        var ball = CupTable.Ball();
        // MainCup and the lesson's finger hold the cup itself and not its place, so they still
        // mean the ball's cup after a shuffle.
        List<ClickOnCup> cups = [.. Enumerable.Range(0, CupTable.Places).Select(place => CupTable.Cup(place, place == BallPlace ? ball : null))];
        var game = new CupBallManager
        {
            PrefabUI = FrameTemplate.For(Cover),
            Board = SportsParts.Board(Art.Picture("cup-stage#cup"), CupBallManager.TurnsPerLevel),
            FingerTuts = SportsParts.Lesson(Fingers.Tap(Spot.On(cups[BallPlace].Node, new(0, 0.4f, 0))), "CUP_LESSON"),
            Cups = cups,
            Animators = CupTable.PlaceClips,
            MainCup = cups[BallPlace],
            Ball = ball,
            CupsCase = CupTable.Row(cups),
        };
        game.Judged += right =>
        {
            if (right) SportsParts.Celebrate(ball, camera, game.Board.Node.Parent!, "CUP_FOUND", wordsAbove: -150);
        };
        return new Node(SceneNames.Cup, eye.With(Backdrop(camera)), CupTable.Table(), game.CupsCase)
            .With(SportsParts.Interface(game, Layers.ActivityControls, afterReward: game.CallNextLevel))
            .With(new Node(MiniGameManager.Managers, game));
    }

    static Node Backdrop(Camera camera)
    {
        // The height that the camera sees at this distance, so that the picture fills it: at 60
        // degrees, 2 * 40 * tan(30) is about 46.2.
        float height = 2 * BackdropDistance * MathF.Tan(camera.FieldOfView * Maths.Radian / 2);
        return new Node("Backdrop", new Image(Art.Picture("cup-stage#backdrop")) { Solid = true })
            .Sized(Layout.Size * height / Layout.Height).At(0, 0, -BackdropDistance);
    }
}
