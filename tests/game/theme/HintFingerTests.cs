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

        /// <summary>The frames in which a hand was seen, so that a watch of nothing passes for nothing.</summary>
        public int HandsSeen { get; private set; }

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
                    HandsSeen++;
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
        Assert.True(watcher.HandsSeen > 600, $"a hand was seen in {watcher.HandsSeen} frames");
        Assert.True(watcher.Covered.Count == 0, string.Join('\n', watcher.Covered));
    }

    // The game over of a lesson, with its coins above the collect button, comes in the second tutorial.
    public static TheoryData<string> Openings => ["loading", "start panel"];

    [Theory]
    [MemberData(nameof(Openings))]
    public void AFingerWaitsForItsPanelToComeToRestAndThenHidesNothing(string opening)
    {
        using var game = opening switch
        {
            "loading" => new Play().Settled().WithSettings("""{ "links": { "privacyPolicy": "https://example.org/privacy" } }""").Start(),
            _ => MiniGamePlay.Launch("CubeRescue", tutorial: true),
        };
        var watcher = new Watcher(game);
        watcher.Watch(opening == "loading" ? 8 : 3);
        Assert.True(watcher.HandsSeen > 60, $"a hand was seen in {watcher.HandsSeen} frames");
        Assert.True(watcher.Covered.Count == 0, string.Join('\n', watcher.Covered));
        Assert.True(watcher.Jumps.Count == 0, string.Join('\n', watcher.Jumps));
    }
}
