namespace Miso.Game;

/// <summary>A list of clips that are asked for by number.</summary>
public sealed class SoundSciptable(IReadOnlyDictionary<int, Sound> clips)
{
    /// <summary>Numbers the clips from 0.</summary>
    public SoundSciptable(params Sound[] clips) : this(clips.Index().ToDictionary())
    {
    }

    public IReadOnlyDictionary<int, Sound> Clips => clips;

    /// <summary>The clip of that number; asking for one that is not in the list is logged.</summary>
    public Sound? Clip(int index)
    {
        if (!clips.TryGetValue(index, out var clip)) Log.Dangling($"sound {index}");
        return clip;
    }
}
