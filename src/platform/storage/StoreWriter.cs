namespace Miso.Platform;

/// <summary>Carries saved values to the disk on a thread of its own, many frames' worth in one write.</summary>
sealed class StoreWriter : IDisposable
{
    static readonly TimeSpan RestAfterWrite = TimeSpan.FromMilliseconds(120);
    static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(2);

    readonly StoreFiles files;
    readonly Action onFailure;
    readonly Thread thread;

    // The gate guards the fields below it.
    readonly object gate = new();
    readonly Dictionary<string, StoredValue> saved;
    bool unwritten;
    bool resting;
    bool closing;
    long flushesAsked;
    long flushesDone;

    /// <summary>Takes the files over. <paramref name="onFailure"/> is called on the writer's thread, once for each spell of failed writes.</summary>
    public StoreWriter(StoreFiles files, Dictionary<string, StoredValue> values, Action onFailure)
    {
        this.files = files;
        this.onFailure = onFailure;
        saved = new Dictionary<string, StoredValue>(values);
        thread = new Thread(Run) { Name = "Store writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over the changed keys as one step: the disk never holds only some of them.</summary>
    public void Submit(Dictionary<string, StoredValue> values, HashSet<string> changedKeys)
    {
        lock (gate)
        {
            foreach (var key in changedKeys)
            {
                if (values.TryGetValue(key, out var value)) saved[key] = value;
                else saved.Remove(key);
            }

            unwritten = true;
            if (!resting) Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything submitted is on the disk, or the disk has refused it.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var ticket = ++flushesAsked;
            Monitor.PulseAll(gate);
            while (flushesDone < ticket) Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
        files.Dispose();
    }

    void Run()
    {
        var failing = false;
        while (AwaitWork(out var snapshot, out var ticket))
        {
            var failed = snapshot is not null && !files.TryWrite(StoreFormat.Write(snapshot));
            if (failed && !failing) onFailure();
            failing = failed;
            ReportAndRest(ticket, failed);
        }
    }

    bool AwaitWork(out KeyValuePair<string, StoredValue>[]? snapshot, out long ticket)
    {
        lock (gate)
        {
            while (!unwritten && !closing && flushesDone == flushesAsked) Monitor.Wait(gate);
            snapshot = unwritten ? saved.ToArray() : null;
            unwritten = false;
            ticket = flushesAsked;
            return !closing;
        }
    }

    void ReportAndRest(long ticket, bool failed)
    {
        lock (gate)
        {
            unwritten |= failed;
            flushesDone = ticket;
            Monitor.PulseAll(gate);
            if (flushesDone < flushesAsked) return;

            resting = true;
            Monitor.Wait(gate, failed ? RestAfterFailure : RestAfterWrite);
            resting = false;
        }
    }
}
