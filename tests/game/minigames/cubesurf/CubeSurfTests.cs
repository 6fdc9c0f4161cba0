using Miso.Game.CubeSurf;

namespace Miso.Tests;

/// <summary>Cube surf: the stack, the walls and the stars.</summary>
public sealed class CubeSurfTests
{
    /// <summary>Ten under the stack's holder, the rider among them.</summary>
    const int MostBoxes = 9;

    const int MiddleLane = 2;

    /// <summary>The counters' band at the top of the screen, and about how tall the rider stands on the screen.</summary>
    const float HudHeight = 180, RiderHeight = 90;

    static CubeSurfManager Surf => CubeSurfManager.Instance;

    static Node[] Traffic => [.. Surf.Spawner.Node.Beneath<BoxMove>().Select(thing => thing.Node)];

    [Fact]
    public void ANewPlayerLearnsScoresFailsContinuesAndIsPaid()
    {
        using var game = MiniGamePlay.Launch("CubeSurf", tutorial: true).FollowTutorial().SurfTo(5);
        game.FailContinueAndGoHome(() => game.SurfIntoWalls(), afterContinue: () =>
        {
            Assert.Equal(1, Surf.BoxCount);
            Assert.Empty(Surf.Spawner.PosInstaObstacles.Children);
        });
    }

    /// <summary>
    /// A lesson ended from its pause keeps its stack, and the next one adds a box: one begun again often enough is taught with the stack at its full
    /// height, under a camera drawn back, and still leads from spot to spot to its end.
    /// </summary>
    [Fact]
    public void ALessonBegunAgainUntilTheStackIsFullStillLeadsToEachSpotAndEnds()
    {
        using var game = MiniGamePlay.Launch("CubeSurf", tutorial: true).StartRun();
        while (Surf.BoxCount < MostBoxes)
        {
            game.Until(() => game.Fingers.Count > 0).Follow(game.Fingers[0]).Frames(1);
            game.Back().Wait(MiniGamePlay.PanelSeconds).Tap("GameOverED(true)").StartRun();
        }
        game.FollowTutorial(mostGestures: 6).Wait(1);
        Assert.True(MiniGameManager.IsPlaying);
        Assert.Contains("PausePanelED(true)", game.Controls.Select(control => control.Name));
        // Steering moves the stack along its line across the track, and nowhere else.
        Assert.Equal((0, 0), (Surf.PlayerBoxPos.Y, Surf.PlayerBoxPos.Z));
    }

    [Fact]
    public void EachPickupRaisesTheStackByABoxUpToTenAndTheCameraKeepsItInView()
    {
        using var game = QuietTrack();
        for (int boxes = 3; boxes <= MostBoxes; boxes++)
        {
            Pick(game);
            Assert.Equal(boxes, Surf.BoxCount);
        }
        Pick(game).Wait(1);
        Assert.Equal(MostBoxes, Surf.BoxCount);
        Assert.Equal(MostBoxes * BoxStack.BoxHeight, Surf.Player.Node.Y, 0.01f);

        // The rider stays below the counters at the top, and the foot of the stack above the bottom edge.
        var (top, foot) = (game.ScreenPointOf(Surf.Player.Node) + new Vector2(0, RiderHeight), game.ScreenPointOf(Surf.PlayerBoxPos));
        Assert.InRange(top.Y, 0, Layout.Height / 2 - HudHeight);
        Assert.InRange(foot.Y, -Layout.Height / 2 + 100, 0);
    }

    [Fact]
    public void ARunPlayedThroughCarriesATallStackPastWallsThatAskForMoreAsItGoes()
    {
        using var game = MiniGamePlay.Launch("CubeSurf").StartRun();
        var (seen, cheapest) = (new HashSet<Node>(), new List<(int Score, int Cost)>());
        int highest = 0;
        game.Ride(() =>
        {
            highest = Math.Max(highest, Surf.BoxCount);
            foreach (var wall in Surf.Spawner.PosInstaObstacles.Children.Where(seen.Add))
                cheapest.Add((MiniGameManager.CounterScore, wall.Children.Where(part => part.Tag is SurfTags.Obstacle or SurfTags.Pool || part.Name == "Gap")
                    .Min(SurfTrack.Cost)));
            return MiniGameManager.CounterScore >= 20;
        });
        Assert.True(MiniGameManager.IsPlaying);
        Assert.InRange(highest, 8, MostBoxes);
        Assert.All(cheapest.Where(wall => wall.Score < 3), wall => Assert.Equal(0, wall.Cost));
        Assert.All(cheapest.Where(wall => wall.Score >= 15), wall => Assert.InRange(wall.Cost, 3, 5));
    }

    [Theory]
    [InlineData("Barrier", 1, 2, true)]
    [InlineData("Barrier", 1, 1, false)]
    [InlineData("Pool", 1, 2, true)]
    [InlineData("Pool", 1, 1, false)]
    [InlineData("Barrier", 3, 5, true)]
    [InlineData("Barrier", 3, 3, false)]
    [InlineData("Barrier", 5, 9, true)]
    public void AWallTakesABoxForEachBrickAndTheLastBoxEndsTheRun(string hazard, int cost, int boxes, bool survives)
    {
        using var game = QuietTrack();
        if (boxes == 1) Surf.PlayerBoxPos.Children[1].Destroy();
        while (Surf.BoxCount < boxes) Pick(game);
        SendAtRider(wall => wall.Children.FirstOrDefault(part => part.Name == hazard && SurfTrack.Cost(part) == cost));
        game.Wait(2);
        Assert.Equal((survives ? boxes - cost : 0, survives, survives ? 1 : 0), (Surf.BoxCount, MiniGameManager.IsPlaying, MiniGameManager.CounterScore));
    }

    [Fact]
    public void AStarPaysOneStarAndOnlyItsWallAPoint()
    {
        using var game = QuietTrack();
        int stars = CoinManager.Stars;
        SendAtRider(wall => wall.TryFind("Star")?.Parent);
        game.Wait(2);
        Assert.Equal((stars + 1, 1), (CoinManager.Stars, MiniGameManager.CounterScore));
    }

    [Fact]
    public void TheFirstPressDoublesTheBoxesAndARunEndedFromPauseLeavesNoTimers()
    {
        using var game = MiniGamePlay.Launch("CubeSurf").StartRun().Wait(1.1f);
        Assert.Equal(2, Traffic.Length);
        game.Tap(Vector2.Zero).Tap(Vector2.Zero).Wait(1.7f);
        Assert.Equal(4 + 3, Traffic.Length);

        game.Back().Wait(MiniGamePlay.PanelSeconds).Tap("GameOverED(true)").Wait(3);
        Assert.Empty(Traffic);
        game.StartRun().Wait(1.1f);
        Assert.Equal(2, Traffic.Length);
    }

    [Fact]
    public void TheTrackStandsWhileTimeDoes()
    {
        using var game = MiniGamePlay.Launch("CubeSurf").StartRun();
        float before = Traffic[0].Z;
        game.Back().Wait(1).Back().Wait(0.4f);
        Assert.True(MiniGameManager.IsPlaying);
        Assert.InRange(Traffic[0].Z - before, 0, 0.2f);
    }

    [Fact]
    public void ADragAnywhereSteersSidewaysWithinTheTrack()
    {
        using var game = QuietTrack().Drag(new Vector2(-250, 200), new Vector2(260, -300), 1);
        Assert.True(Vector3.Distance(new(PlayerMove.Limit, 0, 0), Surf.PlayerBoxPos.Position) < 0.001f);
    }

    /// <summary>Sends a box down the rider's lane, and waits until it has been taken and the stack has settled.</summary>
    static Play Pick(Play game)
    {
        Surf.Spawner.InstaBoxDirect(MiddleLane);
        return game.Until(() => Traffic.Length == 0, within: 6).Wait(0.6f);
    }

    static Play QuietTrack()
    {
        var game = MiniGamePlay.Launch("CubeSurf").StartRun().Tap(Vector2.Zero);
        Surf.Spawner.CancelCalls();
        Surf.Spawner.ClearTrack();
        return game;
    }

    /// <summary>Puts the first wall that has the chosen part just ahead, with that part in the rider's way.</summary>
    static void SendAtRider(Func<Node, Node?> choose)
    {
        var part = SurfTrack.Walls().SelectMany(stage => stage.Walls).Select(build => choose(build())).First(found => found is not null)!;
        Surf.Spawner.PosInstaObstacles.Add(part.Parent!).WorldPosition = new(-part.X, 0, -5);
    }
}
