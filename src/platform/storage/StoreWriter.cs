using System.Diagnostics;

namespace Miso.Platform;

/// <summary>Carries saved values to the disk on a thread of its own, many frames' worth in one write.</summary>
sealed class StoreWriter : IDisposable
{
    /// <summary>How long a refusing disk may go without the player hearing of it again.</summary>
    public static readonly TimeSpan RemindEvery = TimeSpan.FromMinutes(1);

    static readonly TimeSpan RestAfterWrite = TimeSpan.FromMilliseconds(120);
    static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(2);

    readonly StoreFiles files;
    readonly Action onFailure;
    readonly TimeSpan remindEvery;
    readonly Thread thread;

    // The gate guards the fields below it.
    readonly object gate = new();
    readonly Dictionary<string, StoredValue> saved;
    bool unwritten;
    bool paidUnwritten;
    bool failing;
    bool resting;
    bool closing;
    long flushesAsked;
    long flushesDone;

    /// <summary>Takes the files over. <paramref name="onFailure"/> is called on the writer's thread when a spell of failed writes begins,
    /// when one of them held a payment, and otherwise after each <paramref name="remindEvery"/> that it lasts.</summary>
    public StoreWriter(StoreFiles files, Dictionary<string, StoredValue> values, Action onFailure, TimeSpan remindEvery)
    {
        this.files = files;
        this.onFailure = onFailure;
        this.remindEvery = remindEvery;
        saved = new Dictionary<string, StoredValue>(values);
        thread = new Thread(Run) { Name = "Store writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over the changed keys as one step: the disk never holds only some of them.</summary>
    /// <param name="paid">The player paid or was paid in them. A disk that refuses is tried again at once, so that the player hears of it.</param>
    public void Submit(Dictionary<string, StoredValue> values, HashSet<string> changedKeys, bool paid = false)
    {
        lock (gate)
        {
            foreach (var key in changedKeys)
            {
                if (values.TryGetValue(key, out var value)) saved[key] = value;
                else saved.Remove(key);
            }

            unwritten = true;
            paidUnwritten |= paid;
            if (!resting || (paid && failing)) Monitor.PulseAll(gate);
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
        var sinceTold = Stopwatch.StartNew();
        while (AwaitWork(out var snapshot, out var paid, out var ticket))
        {
            var failed = snapshot is not null && !files.TryWrite(StoreFormat.Write(snapshot));
            if (failed && (!failing || paid || sinceTold.Elapsed >= remindEvery))
            {
                onFailure();
                sinceTold.Restart();
            }

            ReportAndRest(ticket, failed);
        }
    }

    bool AwaitWork(out KeyValuePair<string, StoredValue>[]? snapshot, out bool paid, out long ticket)
    {
        lock (gate)
        {
            while (!unwritten && !closing && flushesDone == flushesAsked) Monitor.Wait(gate);
            snapshot = unwritten ? saved.ToArray() : null;
            paid = paidUnwritten;
            unwritten = paidUnwritten = false;
            ticket = flushesAsked;
            return !closing;
        }
    }

    void ReportAndRest(long ticket, bool failed)
    {
        lock (gate)
        {
            failing = failed;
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
