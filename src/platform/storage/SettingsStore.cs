using System.Collections.Concurrent;

namespace Miso.Platform;

/// <summary>The saved game: integers, floats and texts by key. A key holds one type; asked for another, it gives the fallback.</summary>
public sealed class SettingsStore : IDisposable
{
    readonly Dictionary<string, StoredValue> values;
    readonly HashSet<string> changedKeys = [];
    readonly ConcurrentQueue<StoreNotice> notices = new();
    StoreWriter? writer;
    bool saveAsked;
    bool paymentSaved;

    SettingsStore(Dictionary<string, StoredValue> values) => this.values = values;

    /// <summary>Every key, sorted, with its <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
    public IEnumerable<KeyValuePair<string, object>> Entries =>
        values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Boxed));

    /// <summary>Opens the store in a folder, and holds the folder until disposed.</summary>
    /// <exception cref="StoreInUseException">Another copy of the game holds the folder.</exception>
    public static SettingsStore Open(string folder) => Open(folder, StoreWriter.RemindEvery);

    /// <summary>Finds out, reading and writing nothing there, whether another copy of the game holds the folder now.</summary>
    /// <exception cref="StoreInUseException">It does.</exception>
    public static void ThrowIfInUse(string folder) => StoreFiles.ThrowIfHeldElsewhere(folder);

    /// <summary>One text of the saved game in a folder that another copy may hold, read without taking the folder; null where it has none.</summary>
    public static string? PeekText(string folder, string key) => StoreFiles.Peek(folder).GetValueOrDefault(key).Text;

    public static SettingsStore InMemory() => new([]);

    /// <param name="remindEvery">How often a disk that keeps refusing is announced again.</param>
    internal static SettingsStore Open(string folder, TimeSpan remindEvery)
    {
        var files = new StoreFiles(folder);
        var store = new SettingsStore(files.Load(out var notice));
        store.writer = new StoreWriter(files, store.values, onFailure: () => store.notices.Enqueue(StoreNotice.CannotSave), remindEvery);
        if (files.LastChangesLost) store.notices.Enqueue(StoreNotice.LastChangesLost);
        if (notice is { } damage)
        {
            store.notices.Enqueue(damage);

            // Puts a whole file back at once, so the player is told only this time.
            store.writer.Submit(store.values, store.changedKeys);
        }

        return store;
    }

    public int Int(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float Float(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>Whether the key holds an integer other than 0.</summary>
    public bool Flag(string key) => Int(key) != 0;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, int value) => Put(key, new StoredValue(Int: value));

    public void Set(string key, float value) => Put(key, new StoredValue(Float: value));

    public void Set(string key, string value) => Put(key, new StoredValue(Text: value ?? throw new ArgumentNullException(nameof(value))));

    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public void Delete(string key)
    {
        if (values.Remove(key)) changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Asks for the store to be written as it stands at the end of this frame. Cheap enough to call every frame.</summary>
    public void Save() => saveAsked = true;

    /// <summary>Saves as <see cref="Save"/> does, for a frame in which the player paid or was paid: should the disk refuse it, the player hears so at once.</summary>
    public void SavePayment()
    {
        saveAsked = true;
        paymentSaved = true;
    }

    /// <summary>Hands what this frame saved to the writer, as a whole.</summary>
    public void EndFrame()
    {
        if (!saveAsked) return;
        if (changedKeys.Count > 0) writer?.Submit(values, changedKeys, paymentSaved);
        saveAsked = paymentSaved = false;
        changedKeys.Clear();
    }

    /// <summary>Saves now and waits for the disk.</summary>
    public void Flush()
    {
        Save();
        EndFrame();
        writer?.Flush();
    }

    /// <summary>Lets the folder go as a killed game would: what finished frames saved is kept, and nothing more is ever written.</summary>
    public void Abandon()
    {
        writer?.Dispose();
        writer = null;
    }

    public bool TryTakeNotice(out StoreNotice notice) => notices.TryDequeue(out notice);

    public void Dispose()
    {
        Flush();
        Abandon();
    }

    void Put(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changedKeys.Add(key);
    }
}
