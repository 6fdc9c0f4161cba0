using static Miso.Game.MiniGameManager;

namespace Miso.Playtest;

/// <summary>The steps through the mini-game frame that the tests and tours of all games share.</summary>
public static class MiniGamePlay
{
    public const string PlayButton = "StartPanelED(false)", HomeButton = "DirectGameOverED(false)";

    /// <summary>A little longer than any of the frame's panels takes to come or go.</summary>
    public const float PanelSeconds = 0.7f;

    /// <summary>A settled player who has come through the launcher to a game's start panel.</summary>
    public static Play Launch(string name, bool tutorial = false, int coins = 200, int seed = 1)
    {
        var (tile, chosen) = LauncherGames.All.Index().Single(entry => entry.Item.Name == name);
        var game = new Play { Seed = seed }.Settled(coins: coins).Seeded(store => store.Set($"Tutorial{chosen.Number}", !tutorial)).StartAtHome();
        return game.OpenLauncher().Tap($"GoToMiniGame({tile})").Wait(PanelSeconds);
    }

    public static Play OpenLauncher(this Play game) => game.Tap("CallMiniGame").Wait(PanelSeconds);

    /// <summary>Presses play and waits until the game has been told.</summary>
    public static Play StartRun(this Play game) => game.WaitFor(PlayButton).Wait(PanelSeconds).Tap(PlayButton).Wait(PanelSeconds);

    /// <summary>Does whatever the fingers show, from the start panel on, until the game's own tutorial is over.</summary>
    public static Play FollowTutorial(this Play game, int mostGestures = 30)
    {
        for (int gesture = 0; Tutorial; gesture++)
        {
            if (gesture == mostGestures) throw new PlayException($"The tutorial still runs after {mostGestures} gestures.");
            game.Until(() => !Tutorial || game.Fingers.Count > 0).Frames(1);
            if (Tutorial && game.Fingers is [var finger, ..]) game.Follow(finger).Frames(1);
        }
        return game;
    }

    /// <summary>Waits for the player to fail, and for the offer to stand.</summary>
    public static Play AwaitOffer(this Play game, float within = 120) =>
        game.Until(() => CurrentMiniGame == MiniGameState.Continue && game.Has("ContinueED(false)"), within).Wait(PanelSeconds);

    /// <summary>Takes the offer, by video or for coins as it comes, and waits until the game has been told.</summary>
    public static Play TakeOffer(this Play game) =>
        (game.Has("CollectWithCoin") ? game.Tap("CollectWithCoin") : game.Tap("CollectWithWatchVideo").WatchVideo()).Until(() => IsPlaying).Wait(PanelSeconds);

    /// <summary>Declines the offer of a run that has scored, and waits for the game-over panel to stand.</summary>
    public static Play DeclineOffer(this Play game) => game.Tap("ContinueED(false)").Until(() => CurrentMiniGame == MiniGameState.GameOver).Wait(PanelSeconds);
}
