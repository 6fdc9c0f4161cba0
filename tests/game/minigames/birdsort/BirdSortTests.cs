/*
 * Plays bird sort through branch presses and compares the branches with expected arrays of
 * colours. In such an array the last number is the bird that moves first, and a branch holds four.
 * OnBoard replaces the dealt birds for the tests of single moves, while the others play dealt
 * boards through the launcher, the lesson and restarts.
 */
using Miso.Game.BirdSort;

namespace Miso.Tests;

/// <summary>Bird sort: deals, boards and runs.</summary>
public sealed class BirdSortTests
{
    static BirdSortManager Birds => BirdSortManager.instance;

    [Fact]
    public void PlaysFromTheTutorialToTheHome()
    {
        using var game = MiniGamePlay.Launch("BirdSort", tutorial: true).FollowTutorial();
        // The lesson's board gives the first point and the cleared one the second, after which the
        // next board has four branches.
        game.Until(() => MiniGameManager.CounterScore == 1).ClearBoard().Wait(6);
        Assert.Equal((2, 4), (MiniGameManager.CounterScore, Birds.BirdSlots.Count));
        game.FailContinueAndGoHome(afterContinue: () => Assert.InRange(Birds.Timer, 29, 30));
    }

    /// <summary>The lesson hides the pause button and keeps Esc, but the counters pause it on their way to the shop.</summary>
    [Fact]
    public void ALessonEndedFromThePauseStartsAgainFromItsFirstPressOnItsOwnBoard()
    {
        using var game = MiniGamePlay.Launch("BirdSort", tutorial: true).StartRun();
        for (int restart = 0; restart < 3; restart++)
        {
            // Each round leaves the lesson one step later: two presses in the first, then three,
            // then four.
            for (int press = 0; press <= restart + 1; press++) game.Until(() => game.Fingers.Count > 0).Follow(game.Fingers[0]).Frames(1);
            game.Wait(1).Tap("GoToShop(0)").Wait(1).Tap("CloseShop(0)").Wait(1).Tap("GameOverED(true)").StartRun();
        }
        Assert.Equal(3, Birds.BirdSlots.Count);

        game.FollowTutorial().Until(() => MiniGameManager.CounterScore == 1, within: 10);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void EveryRowOfADealHoldsEachColourOnce(int branches)
    {
        int[][] board = BirdPuzzle.Deal(branches, new Dice(5));
        Assert.Empty(board[^1]);
        // With 3 branches, two are full and the last is empty, so each of the four rows must hold
        // colours 0 and 1 once.
        Assert.All(Enumerable.Range(0, 4), row => Assert.Equal(Enumerable.Range(0, branches - 1), board[..^1].Select(branch => branch[row]).Order()));
    }

    [Fact]
    public void BoardsGrowToSixBranchesAndEachCanBeClearedForOnePoint()
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun();
        List<int> branches = [];
        while (branches.Count < 13)
        {
            // Read before the board is cleared, as clearing it brings on the next level.
            branches.Add(Birds.Level);
            game.ClearBoard();
        }
        Assert.Equal([3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 6, 6], branches);
        Assert.Equal(13, MiniGameManager.CounterScore);
    }

    [Fact]
    public void ARunIsRefusedByAFullBranchAndByAnotherColour()
    {
        using var game = OnBoard([0, 1, 1], [1, 0, 0, 1], [0]);
        // The two 1s lifted from the first branch meet a full branch, then one ending in a 0, so
        // the board must stay as it was.
        game.PressBranch(0).PressBranch(1).PressBranch(0).PressBranch(2);
        Assert.Equal([[0, 1, 1], [1, 0, 0, 1], [0]], BirdSortBot.Board);
    }

    [Fact]
    public void OnlyAsManyBirdsMoveAsThereArePerches()
    {
        using var game = OnBoard([0, 1, 1], [0, 0, 1], [1, 0]);
        // Two 1s are lifted but the second branch has one free perch, so one moves and the other
        // stays behind.
        game.PressBranch(0).PressBranch(1);
        Assert.Equal([[0, 1], [0, 0, 1, 1], [1, 0]], BirdSortBot.Board);
    }

    [Fact]
    public void BirdsMovedOntoABranchThatHasJustFlownOffStay()
    {
        using var game = OnBoard([0, 0, 0], [1, 1, 0], [1, 1]);
        // The 0 completes four on the first branch. The two 1s are sent there as soon as it counts
        // as finished, and must not be swept away with the four that fly off.
        game.PressBranch(1).PressBranch(0).Until(() => Birds.BirdSlots[0].IsFinished).PressBranch(1).PressBranch(0).Wait(6);
        Assert.Equal([[1, 1], [], [1, 1]], BirdSortBot.Board);
    }

    [Fact]
    public void ALiftedRunDoesNotSurviveIntoTheNextBoard()
    {
        using var game = MiniGamePlay.Launch("BirdSort").StartRun().PressBranch(0);
        // The third branch is the empty one, so a run still lifted from the old board would land
        // there and change the lengths from 4, 4, 0.
        game.Back().Wait(1).Tap("GameOverED(true)").StartRun().PressBranch(2).Wait(1);
        Assert.Equal([4, 4, 0], BirdSortBot.Board.Select(branch => branch.Length));
    }

    static Play OnBoard(params int[][] board)
    {
        var game = MiniGamePlay.Launch("BirdSort").StartRun();
        foreach (var (slot, colours) in Birds.BirdSlots.Zip(board))
        {
            slot.Clear();
            // PrefabBirds holds factories, so each call makes a new bird for its perch.
            foreach (int colour in colours) slot.Welcome(Birds.PrefabBirds[colour]());
        }
        return game.Wait(2.1f);
    }
}
