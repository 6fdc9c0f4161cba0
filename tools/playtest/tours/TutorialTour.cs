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
            if (seen.Add($"{MainTutorialManager.FlurryStep} {game.LoadedScenes[^1]} {LevelPanel.Open?.NextButton} {LevelPanel.Open?.Class} {game.Store.Int("Tutorial_Gym")}"))
            {
                guide.Shot(game.Wait(0.3f), $"{seen.Count:00}");
            }
        }

        new Pupil(game) { Noticed = Photograph }.Until(() => game.Store.Flag(MainTutorialManager.SecondDoneKey));
        guide.Shot(game.Wait(1), "farewell");
    }
}
