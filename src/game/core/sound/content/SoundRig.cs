namespace Miso.Game;

/// <summary>Builds the parts of a scene that make sound.</summary>
public static class SoundRig
{
    const int InterfaceSources = 12;
    const int ObjectSources = 3;

    /// <summary>The sound manager, for the home and for every scene that stands in its place.</summary>
    public static Node Manager()
    {
        var sources = SoundSources.Pool(InterfaceSources, ringOut: true);
        var music = new SoundSource { Group = Audio.Music, Loop = true, Volume = 0 };
        return new Node("SoundManager", music).With(sources).With(new SoundManager
        {
            ListOfSources = sources,
            BgSource = music,
            BgSounds = Soundtrack.Tracks,
            UISound = InterfaceSounds.First,
            UISound2 = InterfaceSounds.Second,
            FxMixer = [Audio.Effects],
            BgMixer = [Audio.Music],
        });
    }

    /// <summary>Gives the node its own sounds, which the clip event "PlaySound" plays by their number.</summary>
    public static Node WithSounds(this Node node, params Sound[] clips)
    {
        var sources = SoundSources.Pool(ObjectSources);
        return node.With(sources).With(new ObjectPlaySound { AudioSrc = sources, ListOfClips = clips });
    }

    /// <summary>Plays the sound each time the node is shown.</summary>
    public static Node SoundsWhenShown(this Node node, Sound clip, float volume = SoundManager.UsualVolume, float delay = 0)
    {
        var source = new SoundSource { Volume = volume };
        return node.With(source, new ObjectPlaySound { AudioSrc = [source], ListOfClips = [clip], CallOnEnable = true, Delay = delay });
    }
}
