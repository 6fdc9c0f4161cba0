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

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    readonly string folder;
    FileStream? folderLock;

    /// <exception cref="StoreInUseException">Another copy of the game holds the folder.</exception>
    public StoreFiles(string folder)
    {
        this.folder = folder;
        TryLock();
    }

    /// <summary>Reads the save, else its last good copy, else nothing. Damaged files are set aside, never overwritten.</summary>
    public Dictionary<string, StoredValue> Load(out StoreNotice? notice)
    {
        notice = null;
        var damaged = false;
        if (ReadOrSetAside(SaveName, ref damaged) is { } saved) return saved;

        var backup = ReadOrSetAside(BackupName, ref damaged);
        if (backup is not null) notice = StoreNotice.RestoredFromBackup;
        else if (damaged) notice = StoreNotice.StartedAfresh;
        return backup ?? [];
    }

    /// <summary>Replaces the save and then its copy, so one of the two is whole whatever happens meanwhile.</summary>
    public bool TryWrite(byte[] content)
    {
        try
        {
            if (!TryLock()) return false;
            Replace(SaveName, content);
            Replace(BackupName, content);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is StoreInUseException)
        {
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    string PathOf(string name) => Path.Combine(folder, name);

    bool TryLock()
    {
        if (folderLock is not null) return true;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException fault) when (fault.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new StoreInUseException(folder, fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    Dictionary<string, StoredValue>? ReadOrSetAside(string name, ref bool damaged)
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return StoreFormat.Read(File.ReadAllText(path, StrictUtf8));
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is JsonException or DecoderFallbackException or InvalidOperationException)
        {
            damaged = true;
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        try
        {
            File.Move(path, $"{path}.damaged-{number}");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A folder that refuses the move refuses the next save too, and that one tells the player.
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
