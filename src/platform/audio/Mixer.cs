using NWaves.Effects;
using NWaves.Filters.Base;

namespace Miso.Platform;

/// <summary>An engine's sound: its groups, everything that is playing, the listener's volume and the microphone.</summary>
public sealed class Mixer : IDisposable
{
    readonly Dictionary<(float Pitch, MixerEffect Effect), MixerGroup> colouredGroups = [];
    readonly List<Playback> playing = [];
    readonly MixerOutput output = new();
    readonly IDisposable? connection;

    public Mixer(ISpeakers speakers, IMicrophoneDevice microphone)
    {
        Microphone = new Microphone(microphone);
        connection = speakers.Connect(output);
    }

    /// <summary>Where a source plays unless it is given another group.</summary>
    public MixerGroup Effects { get; } = new(1, null);

    public MixerGroup Music { get; } = new(1, null);
    public Microphone Microphone { get; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>The group that plays at this pitch through this effect.</summary>
    public MixerGroup Group(float pitch, MixerEffect effect = MixerEffect.None)
    {
        if (!colouredGroups.TryGetValue((pitch, effect), out var group)) colouredGroups[(pitch, effect)] = group = new MixerGroup(pitch, Filter(effect));
        return group;
    }

    /// <summary>Has a clip synthesised ahead of its first playing. Without speakers nothing is ever synthesised.</summary>
    public void Prepare(Sound clip)
    {
        if (connection is not null) clip.Load();
    }

    /// <summary>Moves everything on by one frame of real time.</summary>
    public void Advance(float seconds)
    {
        Microphone.Advance(seconds);
        foreach (var playback in playing)
        {
            bool waited = playback.IsWaiting;
            playback.Advance(seconds);
            if (waited && !playback.IsWaiting) SendToSpeakers(playback);
        }
        playing.RemoveAll(static playback => !playback.IsPlaying);
        output.KeepPlaying(ListenerVolume);
    }

    public void Dispose()
    {
        Microphone.Stop();
        connection?.Dispose();
    }

    internal void Start(Playback playback)
    {
        playing.Add(playback);
        if (playback.IsWaiting) Prepare(playback.Clip);
        else SendToSpeakers(playback);
    }

    // A live capture is never sent: the microphone would hear it and howl.
    void SendToSpeakers(Playback playback)
    {
        if (connection is not null && !playback.Clip.IsLive) output.Add(new PlaybackReader(playback, playback.Clip.Load()));
    }

    static IOnlineFilter? Filter(MixerEffect effect) => effect switch
    {
        MixerEffect.Robot => new RobotEffect(hopSize: 340, fftSize: 1024),
        MixerEffect.Echo => new EchoEffect(Sound.StandardRate, delay: 0.24f, feedback: 0.48f),
        _ => null,
    };
}
