namespace Miso.Tests;

/// <summary>A hint finger's hand lies clear of every word and every other control in sight, and once it shows it keeps to its side.</summary>
public sealed class HintFingerTests
{
    /// <summary>Watches every finger on show for a few rounds of its gesture: what its hand covers, and every side it was seen on.</summary>
    sealed class Watcher(Play game)
    {
        const float Throb = 16;

        public HashSet<string> Covered { get; } = [];
        public List<string> Jumps { get; } = [];

        public Play Watch(float seconds)
        {
            var sides = new Dictionary<HintFinger, (bool Above, Vector2 Tip)>();
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                game.Wait(1 / 60f);
                string where = $"at \"{MainTutorialManager.FlurryStep}\" in {game.LoadedScenes[^1]}";
                Covered.UnionWith(game.CoveredWords.Select(label => $"\"{label.Text}\" {where}"));
                Covered.UnionWith(game.CoveredControls.Select(control => $"{control} {where}"));
                foreach (var finger in game.Fingers.OfType<HintFinger>().Where(finger => finger.Hand.Opacity > 0.5f && finger.Gesture is Gesture.Tap))
                {
                    // A control that throbs carries the fingertip a little with it; a hand that changed sides is far from where it was.
                    var seen = (finger.Hand.Scale.Y < 0, finger.From);
                    if (sides.TryGetValue(finger, out var before) && (before.Above != seen.Item1 || Vector2.Distance(before.Tip, seen.From) > Throb))
                    {
                        Jumps.Add($"{finger.Origin.Target?.Name} {where}: {before} to {seen}");
                    }
                    sides[finger] = seen;
                }
            }
            return game;
        }
    }

    [Fact]
    public void EveryFingerOfBothTutorialsLeavesTheWordsAndControlsInSight()
    {
        using var game = new Play().Start(SceneNames.Main);
        var watcher = new Watcher(game);
        new Pupil(game) { Noticed = _ => watcher.Watch(2) }.Until(() => game.Store.Flag(MainTutorialManager.SecondDoneKey));
        Assert.True(watcher.Covered.Count == 0, string.Join('\n', watcher.Covered));
    }

    public static TheoryData<string> Openings => ["loading", "start panel", "lesson's game over"];

    [Theory]
    [MemberData(nameof(Openings))]
    public void AFingerWaitsForItsPanelToComeToRestAndThenHidesNothing(string opening)
    {
        using var game = opening switch
        {
            "loading" => new Play().Settled().WithSettings("""{ "links": { "privacyPolicy": "https://example.org/privacy" } }""").Start(),
            "start panel" => MiniGamePlay.Launch("CubeRescue"),
            _ => MissEveryBall(PuzzlePlay.Open(SceneNames.Basketball, tutorial: true).StartRun().FollowTutorial()),
        };
        var watcher = new Watcher(game);
        watcher.Watch(opening == "loading" ? 8 : 3);
        Assert.True(watcher.Covered.Count == 0, string.Join('\n', watcher.Covered));
        Assert.True(watcher.Jumps.Count == 0, string.Join('\n', watcher.Jumps));
    }

    /// <summary>Throws short until the lesson's game is over.</summary>
    static Play MissEveryBall(Play game)
    {
        for (int wait = 0; wait < 60 && !game.Has(RewardPlay.Collect); wait++) (game.Has("Ball") ? game.Flick(speed: 500) : game).Wait(1);
        return game.Until(() => game.Has(RewardPlay.Collect));
    }
}
