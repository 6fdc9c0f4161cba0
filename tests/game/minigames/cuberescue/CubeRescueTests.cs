/*
 * Sends a queue of characters over roads by presses and reads their X positions, the slots they
 * stand in and the cars of each lane. CreateLevel builds a level of a chosen length directly,
 * while the other tests reach theirs by playing. A finished level is rebuilt after a delay, and
 * IsFinished marks that gap, so tests wait for it to clear before they read the new level.
 */
using Miso.Game.CubeRescue;

namespace Miso.Tests;

/// <summary>Cube rescue: its levels, roads and cars.</summary>
public sealed class CubeRescueTests
{
    static CubeRescueManager Rescue => CubeRescueManager.instance;

    /// <summary>
    /// In queue order with the front first, as a new array at each read, so two reads can be
    /// compared.
    /// </summary>
    static float[] Places => [.. Rescue.CharacterList.Select(character => character.Node.X)];

    [Fact]
    public void ANewPlayerLearnsScoresFailsContinuesAndIsPaid()
    {
        using var game = MiniGamePlay.Launch("CubeRescue", tutorial: true);
        Assert.DoesNotContain(Rescue.CaseForObs.Tree(), node => node.Tag == CubeMovement.CarTag);
        game.FollowTutorial();
        while (MiniGameManager.CounterScore < 5 && MiniGameManager.IsPlaying) game.CrossLevel();
        Assert.Equal(5, MiniGameManager.CounterScore);
        game.Until(() => !CubeRescueManager.IsFinished);

        game.FailContinueAndGoHome(() => game.WalkIntoTraffic(), afterContinue: () =>
        {
            Assert.Equal((6, 0, 5), (CubeRescueManager.Level, CubeRescueManager.WhichSlot, MiniGameManager.CounterScore));
            // Six characters stand 3 apart, with the front at 15 and the last at 0: the continue
            // sets the queue back at the start of the same level.
            Assert.Equal([15, 12, 9, 6, 3, 0], Places);
        });
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(7, 7)]
    [InlineData(15, 8)]
    public void ALevelHasItsRoadsItsQueueAndCarsThatSpeedUpWithIt(int roads, int queue)
    {
        using var game = MiniGamePlay.Launch("CubeRescue");
        Rescue.CreateLevel(roads, 0);
        game.Frames(1);

        // There is one slot more than there are roads, as the queue needs a place to stand on both
        // sides of each: 2 roads have 3 slots.
        Assert.Equal((roads, roads + 1, queue), (Rescue.CaseForObs.Children.Count, Rescue.ListOfSlots.Count, Places.Length));
        Assert.Equal(Places, Rescue.ListOfSlots[0].Node.Children.Select(cell => cell.WorldPosition.X));
        Assert.All(Rescue.CaseForObs.Children, road => Assert.InRange(road.Children.Count, 2, 5));
        var lanes = Rescue.CaseForObs.Beneath<CubeRescueCarCreator>().Where(lane => lane.SpeedOfCar > 0).ToList();
        Assert.NotEmpty(lanes);
        // The stored value is one from the lane's limits divided by the number of roads, so
        // multiplying by the roads must bring it back within them.
        Assert.All(lanes, lane => Assert.InRange(lane.SpeedOfCar * roads, lane.SpeedLimits.X, lane.SpeedLimits.Y));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APatientPlayerCrossesTheLongestAndFastestLevelWithoutAHit(int seed)
    {
        // Each of the 120 crossings takes a dash, a wait for a gap and a person's reaction; much longer and nobody would.
        const double PatientSeconds = 300;
        using var game = MiniGamePlay.Launch("CubeRescue", seed: seed).StartRun();
        Rescue.CreateLevel(CubeRescueManager.MostRoads, 0);
        // Taken one frame after the level is built, so that building it is not counted in the
        // crossing time.
        var start = game.Frames(1).Now;
        game.CrossLevel(CubeRescueBot.PlayersReaction);
        Assert.Equal((1, CubeRescueManager.MostRoads), (MiniGameManager.CounterScore, CubeRescueManager.Level));
        Assert.InRange((game.Now - start).TotalSeconds, 0, PatientSeconds);
    }

    [Fact]
    public void AClickWithinOneFrameSendsOnlyTheFrontAcross()
    {
        using var game = MiniGamePlay.Launch("CubeRescue", tutorial: true).StartRun();
        game.Run.Push(new(InputKind.Press, Vector2.Zero));
        // The press pushed above has not been handled yet, so press and release meet in one frame.
        // The front stands in the next slot and the other four keep their places.
        game.Up().Wait(1);
        Assert.Equal([Rescue.ListOfSlots[1].Node.Children[0].WorldPosition.X, 9, 6, 3, 0], Places);
    }

    [Fact]
    public void APressHeldThroughTheRebuildWaitsForTheNewLevel()
    {
        using var game = MiniGamePlay.Launch("CubeRescue", tutorial: true).StartRun();
        game.Down("Click").Until(() => CubeRescueManager.IsFinished).Wait(1.4f);
        // The finger is still down and a move is allowed while the old level awaits its rebuild,
        // so the held press could act too early here.
        Assert.True(Rescue.CanMove());

        game.Until(() => !CubeRescueManager.IsFinished).Wait(0.2f);
        // Three slots mean the new level of two roads stands, with its queue still at the first
        // slot and the held press now moving the front.
        Assert.Equal((3, 0), (Rescue.ListOfSlots.Count, CubeRescueManager.WhichSlot));
        Assert.True(Rescue.CharacterList[0].IsMoving);
    }

    [Fact]
    public void TheLastOneArrivingAfterAHitWinsNothing()
    {
        using var game = MiniGamePlay.Launch("CubeRescue", tutorial: true).StartRun();
        // The car is added once the last one is on its way, so the hit comes before that one
        // arrives.
        game.Down("Click").Until(() => Rescue.CharacterList[^1].IsMoving);
        Rescue.Node.Add(new Node("Lane", new CubeRescueCarCreator { ListOfCars = [] }, new Node("Mover", RescueCars.Templates()[0]())).At(Places[0], 0));
        game.AwaitOffer();
        // Its arrival after the hit must neither score nor raise the level.
        Assert.Equal((1, 0), (CubeRescueManager.Level, MiniGameManager.CounterScore));
    }
}
