/*
 * Plays the opening tutorial twice: first in a simulated game, where a pupil carries it out and
 * its finger hints are written down, then in the real window, where the mouse repeats those
 * gestures. The rehearsal has to come first, because its points and event labels are what the
 * window is driven and judged by. A step's moves are repeated until the window reports the label
 * of the following step, or the finishing one after the last.
 */
namespace Miso.Tests;

/// <summary>The first tutorial in the real window. A rehearsal without one tells where each step's fingers point.</summary>
public sealed class TutorialWindowTests
{
    const string Finished = "Finished First Tutorial";

    [Fact]
    public void TheFirstTutorialCanBePlayedWithTheMouse()
    {
        var (continueButton, steps) = Rehearse();
        using var window = new RealWindow();
        window.Start(store => store.Set(IntroManager.SeenKey, 1));
        window.Repeat(() => window.Click(continueButton), until: () => window.Events.Contains(steps[0].Label), "the tutorial to begin");

        foreach (var (index, step) in steps.Index())
        {
            string next = index + 1 < steps.Count ? steps[index + 1].Label : Finished;
            bool Done() => window.Events.Contains(next);
            PlayUntil(window, step.Moves, Done, next);
        }

        window.Until(() => window.Saved(MainTutorialManager.FirstDoneKey) == 1, "the finished tutorial to be saved");
        window.Close();
    }

    // Stroking counts in frames and the shows run in game time, so on a busy machine one step can take minutes.
    static void PlayUntil(RealWindow window, List<Move> moves, Func<bool> done, string what)
    {
        const int MostRounds = 400;
        for (int round = 0; !done(); round++)
        {
            Assert.True(round < MostRounds, $"Played in vain for \"{what}\".");
            // TakeWhile asks done again before every move, so a round breaks off once the next
            // label has arrived and no leftover gesture lands in the new step.
            foreach (var move in moves.TakeWhile(_ => !done())) Make(window, move);
            window.Until(() => true, what);
        }
    }

    static void Make(RealWindow window, Move move)
    {
        if (move.Gesture == Gesture.Tap) window.Click(move.From);
        else window.Drag(move.From, move.To, move.Gesture == Gesture.Hold ? 3 : 1, restSeconds: 0.5f);
        Thread.Sleep(TimeSpan.FromSeconds(0.4));
    }

    static (Vector2 Continue, List<Step> Steps) Rehearse()
    {
        using var game = new Play().Seeded(store => store.Set(IntroManager.SeenKey, 1)).Start();
        var continueButton = game.WaitFor("Continue").Wait(1).PointOf("Continue");
        List<Step> steps = [];
        void Note(IHint finger)
        {
            // Fingers shown under the same label gather in one step; a changed label opens
            // another. The empty check guards the first finger, when there is no last step to
            // compare with.
            if (steps.Count == 0 || steps[^1].Label != MainTutorialManager.FlurryStep) steps.Add(new(MainTutorialManager.FlurryStep, []));
            steps[^1].Moves.Add(new(finger.Gesture, finger.From, finger.To));
        }

        new Pupil(game) { Noticed = Note }.Until(() => game.Store.Flag(MainTutorialManager.FirstDoneKey));
        return (continueButton, steps);
    }

    sealed record Move(Gesture Gesture, Vector2 From, Vector2 To);

    sealed record Step(string Label, List<Move> Moves);
}
