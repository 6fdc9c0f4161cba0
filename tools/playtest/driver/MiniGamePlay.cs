using static Miso.Game.MiniGameManager;

namespace Miso.Playtest;

/// <summary>The steps through the mini-game frame that the tests and tours of all games share.</summary>
public static class MiniGamePlay
{
    public const string PlayButton = "StartPanelED(false)", HomeButton = "DirectGameOverED(false)";

    /// <summary>A little longer than any of the frame's panels takes to come or go.</summary>
    public const float PanelSeconds = 0.7f;

    /// <summary>A player who is past both main tutorials, at the start panel of a launcher game.</summary>
    public static Play Launch(string name, bool tutorial = false, int coins = 200, int seed = 1)
    {
        const string Lobby = "Lobby";
        var entry = LauncherGames.All.Single(game => game.Name == name).Entry;
        var game = new Play { Seed = seed }.Seeded(store =>
        {
            PastTutorials(store, coins);
            store.Set($"Tutorial{entry.CurrentMini}", !tutorial);
        });
        game.Start(Lobby, new() { [Lobby] = () => new Node(Lobby) });
        entry.Launch();
        return game.Wait(PanelSeconds);
    }

    public static void PastTutorials(SettingsStore store, int coins)
    {
        store.Set("IsTutorial", 1);
        store.Set("IsTutorial2", 1);
        store.Set("Coins", coins);
    }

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
        game.Tap(game.Has("CollectWithCoin") ? "CollectWithCoin" : "CollectWithWatchVideo").Until(() => IsPlaying).Wait(PanelSeconds);

    /// <summary>Declines the offer of a run that has scored, and waits for the game-over panel to stand.</summary>
    public static Play DeclineOffer(this Play game) => game.Tap("ContinueED(false)").Until(() => CurrentMiniGame == MiniGameState.GameOver).Wait(PanelSeconds);
}
