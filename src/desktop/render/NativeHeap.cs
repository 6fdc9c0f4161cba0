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

    /// <summary>The C library's setting for the size from which a block is mapped on its own rather than cut from a heap.</summary>
    const int MappedFrom = -3;

    /// <summary>
    /// Pictures, meshes and the driver's copies of them are mapped on their own and handed back whole when they are freed. By default the
    /// library raises this bound each time such a block is freed, after which they are cut from the heaps, where the holes that they leave
    /// between smaller blocks stay resident.
    /// </summary>
    const int LargeBlock = 128 << 10;

    static bool missing;

    /// <summary>Before the threads that bake and draw are started.</summary>
    public static void ShareAmongThreads()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
            _ = SetOption(MappedFrom, LargeBlock);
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

    /// <summary>
    /// What the heap has handed out, large blocks mapped on their own included, what of that is in such blocks, and what it holds freed;
    /// null where it cannot say.
    /// </summary>
    public static (long InUse, long Mapped, long Free)? Figures()
    {
        if (missing || !OperatingSystem.IsLinux()) return null;
        try
        {
            var figures = Info();
            return ((long)(figures.InUse + figures.MappedBytes), (long)figures.MappedBytes, (long)figures.Free);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, MappedBytes, UnusedSmall, FreedSmall, InUse, Free, Releasable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
