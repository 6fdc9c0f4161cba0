/*
 * Runs an engine with a single scene and acts as both its host and its speakers, so that a test
 * hears exactly the frames it steps through. The engine must connect its feed before the first
 * Listen, which the constructor already calls to get the scene's first frame done.
 */
namespace Miso.Tests;

/// <summary>A bare engine with speakers that can be listened to and a microphone that can be spoken into.</summary>
internal sealed class SoundStage : ISpeakers, IHost
{
    const int FramesPerSecond = 60;

    ISoundFeed feed = null!;

    public SoundStage(Func<Node> scene, SettingsStore? store = null)
    {
        var devices = new Devices { Store = store ?? SettingsStore.InMemory(), Host = this, Speakers = this, Microphone = Microphone };
        Engine = new Engine(devices, new Dictionary<string, Func<Node>> { ["Stage"] = scene });
        Engine.Scenes.Load("Stage");
        Listen(1f / FramesPerSecond);
    }

    public Engine Engine { get; }
    public ScriptedMicrophone Microphone { get; } = new();

    /// <summary>Lets time pass and returns what the speakers played meanwhile.</summary>
    public float[] Listen(float seconds, bool suspended = false)
    {
        const int samplesPerFrame = Sound.StandardRate / FramesPerSecond;
        var heard = new float[(int)MathF.Round(seconds * FramesPerSecond) * samplesPerFrame];
        for (int start = 0; start < heard.Length; start += samplesPerFrame)
        {
            // When suspended, the engine stands still while the speakers keep drawing samples from
            // the feed.
            if (!suspended) Engine.Step(1f / FramesPerSecond);
            feed.Fill(heard.AsSpan(start, samplesPerFrame));
        }
        // Anything the engine logged as an error fails the test here, even if the sound is right.
        Assert.Empty(Engine.Log.TakeErrors());
        return heard;
    }

    public IDisposable Connect(ISoundFeed feed)
    {
        this.feed = feed;
        // Stream.Null serves as a disposable with nothing to release; the feed stays connected
        // after disposal.
        return Stream.Null;
    }

    public void Request(string method, object? argument = null) { }

    public void OpenLink(string address) { }
}
