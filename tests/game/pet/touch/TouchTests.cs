/*
 * Touches the cat as a player would, with taps, holds, drags and throws, and checks the clips that
 * follow and that the cat comes to rest properly. Most tests start at home, send pointer moves
 * through Play, and wait until Idling holds or PunchControl.IsTumbling has ended. A throw changes
 * shared state such as the time scale, dragging and the fall colliders, so the tests check that
 * these are back as they were.
 */
namespace Miso.Tests;

/// <summary>Poking, stroking and throwing the cat.</summary>
public sealed class TouchTests
{
    static bool Idling(Play game) => game.Pet == "Normal_Iddle";

    /// <summary>
    /// Each list is the order of the reactions to repeated taps, carried on until one comes round
    /// again. In the living room the sixth poke on the head makes the cat fall, and the next round
    /// ends in the other fall; in the kitchen it never falls.
    /// </summary>
    [Theory]
    [InlineData(Rooms.Living, "Head", "Head0 Head1 Head2 Head3 Head4 Fall Head0 Head1 Head2 Head3 Head4 Fall2 Head0")]
    [InlineData(Rooms.Kitchen, "Head", "Head0 Head1 Head2 Head3 Head4 Head2 Head0")]
    [InlineData(Rooms.Living, "Stomach", "Stomach1 Stomach2 Stomach0 Stomach1")]
    [InlineData(Rooms.Living, "LegL", "LegL1 LegL2 LegL0")]
    [InlineData(Rooms.Bedroom, "LegR", "LegR1 LegR2 LegR0")]
    public void TapsCycleThroughReactionsThatAllLeadBackToTheIdle(int room, string part, string reactions)
    {
        using var game = Play.AtHome(room);
        foreach (string reaction in reactions.Split(' '))
        {
            Assert.Equal(reaction, game.Tap(part).Pet);
            // The next tap waits for the idle, because each reaction has to lead back there by
            // itself.
            game.Until(() => Idling(game), within: 4).Wait(0.3f);
        }
    }

    [Fact]
    public void StrokingCheersTheCatAndAShortTouchIsOnlyAPoke()
    {
        using var game = Play.AtHome(happiness: 30);
        Assert.Equal("Stomach1", game.Hold("Stomach", 0.5f).Pet);
        // Half a second still gives the poke's clip and lifts happiness from 30 by only 2 to 5
        // points, whereas the 3 seconds of stroking below bring it to at least 50.
        Assert.InRange(Needs.Of(Needs.Happiness), 32, 35);

        Assert.Equal("Patting_Iddle", game.Wait(2).Down("Stomach").Wait(3).Pet);
        Assert.Contains(game.Cat.CharSound.AudioSrc, source => source.IsPlaying);
        Assert.Equal("Patting_End", game.Up().Pet);
        Assert.InRange(Needs.Of(Needs.Happiness), 50, 56);
    }

    [Fact]
    public void EveryThrowStaysOnScreenAndEndsWithTheCatBackInPlace()
    {
        using var game = Play.AtHome();
        // A fixed seed gives the same 150 throws on every run, so a failure can be repeated.
        var dice = new Dice(11);
        HashSet<string> seen = [];
        for (int i = 0; i < 150; i++)
        {
            game.Down("Head").Wait(0.9f).Move(new(dice.Range(-300f, 300), dice.Range(-300f, 500)), 0.2f).Wait(dice.Range(0, 0.3f));
            // The last move takes no time and comes just before the release, so its length, from 0
            // to 600, makes anything from a plain letting go to a hard fling.
            game.Move(game.Pointer + Maths.Direction(dice.Range(0f, 360)) * dice.Pick([0f, 1, 8, 40, 600]), 0).Up();
            // The condition also does the watching: each time it is asked, it notes the current
            // clip and checks that the head is on the screen.
            game.Until(() =>
            {
                seen.Add(game.Pet);
                Assert.True(Layout.Screen.Contains(game.ScreenPointOf(game.Cat.HeadControl.Node)));
                return Idling(game);
            }, within: 8);
            // Once idle, the cat must be back at the origin with time at normal speed, dragging
            // allowed and the fall colliders off.
            Assert.Equal((Vector3.Zero, 1f, true, false),
                (game.Cat.HeadControl.Flight!.Node.Position, Time.Scale, PunchControl.CanDrag, game.Cat.FallColliders.Active));
            Assert.True(game.Has("LegL"));
            MainManager.instance.ValueMng.RemoveAll(-6);
        }
        // All seven falling clips must have turned up at least once; other clips may have been
        // seen as well.
        Assert.Superset("Standard Delayed Normal Down Down2 SlideL SlideR".Split(' ').Select(clip => $"Falling_{clip}").ToHashSet(), seen);
    }

    [Fact]
    public void ChoosingTheIdleAnewNeverCutsAThrowOrAFallShort()
    {
        using var game = Play.AtHome();
        // The idle is asked for right after the release, while the cat is in flight, and the throw
        // must still run to its end.
        game.Down("Head").Wait(1).Move(new(100, 300), 0.2f).Wait(0.3f).Up().Cat.CheckIdleDirect();
        game.Until(() => !PunchControl.IsTumbling, within: 5).Wait(2);

        // Six quick pokes go through Head0 to Head4 and reach the fall, which the request for an
        // idle must not replace.
        for (int tap = 0; tap < 6; tap++) game.Tap("Head").Wait(0.2f);
        game.Cat.CheckIdleDirect();
        Assert.Equal("Fall", game.Pet);
        game.Until(() => !PunchControl.IsTumbling, within: 5);
    }

    [Fact]
    public void AHighThrowInTheBedroomLandsInTheBedWithNothingLeftOver()
    {
        using var game = Play.AtHome(Rooms.Bedroom);
        // The slow move lifts the cat, and the instant one of 22 across and 50 up before the
        // release throws it towards the bed.
        game.Down("Head").Wait(1).Move(new(240, 420), 0.3f).Wait(0.3f).Move(new(262, 470), 0).Up().Until(() => RoomManager.InsideBedroom, within: 2).Wait(2);
        Assert.Equal((1f, false, true, 50f), (Time.Scale, game.Cat.FallColliders.Active, PunchControl.CanDrag, Camera.Main.FieldOfView));
        Assert.Equal("Normal_Bedroom", game.Pet);
    }

    [Theory]
    [InlineData("Head")]
    [InlineData("Stomach")]
    public void APanelThatOpensInMidTouchDoesNotLeaveTheCatHangingOrPurring(string part)
    {
        using var game = Play.AtHome();
        // Back opens a panel during the drag, so the finger is lifted while the panel covers the
        // cat; No closes it again.
        game.Down(part).Wait(1).Move(new(50, 250), 0.2f).Back().Wait(0.5f).Up().Tap("No").Wait(1.5f);
        Assert.True(Idling(game));
        // A normal answer to a new poke shows that the broken-off touch is no longer held.
        Assert.Equal("LegL1", game.Tap("LegL").Pet);
    }

    [Fact]
    public void TheEyesFollowThePointer()
    {
        using var game = Play.AtHome();
        // Gaze.X is negative to the left and positive to the right, and must pass 0.2 on the side
        // where the pointer rests.
        Assert.True(game.Move(new(-260, 0), 0.3f).Wait(0.3f).Cat.EyeCntr[0].Gaze.X < -0.2f);
        Assert.True(game.Move(new(260, 0), 0.3f).Wait(0.3f).Cat.EyeCntr[0].Gaze.X > 0.2f);
    }
}
