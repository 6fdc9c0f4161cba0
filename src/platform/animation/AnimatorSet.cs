using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>
/// The states of an animator, layer by layer. Each layer's first clip is its entry state; higher layers are added to the lower by their weight.
/// </summary>
public sealed class AnimatorSet(params IEnumerable<Clip> clips)
{
    /// <summary>
    /// The channels and samplers of the sets made of the same clips, by their first clip. Things that are made again and again, such as a
    /// game's obstacles, each bring a set of their own, which would otherwise lay out the same clips anew every time.
    /// </summary>
    static readonly ConditionalWeakTable<Clip, List<Layout>> Layouts = [];

    sealed record Layout(Clip[][] Layers, List<Channel> Channels, Dictionary<Clip, Sampler> Samplers);

    readonly List<(Clip[] Clips, float Weight)> layers = [([.. clips], 1)];
    Layout? layout;

    public int LayerCount => layers.Count;

    internal List<Channel> Channels => (layout ??= Find()).Channels;

    public AnimatorSet Layer(float weight, params IEnumerable<Clip> layerClips)
    {
        layers.Add(([.. layerClips], weight));
        layout = null;
        return this;
    }

    public IReadOnlyList<Clip> Clips(int layer = 0) => layers[layer].Clips;

    public Clip? Find(string state, int layer = 0)
    {
        if (layer >= layers.Count) return null;
        foreach (var clip in layers[layer].Clips)
        {
            if (clip.Name == state) return clip;
        }
        return null;
    }

    internal float WeightOf(int layer) => layers[layer].Weight;

    internal Sampler SamplerOf(Clip clip) => (layout ??= Find()).Samplers[clip];

    Layout Find()
    {
        if (layers[0].Clips.Length == 0) return Made();
        var known = Layouts.GetOrCreateValue(layers[0].Clips[0]);
        lock (known)
        {
            foreach (var candidate in known)
            {
                if (Same(candidate)) return candidate;
            }
            var made = Made();
            known.Add(made);
            return made;
        }
    }

    bool Same(Layout candidate)
    {
        if (candidate.Layers.Length != layers.Count) return false;
        for (int i = 0; i < layers.Count; i++)
        {
            if (!candidate.Layers[i].AsSpan().SequenceEqual(layers[i].Clips)) return false;
        }
        return true;
    }

    // Samplers are made for every clip at once, so that a layout once made is never changed and may be shared.
    Layout Made()
    {
        List<Channel> channels = [.. layers.SelectMany(layer => layer.Clips).SelectMany(Sampler.ChannelsOf).Distinct()];
        var samplers = new Dictionary<Clip, Sampler>();
        foreach (var clip in layers.SelectMany(layer => layer.Clips)) samplers.TryAdd(clip, new Sampler(clip, channels));
        return new([.. layers.Select(layer => layer.Clips)], channels, samplers);
    }
}
