/*
 * Lets a Pupil play from the main scene until the store holds the second tutorial's done flag,
 * taking pictures through its Noticed callback.
 */
namespace Miso.Playtest;

/// <summary>A new player's way through both tutorials, with a picture of each finger.</summary>
sealed class TutorialTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = new Play().Start(SceneNames.Main);
        HashSet<string> seen = [];
        void Photograph(IHint finger)
        {
            var (step, present) = (MainTutorialManager.FlurryStep, $"{LevelPanel.Open?.Class} {LevelPanel.Open?.NextButton}");
            // Add returns false for a combination already seen, so a repeated hint gives no second
            // picture; the first new one is named 01.
            if (seen.Add($"{step} {present} {game.LoadedScenes[^1]} {game.Store.Int("Tutorial_Gym")} {MultiplyCoinsPanel.IsOpen}")) guide.Shot(game.Wait(0.3f), $"{seen.Count:00}");
        }

        new Pupil(game) { Noticed = Photograph }.Until(() => game.Store.Flag(MainTutorialManager.SecondDoneKey));
        guide.Shot(game.Wait(1), "farewell");
    }
}
