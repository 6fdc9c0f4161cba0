using Miso.Game.CubeSurf;

namespace Miso.Tests;

/// <summary>Cube surf: the stack, the walls and the stars.</summary>
public sealed class CubeSurfTests
{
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

    [Fact]
    public void WallsCanBePassedEvenWhenBothSetsOfTimersFallDueTogether()
    {
        using var game = MiniGamePlay.Launch("CubeSurf").StartRun().SurfTo(40);
        Assert.True(MiniGameManager.IsPlaying);
        Assert.Equal(2, Surf.BoxCount);
    }

    [Theory]
    [InlineData("Barrier", 2, true)]
    [InlineData("Barrier", 1, false)]
    [InlineData("Pool", 2, true)]
    [InlineData("Pool", 1, false)]
    public void ALowWallOrAPoolTakesOneBoxAndTheLastBoxEndsTheRun(string hazard, int boxes, bool survives)
    {
        using var game = QuietTrack();
        if (boxes == 1) Surf.PlayerBoxPos.Children[1].Destroy();
        SendAtRider(wall => wall.Children.FirstOrDefault(part => part.Name == hazard && part.Get<BoxCollider>().Size.Y < BoxStack.BoxHeight));
        game.Wait(2);
        Assert.Equal((boxes - 1, survives, survives ? 1 : 0), (Surf.BoxCount, MiniGameManager.IsPlaying, MiniGameManager.CounterScore));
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
        var part = SurfTrack.Walls().Select(build => choose(build())).First(found => found is not null)!;
        Surf.Spawner.PosInstaObstacles.Add(part.Parent!).WorldPosition = new(-part.X, 0, -5);
    }
}
