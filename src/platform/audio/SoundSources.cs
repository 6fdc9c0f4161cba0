namespace Miso.Platform;

/// <summary>Several sources that share the work, so that sounds can overlap.</summary>
public static class SoundSources
{
    /// <summary>Fresh sources, to be added to a node: <c>node.With(pool)</c>.</summary>
    public static SoundSource[] Pool(int count, bool ringOut = false) => [.. Enumerable.Range(0, count).Select(_ => new SoundSource { RingsOut = ringOut })];

    /// <summary>The first source that is not playing; the first of all when every one is.</summary>
    public static SoundSource FirstIdle(this IReadOnlyList<SoundSource> sources)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            if (!sources[i].IsPlaying) return sources[i];
        }
        return sources[0];
    }

    public static void StopAll(this IReadOnlyList<SoundSource> sources)
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Stop();
    }
}
