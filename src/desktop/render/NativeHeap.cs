using System.Runtime.InteropServices;

namespace Miso.Desktop;

/// <summary>
/// The C library's heap, in which a software driver keeps its textures and buffers. What it frees between others stays resident until
/// it is handed back, so after the caches have dropped a batch of them, it is.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The C library's setting for how many heaps its threads may share out between them.</summary>
    const int ArenaMaximum = -8;

    /// <summary>
    /// Two heaps serve every thread: the art is baked on all cores at once, and a heap for each core would keep its share of every batch resident
    /// long after the batch is done.
    /// </summary>
    const int Arenas = 2;

    static bool missing;

    /// <summary>Before the threads that bake and draw are started.</summary>
    public static void ShareAmongThreads()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    public static void GiveBack()
    {
        if (missing) return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
