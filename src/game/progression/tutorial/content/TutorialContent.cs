namespace Miso.Game;

/// <summary>Moves the tutorials into the home. It comes after the features, whose controls it points at and hides.</summary>
static class TutorialContent
{
    public static void AddTo(Home home)
    {
        var tutorial = new MainTutorialManager
        {
            FingerTuts = TutorialHints.Build(home),
            Tutorials = TutorialGroups.Build(home),
            Props = new PropLock(home.World),
            ListOfAnimatorsToEnable = [.. home.World.Beneath<DelayAnimator>()],
            HUDBttns = home.Rooms.Bttns,
            Farewell = Farewell().Hidden(),
        };
        tutorial.SkipBttn = SkipButton(tutorial.SkipTutorial).Get<Button>();
        tutorial.SkipBttn2 = SkipButton(tutorial.Skip2Tutorial);
        home.LateManagers.Add(new Node("Tutorial", tutorial,
            Canvas.Of("Guidance", Layers.Fingers, tutorial.FingerTuts.Node, tutorial.Farewell),
            Canvas.Of("Skipping", Layers.ActivityControls, tutorial.SkipBttn.Node, tutorial.SkipBttn2)));
        home.Ui.Templates[PanelKind.Level] = LevelPanelTemplate.Build;
    }

    // In the place of the settings button, which the tutorials hide.
    static Node SkipButton(Action skip) => Kit.Button("TUTORIAL_SKIP", Palette.Violet, width: 172, height: 54).Calls(skip).At(176, 366).Hidden();

    static Node Farewell() => new Node("Farewell",
        new Shield(), Effects.Emitter(Effects.ConfettiRain).At(0, 500), TutorialHints.Speech("TUTORIAL_DONE", Faces.Love, -210)).Sized(Layout.Size);
}
