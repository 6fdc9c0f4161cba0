namespace Miso.Tests;

/// <summary>A bare engine with no game in it, for tests of the platform. Errors that a test has not taken fail it.</summary>
public abstract class Rig : IDisposable, IHost
{
    protected const float FrameSeconds = 1f / 60;

    // A test on the rig may be the first to touch the game's static fields, so their first values are noted before it runs.
    static Rig() => StaticState.Reset();

    protected Rig(ISpeakers? speakers = null) => Engine = new Engine(
        new Devices { Store = SettingsStore.InMemory(), Host = this, Seed = 1, Speakers = speakers ?? new NoSpeakers(), Microphone = Microphone }, SceneTable);

    protected Engine Engine { get; }

    protected ScriptedMicrophone Microphone { get; } = new();

    protected Dictionary<string, Func<Node>> SceneTable { get; } = [];

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        Engine.Physics.Dispose();
        Assert.Empty(Engine.Log.TakeErrors());
        GC.SuppressFinalize(this);
    }

    void IHost.Request(string method, object? argument) => Story.Add(method);

    void IHost.OpenLink(string address) => Story.Add(address);

    /// <summary>Loads a scene of these parts in place of all others, and runs its first frame.</summary>
    protected Node Open(params INodePart[] parts)
    {
        var root = new Node("Root", parts);
        SceneTable["Test"] = () => root;
        Scenes.Load("Test");
        Frames(1);
        return root;
    }

    protected void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++) Engine.Step(FrameSeconds);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Checks what happened since the last check, given as words with spaces between.</summary>
    protected void Happened(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Story));
        Story.Clear();
    }

    /// <summary>Checks that exactly these errors were logged, each known by a part of its text.</summary>
    protected void Logged(params string[] errors) =>
        Assert.Collection(Engine.Log.TakeErrors(), [.. errors.Select(expected => (Action<string>)(error => Assert.Contains(expected, error)))]);

    protected long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected static void Push(InputKind kind, float x = 0, float y = 0) => Input.Push(new InputEvent(kind, new Vector2(x, y)));

    /// <summary>A click shorter than a frame.</summary>
    protected void Click(float x, float y)
    {
        Push(InputKind.Press, x, y);
        Push(InputKind.Release, x, y);
        Frames(1);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        Input.Push(new InputEvent(InputKind.Press, from));
        for (var move = 0; move <= Moves; move++)
        {
            Input.Push(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, (float)move / Moves)));
            Frames(1);
        }

        Input.Push(new InputEvent(InputKind.Release, to));
        Frames(1);
    }
}
