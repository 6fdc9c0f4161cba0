/*
 * Checks when the home asks for a rating and to whom it offers the sleep potion.
 */
namespace Miso.Tests;

/// <summary>The home's own offers: the rating request and the sleep potion.</summary>
public sealed class HomeOffersTests
{
    [Fact]
    public void TheRatingIsAskedForOnceAtAChangeOfRoomAfterHalfAMinute()
    {
        using var game = Play.AtHome();
        int Requests() => game.Sent.Count(sent => sent.Method == "Rate");

        // The first change of room comes too early, and passing half a minute without one asks
        // nothing.
        game.Wait(25).Tap("GoToRoom(1)").Wait(10);
        Assert.Equal(0, Requests());
        game.Tap("GoToRoom(2)").Wait(1);
        // A direct second call must not send another request.
        MainManager.instance.UiMng.RateCall();
        Assert.Equal(1, Requests());
    }

    [Fact]
    public void OnlyATiredCatIsOfferedTheSleepPotion()
    {
        using var game = Play.AtHome(Rooms.Bedroom, energy: 15).WaitFor("WWPotion").Tap("WWPotion").WatchVideo();
        // The video lifts energy from 15 by 50, after which the offer is gone.
        Assert.Equal(65, Needs.Of(Needs.Energy), 1f);
        Assert.False(game.UntilVideoReady().Wait(1).Has("WWPotion"));
        Assert.Equal("Normal_Iddle", game.Pet);
    }
}
