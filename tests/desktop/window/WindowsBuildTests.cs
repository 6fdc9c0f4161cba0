namespace Miso.Tests;

/// <summary>The self-contained Windows build, as a Windows player has it, in its window under Wine.</summary>
public sealed class WindowsBuildTests
{
    static readonly string[] DoneTutorials = [MainTutorialManager.FirstDoneKey, MainTutorialManager.SecondDoneKey, "Collect50k"];

    /// <remarks>With the tutorials behind the player, quitting keeps the save; during the first one it would wipe it.</remarks>
    [WineFact]
    public void AClickIsSavedInTheWindowsUsersFolderAndSurvivesClosingTheWindow()
    {
        using var rehearsal = new Play();
        var skip = rehearsal.Start().WaitFor("SkipIntro").Wait(1).PointOf("SkipIntro");
        using var window = new RealWindow(underWine: true);
        window.Start(store =>
        {
            foreach (string done in DoneTutorials) store.Set(done, 1);
        });

        window.Repeat(() => window.Click(skip), until: () => window.Saved(IntroManager.SeenKey) == 1, "the skipped intro to be saved");
        window.CloseWindow();
        Assert.Equal((1, 1), (window.Saved(IntroManager.SeenKey), window.Saved(MainTutorialManager.FirstDoneKey)));
    }
}
