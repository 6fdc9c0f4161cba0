using Miso.Game.Cup;
using Miso.Game.Difference;
using Miso.Game.Sports;

namespace Miso.Playtest;

/// <summary>The moves of the two ball games, of cup and ball and of find the difference, for their tests and tours.</summary>
public static class PuzzlePlay
{
    /// <summary>A player who is past the first main tutorial, in a game's scene.</summary>
    public static Play Open(string scene, bool tutorial = false, int seed = 1, bool secondTutorial = false, Action<SettingsStore>? stored = null)
    {
        const string Lobby = "Lobby";
        var game = new Play { Seed = seed }.Seeded(store =>
        {
            foreach (string key in new[] { MainTutorialManager.FirstDoneKey, MainTutorialManager.SecondDoneKey }) store.Set(key, 1);
            foreach (string key in new[] { $"Tutorial_{scene}", "TutFindTheD" }) store.Set(key, !tutorial);
            store.Set("Coins", 200);
            stored?.Invoke(store);
        });
        game.Start(Lobby, new() { [Lobby] = () => new Node(Lobby) });
        Ads.IsTutorial2 = secondTutorial;
        Scenes.Load(scene);
        return game.Wait(MiniGamePlay.PanelSeconds);
    }

    public static Play OpenCups(bool tutorial = false, bool secondTutorial = false)
    {
        var game = Play.AtHome(store: store => store.Set("Tutorial_Cup", !tutorial));
        Ads.IsTutorial2 = secondTutorial;
        MainManager.instance.RoomMng.GoToCup(true);
        return game.Wait(MiniGamePlay.PanelSeconds);
    }

    /// <summary>Swipes the waiting ball at so many pixels a second, so many degrees to the right of straight up.</summary>
    public static Play Flick(this Play game, float speed = 1300, float degrees = 0)
    {
        const float Seconds = 0.2f;
        var from = game.WaitFor("Ball").ScreenPointOf(Scenes.FindAll<SwipedBall>().Single(ball => !ball.Thrown && !ball.Node.Doomed).Node);
        return game.Swipe(from, from + Maths.Direction(90 - degrees) * speed * Seconds, Seconds);
    }

    /// <summary>Taps a difference of the picture on show, in its upper (0) or lower (1) half.</summary>
    public static Play TapDifference(this Play game, int difference, int half = 0) =>
        game.Tap(game.ScreenPointOf(FindTheDifference.Instance.Picture.Differences[difference].DifferencePic[half].Node));

    /// <summary>Taps every difference, in the two halves by turns.</summary>
    public static Play Solve(this Play game, int firstHalf = 0)
    {
        game.Wait(0.5f);
        for (int i = 0; i < FindTheDifference.Instance.Picture.Differences.Count; i++) game.TapDifference(i, (firstHalf + i) % 2).Wait(0.1f);
        return game;
    }

    /// <summary>Waits for the shuffle to end, and taps the cup with the ball or its neighbour.</summary>
    public static Play PickCup(this Play game, bool right = true)
    {
        var cups = CupBallManager.instance;
        game.Until(() => cups.PickDue);
        return game.Tap(game.ScreenPointOf(cups.Cups.First(cup => cup.IsRightCup == right).Node) + new Vector2(0, 40));
    }
}
