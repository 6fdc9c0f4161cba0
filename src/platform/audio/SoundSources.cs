namespace Miso.Platform;

/// <summary>Several sources that share the work, so that sounds can overlap.</summary>
public static class SoundSources
{
    /// <summary>Fresh sources, to be added to a node: <c>node.With(pool)</c>.</summary>
    public static SoundSource[] Pool(int count, bool ringOut = false) => [.. Enumerable.Range(0, count).Select(_ => new SoundSource { RingsOut = ringOut })];

    /// <summary>The first source that is not playing; when every one is, the one that has played longest, so that a new sound never cuts the one just started.</summary>
    public static SoundSource FirstIdle(this IReadOnlyList<SoundSource> sources)
    {
        var oldest = sources[0];
        for (int i = 0; i < sources.Count; i++)
        {
            if (!sources[i].IsPlaying) return sources[i];
            if (sources[i].StartedAt < oldest.StartedAt) oldest = sources[i];
        }
        return oldest;
    }

    public static void StopAll(this IReadOnlyList<SoundSource> sources)
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Stop();
    }
}
