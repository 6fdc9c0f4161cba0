namespace Miso.Platform;

/// <summary>
/// The states of an animator, layer by layer. Each layer's first clip is its entry state; higher layers are added to the lower by their weight.
/// </summary>
public sealed class AnimatorSet(params IEnumerable<Clip> clips)
{
    readonly List<(Clip[] Clips, float Weight)> layers = [([.. clips], 1)];
    readonly Dictionary<Clip, Sampler> samplers = [];
    List<Channel>? channels;

    public int LayerCount => layers.Count;

    internal List<Channel> Channels => channels ??= [.. layers.SelectMany(layer => layer.Clips).SelectMany(Sampler.ChannelsOf).Distinct()];

    public AnimatorSet Layer(float weight, params IEnumerable<Clip> layerClips)
    {
        layers.Add(([.. layerClips], weight));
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

    internal Sampler SamplerOf(Clip clip) => samplers.TryGetValue(clip, out var known) ? known : samplers[clip] = new Sampler(clip, Channels);
}
