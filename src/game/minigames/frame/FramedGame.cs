namespace Miso.Game;

/// <summary>What every game that the frame runs shares: the frame it opens, the fingers of its lesson and the "Let's go" that ends it.</summary>
public abstract class FramedGame<T> : Singleton<T>, IFramedGame where T : FramedGame<T>
{
    /// <summary>Makes the frame: its start, pause, continue and game-over panels.</summary>
    public Func<Node> PrefabUI { get; set; } = null!;

    public FingerHints FingerTuts { get; set; } = null!;

    /// <summary>Shown once, when the lesson ends.</summary>
    public Node LetsGo { get; set; } = null!;

    public abstract void CallOnStart();
    public abstract void CallOnPlay();
    public abstract void CallOnContinue();

    public virtual void CallOnExit() { }

    public virtual void Exit() { }

    protected static void Remember(string key, int value)
    {
        Store.Set(key, value);
        Store.Save();
    }

    /// <summary>Opens the frame over the game, and hands it this game to tell.</summary>
    protected MiniGameManager OpenFrame()
    {
        var frame = Node.Add(PrefabUI()).Get<MiniGameManager>();
        frame.Game = this;
        return frame;
    }
}
