/*
 * Plays the tutorials with seeded random disturbance and checks that they can still be finished.
 * Each spell lets a Pupil follow the fingers for a few moves, then makes up to a handful of random
 * gestures through Fidget. The Dice and the game share the seed, so a failing run can be repeated.
 * After the last spell the Pupil plays on undisturbed to the end.
 */
namespace Miso.Tests;

/// <summary>A new player who presses and drags everything but the skip buttons, between spells of doing as the fingers show.</summary>
public sealed class FidgetingTests
{
    const int MostSpells = 400;
    const float ClearOfSkip = 80;

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void TheFingersStillLeadToTheEnd(int seed)
    {
        using var game = new Play { Seed = seed }.Start(SceneNames.Main);
        var (dice, pupil) = (new Dice(seed), new Pupil(game));
        // Noted once at the start; Fidget keeps its gestures from beginning near this point.
        var skip = game.WaitFor("SkipTutorial").PointOf("SkipTutorial");
        for (int spell = 0; Ads.AnyTutorial; spell++)
        {
            Assert.True(spell < MostSpells, $"Stuck at \"{MainTutorialManager.FlurryStep}\". {game.Surroundings()}");
            int moves = dice.Range(1, 4);
            // The condition counts itself down: from 2 it sees 2, 1 and 0, and holds at the third
            // asking.
            pupil.Until(() => moves-- == 0 || !Ads.AnyTutorial);
            for (int fidgets = dice.Range(0, 9); fidgets > 0 && Ads.AnyTutorial; fidgets--) Fidget(game, dice, skip);
            // A Back among the whims can open the quit panel, which would cover the finger's
            // target.
            if (game.Has(nameof(QuitPanel.Yes))) game.Back();
            if (Ads.IsTutorial2 && dice.Chance(0.1f)) AlmostLevelUp();
        }

        pupil.ToTheEnd();
        Assert.Equal("Finished Second Tutorial", MainTutorialManager.FlurryStep);
    }

    // Whatever earns progress next, in whichever scene, brings the birthday and the level-up panel into the second tutorial.
    static void AlmostLevelUp() => CoinManager.Live?.AddLevelFloat(99.9f - CoinManager.LevelFloat);

    static void Fidget(Play game, Dice dice, Vector2 skip)
    {
        var controls = game.Controls;
        // Seven times in ten the point of a control, otherwise any spot of the layout, whose
        // origin is its centre.
        Vector2 Somewhere() => controls.Count > 0 && dice.Chance(0.7f)
            ? dice.Pick(controls).Point
            : new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Layout.Size;

        var point = Somewhere();
        if (Vector2.Distance(point, skip) < ClearOfSkip || game.Run.Pick(point).Node?.TryGet<Button>()?.Operation == nameof(QuitPanel.Yes)) return;
        // The single tap stands twice and so is drawn two times in seven.
        Action[] whims =
        [
            () => game.Tap(point), () => game.Tap(point), () => game.Tap(point).Tap(point), () => game.Back(),
            () => game.Swipe(point, Somewhere()), () => game.Down(point).Wait(1).Move(Somewhere(), 0.3f).Up(),
            () => game.Down(point).Move(Somewhere(), 0.3f).Focus(false).Away(600).Focus(true).Up(),
        ];
        dice.Pick(whims)();
        game.Wait(dice.Pick([0.02f, 0.1f, 0.5f]));
    }
}
