namespace Miso.Game;

/// <summary>The game as a whole: what must stand before its first scene, and which scene that is.</summary>
public static class MisoGame
{
    public static string FirstScene => Store.Flag(IntroManager.SeenKey) ? SceneNames.Loading : SceneNames.Intro;

    /// <summary>
    /// Has workers do the slowest first-time work of the start while the window opens: the SVG reader's start, and the recipes of the sounds
    /// that every scene's sound manager holds, which take long to put together the first time.
    /// </summary>
    public static void WarmUp()
    {
        Art.Register(typeof(MisoGame).Assembly);
        Task.Run(() => ((Drawing)Faces.Happy).Bake(1, 1).Dispose());
        Task.Run(() => (InterfaceSounds.First, Soundtrack.Tracks));
    }

    /// <summary>
    /// Keeps the workers for the first picture: sound, which nobody hears before it, waits for <see cref="Shown"/>. Neither first screen
    /// shows the cat's body, so that is baked after it too, while the home loads.
    /// </summary>
    public static void PutOffTillShown() => Sound.PutOffSynthesis();

    /// <summary>The first picture is on the screen.</summary>
    public static void Shown()
    {
        Sound.GoOnSynthesising();
        CatShape.Body.BakeAhead();
    }

    /// <summary>Makes the things that live through all scenes.</summary>
    public static void Boot()
    {
        Art.Register(typeof(MisoGame).Assembly);
#if DEBUG
        foreach (string fault in ContentCheck.Faults()) Log.Content(fault);
#endif
        MainTutorialManager.ForgetAKilledFirstTutorial();
        Scenes.Keep(BridgeObject.Build());

        // What the host reported at launch includes the language, which the text manager reads as it wakes.
        Engine.Current.DeliverPosted();
        Scenes.Keep(new Node("TextManager", new TextManager()));
    }
}
