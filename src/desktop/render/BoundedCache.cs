namespace Miso.Desktop;

/// <summary>Baked things by key. Beyond its budget it frees those that have gone unused the longest, but none that the present frame uses.</summary>
public sealed class BoundedCache<TKey, TValue>(Action<TValue> free) where TKey : notnull
{
    /// <summary>Trimming goes down to this share of the budget, so that it is rarely needed.</summary>
    const float TrimTo = 0.8f;

    sealed record Entry(TValue Value, long Bytes)
    {
        public long LastUsed { get; set; }
    }

    readonly Dictionary<TKey, Entry> entries = [];
    long bytes, frame;

    public TValue this[TKey key] => entries[key].Value;

    /// <summary>Marks the key as in use, if it is there.</summary>
    public bool Touch(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return false;
        entry.LastUsed = frame;
        return true;
    }

    public void Add(TKey key, TValue value, long size)
    {
        entries.Add(key, new(value, size) { LastUsed = frame });
        bytes += size;
    }

    /// <summary>
    /// Makes room for what is about to come before it comes, by freeing what the frame does not use, so that the old and the new are never
    /// held together beyond the budget. Says whether anything was freed.
    /// </summary>
    public bool MakeRoom(long coming, long budget)
    {
        if (bytes + coming <= budget) return false;
        long before = bytes;
        Trim((long)(budget * TrimTo) - coming);
        return bytes < before;
    }

    /// <summary>Ends the frame, and says whether anything was freed to stay within the budget.</summary>
    public bool EndFrame(long budget)
    {
        bool over = bytes > budget;
        if (over) Trim((long)(budget * TrimTo));
        frame++;
        return over;
    }

    void Trim(long goal)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= goal) return;
            entries.Remove(key);
            bytes -= entry.Bytes;
            free(entry.Value);
        }
    }
}
