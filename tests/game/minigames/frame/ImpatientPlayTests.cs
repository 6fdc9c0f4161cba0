/*
 * Throws 800 random swipes, taps and Back presses at a game in its lesson and checks that it can
 * still be played afterwards. Act chooses each action from what is on the screen, avoiding
 * controls that lead out of the game. LeaveThePanel then clears whatever is open, one step at a
 * time, until a run is going and the lesson can be finished.
 */
using static Miso.Game.MiniGameManager;

namespace Miso.Tests;

/// <summary>The frame under a flurry of clicks and keys.</summary>
public sealed class ImpatientPlayTests
{
    /// <summary>These lead out of the game.</summary>
    static readonly string[] Avoided = ["Exit", MiniGamePlay.HomeButton, "GoToShop", "GoToLeaderBoard"];

    [Theory]
    [InlineData("BubbleBlast")]
    [InlineData("BirdSort")]
    [InlineData("JumpRing")]
    [InlineData("MergeDrop")]
    public void NoFlurryOfClicksAndKeysLeavesTheGameFrozen(string name)
    {
        using var game = MiniGamePlay.Launch(name, tutorial: true, coins: 5000);
        // The dice take the game's seed, so a failing flurry can be repeated.
        var dice = new Dice(game.Seed);
        for (int action = 0; action < 800; action++) Act(game, dice).Frames(dice.Range(0, 20));

        for (int step = 0; step < 10 && (!IsPlaying || game.Has("CloseVideo")); step++) LeaveThePanel(game.Wait(1));
        game.Wait(1).FollowTutorial().Until(() => game.Has("PausePanelED(true)") || game.Has("ContinueED(false)"));
        Assert.Equal(1, Time.Scale);
    }

    static Play Act(Play game, Dice dice)
    {
        Vector2 Anywhere() => new(dice.Range(-260f, 260), dice.Range(-470f, 300));
        var controls = game.Controls.FindAll(control => control.Node.Above<MiniGameManager>() is null || IsOwn(control));
        controls.RemoveAll(control => Avoided.Any(control.Name.StartsWith));
        // A 0 presses Back except on the start panel, where it falls through to the next cases.
        // Rolls below 6 swipe while the game can be played, and the rest tap a random control, or
        // do nothing if there is none.
        return dice.Range(0, 10) switch
        {
            0 when CurrentMiniGame != MiniGameState.Start => game.Back(),
            < 6 when game.Has("PausePanelED(true)") || (Tutorial && IsPlaying) => game.Swipe(Anywhere(), Anywhere()),
            _ => controls.Count > 0 ? game.Tap(dice.Pick(controls).Point) : game,
        };
    }

    // The advert on the game-over panel is no operation of the frame.
    static bool IsOwn(Control control) => typeof(MiniGameManager).GetMethod(control.Name.Split('(')[0]) is not null;

    static void LeaveThePanel(Play game)
    {
        // The order matters: an open video is dealt with first, and Back is used only when no
        // known button is there.
        if (game.Has("CloseVideo")) game.WatchVideo();
        else if (game.Has(MiniGamePlay.PlayButton)) game.StartRun();
        else if (game.Has("ContinueED(false)")) game.Tap("ContinueED(false)");
        else if (!IsPlaying) game.Back();
    }
}
