/*
 * Plays the picture puzzle from selection to reward and checks locks, lives, hints, coins and what
 * is stored. AtPicture unlocks a picture in the store and opens it, while the lesson tests follow
 * the fingers instead. Progress is read from static members such as FindTheDifference.Lifes and
 * FindTheDPicControll.CheckMarkNum, so an assertion speaks about the picture opened last. Moving
 * on takes a fixed order: solve, collect the reward, wait for the next button, then press it.
 */
using Miso.Game.Difference;

namespace Miso.Tests;

/// <summary>Find the difference: its pictures, its lesson and its way back.</summary>
public sealed class FindTheDifferenceTests
{
    /// <summary>Plain ground in the first two pictures.</summary>
    static readonly Vector2 Nothing = new(20, -14);

    static FindTheDifference Manager => FindTheDifference.Instance;

    /// <summary>
    /// The lock is opened in the store before the scene loads, so a test can begin at a later
    /// picture without solving those before it.
    /// </summary>
    static Play AtPicture(int picture) => PuzzlePlay.Open(SceneNames.FindTheDifference, stored: store => store.Set($"LockPic{picture}", 1))
        .Tap($"SellectImg({picture})").Wait(0.5f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryPictureIsSolvedFromEitherHalfAndOpensTheNext(int firstHalf)
    {
        using var game = AtPicture(0);
        int last = Manager.Imgs.Count - 1;
        // The last picture is left out of the loop because no other follows it; it ends with a
        // button back to the selection.
        for (int picture = 0; picture < last; picture++)
        {
            game.Solve(firstHalf);
            // Solving picture 0 must store LockPic1 as 1 and the level as 2, with no life lost
            // from either half.
            Assert.Equal((3, 1, picture + 2), (FindTheDifference.Lifes, game.Store.Int($"LockPic{picture + 1}"), game.Store.Int("FindDifference_Level")));
            game.CollectReward().WaitFor("NextPic").Wait(0.5f).Tap("NextPic");
        }

        game.Solve(firstHalf).Wait(1).Tap("BackBTNlastLevel").Wait(0.5f);

        // Ten coins come for each picture whose reward was collected. The last one is left without
        // collecting, so ten pictures would give 200 + 10 * 9 = 290.
        Assert.Equal(200 + 10 * last, game.Store.Int("Coins"));
        Assert.True(game.Has($"SellectImg({last})"));
    }

    [Fact]
    public void EveryPictureHasFiveToSevenDifferencesApartFromEachOther()
    {
        using var game = AtPicture(0);
        Assert.True(Puzzle.All.Count >= 10);
        Assert.All(Puzzle.All, puzzle =>
        {
            Rect[] places = [.. puzzle.Places];
            Assert.InRange(places.Length, 5, 7);
            // A place overlaps itself, so a single match means that no other difference touches
            // it.
            Assert.All(places, place => Assert.Single(places, other => other.Overlaps(place)));
        });
    }

    [Fact]
    public void TheLessonIsFinishedByFollowingItsFingersAndForgivesMisses()
    {
        using var game = PuzzlePlay.Open(SceneNames.FindTheDifference, tutorial: true);
        Assert.False(game.Has("SellectImg(1)"));
        // Three misses would use up the lives of an ordinary picture; the lesson has to go on
        // after them.
        game.Follow(game.Fingers.Single()).Wait(0.5f).Tap(Nothing).Tap(Nothing).Tap(Nothing);

        var covered = new HashSet<string>();
        // Each of the six steps is watched for 180 frames of 1/60 second, thus 3 seconds, before
        // its finger is followed. Covered words are gathered over all the steps and checked once
        // at the end.
        for (int step = 0; step < 6; step++)
        {
            // Each finger acts its tap out a few times over; none of its presses may hide a word of what it points at.
            for (int frame = 0; frame < 180; frame++) covered.UnionWith(game.Wait(1 / 60f).CoveredWords.Select(label => label.Text));
            game.Follow(game.Fingers.Single()).Wait(0.5f);
        }
        Assert.Empty(covered);
        Assert.Equal(2, FindTheDPicControll.HintCounter);
        game.CollectReward().WaitFor("NextPic").Wait(0.5f).Follow(game.Fingers.Single());

        // The lesson is stored as done and leads on to the picture with index 1.
        Assert.Equal((1, 1), (game.Store.Int("TutFindTheD"), FindTheDifference.CurrentPic));
        Assert.Empty(game.Fingers);
    }

    [Fact]
    public void AReplayedLessonReturnsToThePictureThatWasLeft()
    {
        using var game = AtPicture(3).Back().Wait(0.5f).Tap("TutorialBtn").Solve();

        game.CollectReward().WaitFor("NextPic").Wait(0.5f).Tap("NextPic");

        // A first lesson goes on to picture 1, but one replayed from picture 3 has to lead back to
        // 3.
        Assert.Equal((3, 1), (FindTheDifference.CurrentPic, game.Store.Int("TutFindTheD")));
    }

    [Fact]
    public void DoubleClicksCostNothing()
    {
        using var game = PuzzlePlay.Open(SceneNames.FindTheDifference).Tap("SellectImg(0)");

        // The first tap repeats the press on the selection button, which now falls on the opened
        // picture and must not count as a miss. The same difference is then pressed twice in one
        // half and once in the other, and still gives one check mark.
        game.Tap(game.Pointer).Wait(0.5f).TapDifference(0).TapDifference(0).TapDifference(0, half: 1);

        Assert.Equal((3, 1), (FindTheDifference.Lifes, FindTheDPicControll.CheckMarkNum));
    }

    [Fact]
    public void NothingCountsAfterTheThirdMissAndTheVideoPaysThePoints()
    {
        using var game = AtPicture(0).Solve();
        game.CollectReward().WaitFor("NextPic").Wait(0.5f).Tap("NextPic").UntilVideoReady().Wait(0.5f).TapDifference(0);

        // The third miss ends the game, so neither the fourth miss nor the correct tap after it
        // may change anything. The one check mark was made before the misses.
        game.Tap(Nothing).Tap(Nothing).Tap(Nothing).Tap(Nothing).TapDifference(1).Wait(2);

        Assert.Equal((0, 1), (FindTheDifference.Lifes, FindTheDPicControll.CheckMarkNum));
        Assert.Single(game.Sent, ("SendToLeaderboard", "11_10"));
        game.Tap("ShowVideoDoubleCoins").WatchVideo().Wait(0.5f).Tap("SellectImg(1)");
        // The solved picture paid 10 coins and the video pays its 10 points again: 200 + 10 + 10 =
        // 220. Opening a picture afterwards starts with no points and no check marks.
        Assert.Equal((220, 0, 0), (game.Store.Int("Coins"), FindTheDifference.points, FindTheDPicControll.CheckMarkNum));
    }

    [Fact]
    public void TheFourthHintCostsAVideo()
    {
        using var game = AtPicture(1).UntilVideoReady().TapDifference(0);
        for (int hint = 0; hint < 3; hint++) game.Tap("InstaHintOnPosition");
        // Difference 0 has been found already, so the hints point at the one with index 1.
        var hinted = Manager.Picture.Differences[1].DifferencePic[0].Node;
        // The marks of the three free hints have to vanish first; otherwise the child found at the
        // end could be one of theirs.
        game.Wait(3.5f);
        Assert.Empty(hinted.Children);

        game.Tap("InstaHintOnPosition").WatchVideo();

        Assert.Single(hinted.Children);
    }

    [Fact]
    public void ThePauseStopsTapsAndItsMuteEndsWithTheScene()
    {
        // The tap on the picture comes while the pause is open, so it may not cost a life.
        using var game = AtPicture(1).Back().Wait(0.5f).Tap("ToggleSoundED").Tap(new Vector2(-230, -330));
        Assert.Equal((1, 3, false), (game.Store.Int("FindTheDSound"), FindTheDifference.Lifes, Manager.MusicSource.IsPlaying));

        game.Tap("BackToSellectCanvas").Back().Wait(1);

        Assert.Contains(SceneNames.Main, game.LoadedScenes);
        // The mute is stored under a key that has to be gone once the scene is left, so the next
        // visit starts with sound.
        Assert.False(game.Store.Has("FindTheDSound"));
    }

    [Theory]
    [InlineData("GameoVerPauseED(false)", "ToggleSoundED")]
    [InlineData("GameoVerPauseED(true)", "BackToSellectCanvas")]
    public void APanelClosedByItsOwnButtonShowsAgain(string opener, string inside)
    {
        using var game = AtPicture(1);
        // The first and third rounds close the panel with its own button and the second with Back,
        // so each way of closing is followed by another opening or by the tap below.
        for (int time = 0; time < 3; time++)
        {
            game.Tap(opener).Wait(0.5f);
            Assert.True(game.Has(inside), $"The panel did not show the {time + 1}. time. {game.Surroundings()}");
            if (time == 1) game.Back().Wait(0.5f);
            else game.Tap("isClickedChangeBool(true)").Wait(0.5f);
        }

        // A closed panel must not go on blocking the picture, so a correct tap has to count again.
        game.TapDifference(0);
        Assert.Equal(1, FindTheDPicControll.CheckMarkNum);
    }
}
