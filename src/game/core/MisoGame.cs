namespace Miso.Game;

/// <summary>The game as a whole: what must stand before its first scene, and which scene that is.</summary>
public static class MisoGame
{
    public static string FirstScene => Store.Flag(IntroManager.SeenKey) ? SceneNames.Loading : SceneNames.Intro;

    /// <summary>Makes the things that live through all scenes.</summary>
    public static void Boot()
    {
        Art.Register(typeof(MisoGame).Assembly);
        Scenes.Keep(BridgeObject.Build());

        // What the host reported at launch includes the language, which the text manager reads as it wakes.
        Engine.Current.DeliverPosted();
        Scenes.Keep(new Node("TextManager", new TextManager()));
    }
}
