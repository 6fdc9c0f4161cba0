using System.Text;
using System.Text.Json;

namespace Miso.Platform;

/// <summary>The store's files in one folder: the save, its last good copy, and the lock that keeps a second game out.</summary>
sealed class StoreFiles : IDisposable
{
    public const string SaveName = "save.json";
    public const string BackupName = "save.backup.json";
    const string LockName = "save.lock";

    // What opening a locked file reports on each system.
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020);

    // The lock also says whether the disk refused the latest save. Both words are as long, so that marking it needs no room on a full disk.
    static readonly byte[] Kept = "kept\n"u8.ToArray(), Lost = "lost\n"u8.ToArray();

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>A save holds a few hundred values; a file far beyond that is not one.</summary>
    const int LargestSave = 4 << 20;

    const int ReadChunk = 16 << 10;

    readonly string folder;
    FileStream? folderLock;
    bool markedLost;

    /// <exception cref="StoreInUseException">Another copy of the game holds the folder.</exception>
    public StoreFiles(string folder)
    {
        this.folder = folder;
        if (!TryLock()) return;

        var mark = new byte[Lost.Length];
        LastChangesLost = folderLock!.Read(mark) == mark.Length && mark.AsSpan().SequenceEqual(Lost);
        Mark(Kept);
    }

    /// <summary>Finds out whether another copy of the game holds the folder now. It creates nothing.</summary>
    /// <exception cref="StoreInUseException">It does.</exception>
    public static void ThrowIfHeldElsewhere(string folder)
    {
        var path = Path.Combine(folder, LockName);
        if (!File.Exists(path)) return;
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            throw new StoreInUseException(folder, fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Opening the store meets the same trouble, and deals with it.
        }
    }

    /// <summary>Reads the save, else its copy, of a folder that another copy of the game may hold, and changes nothing there.</summary>
    public static Dictionary<string, StoredValue> Peek(string folder)
    {
        foreach (var name in new[] { SaveName, BackupName })
        {
            try
            {
                return StoreFormat.Read(ReadWhole(Path.Combine(folder, name)));
            }
            catch (Exception fault) when (IsUnreadable(fault))
            {
                // Missing or damaged: the holder of the folder deals with that.
            }
        }

        return [];
    }

    /// <summary>The game that last held the folder ended while the disk refused its saves.</summary>
    public bool LastChangesLost { get; }

    /// <summary>Reads the save, else its last good copy, else nothing. Damaged files are set aside, never overwritten.</summary>
    /// <remarks>A value of the save that cannot be read takes the copy's; the file that held it is kept beside them as it was.</remarks>
    public Dictionary<string, StoredValue> Load(out StoreNotice? notice)
    {
        notice = null;
        var damaged = false;
        var saved = ReadOrSetAside(SaveName, ref damaged, out var unreadSaved);
        if (saved is not null && unreadSaved.Count == 0) return saved;

        var backup = ReadOrSetAside(BackupName, ref damaged, out var unreadBackup);
        if (unreadBackup.Count > 0) KeepACopy(BackupName);
        if (saved is not null)
        {
            KeepACopy(SaveName);
            foreach (var key in unreadSaved)
            {
                if (backup is not null && backup.TryGetValue(key, out var good)) saved[key] = good;
            }
        }

        var restored = saved ?? backup;
        if (restored is not null) notice = StoreNotice.RestoredFromBackup;
        else if (damaged) notice = StoreNotice.StartedAfresh;
        return restored ?? [];
    }

    /// <summary>Replaces the save and then its copy, so one of the two is whole whatever happens meanwhile.</summary>
    public bool TryWrite(byte[] content)
    {
        try
        {
            if (!TryLock()) return false;
            Replace(SaveName, content);
            Replace(BackupName, content);
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is StoreInUseException)
        {
            if (!markedLost) Mark(Lost);
            markedLost = true;
            return false;
        }

        if (markedLost) Mark(Kept);
        markedLost = false;
        return true;
    }

    public void Dispose() => folderLock?.Dispose();

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>What reading a missing, refused or damaged file throws.</summary>
    static bool IsUnreadable(Exception fault) =>
        IsDiskFault(fault) || fault is JsonException or DecoderFallbackException or InvalidOperationException or InvalidDataException;

    /// <summary>
    /// The whole of a saved file, which is never near this size: one that is, or that never ends, as a device put in its place does not, is damaged
    /// rather than read until memory runs out.
    /// </summary>
    static string ReadWhole(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var whole = new MemoryStream();
        var chunk = new byte[ReadChunk];
        for (int got; (got = file.Read(chunk)) > 0;)
        {
            if (whole.Length + got > LargestSave) throw new InvalidDataException($"{path} is larger than any save.");
            whole.Write(chunk, 0, got);
        }
        return StrictUtf8.GetString(whole.GetBuffer(), 0, (int)whole.Length);
    }

    static bool IsHeld(Exception fault) => fault is IOException { HResult: LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation };

    string PathOf(string name) => Path.Combine(folder, name);

    bool TryLock()
    {
        if (folderLock is not null) return true;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = OpenLock(FileAccess.ReadWrite) ?? OpenLock(FileAccess.Read);
            return folderLock is not null;
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            throw new StoreInUseException(folder, fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>Null where the folder refuses that access; a copy of the game that holds the lock throws.</summary>
    FileStream? OpenLock(FileAccess access)
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (Exception fault) when (IsDiskFault(fault) && !IsHeld(fault))
        {
            return null;
        }
    }

    /// <summary>Writes the lock's word in place. A lock opened only for reading, on a read-only folder, says nothing.</summary>
    void Mark(byte[] word)
    {
        if (folderLock is not { CanWrite: true } file) return;
        try
        {
            file.Position = 0;
            file.Write(word);
            file.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The refused save itself tells this player; only the next start learns less.
        }
    }

    Dictionary<string, StoredValue>? ReadOrSetAside(string name, ref bool damaged, out HashSet<string> unread)
    {
        unread = [];
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return StoreFormat.Read(ReadWhole(path), unread);
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            damaged = true;
            unread.Clear();
            SetAside(path);
            return null;
        }
    }

    static string FreeDamagedName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        return $"{path}.damaged-{number}";
    }

    static void SetAside(string path)
    {
        try
        {
            File.Move(path, FreeDamagedName(path));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A folder that refuses the move refuses the next save too, and that one tells the player.
        }
    }

    /// <summary>Keeps a file that is still in use, with a value that the game could not read, as it is before it is next written.</summary>
    void KeepACopy(string name)
    {
        var path = PathOf(name);
        try
        {
            File.Copy(path, FreeDamagedName(path));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // As for a move: the next save, refused too, tells the player.
        }
    }

    void Replace(string name, byte[] content)
    {
        var draft = PathOf(name + ".tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }
}
