using System.Runtime.InteropServices;

namespace Miso.Desktop;

/// <summary>
/// The C library's heap, in which a software driver keeps its textures and buffers. What it frees between others stays resident until
/// it is handed back, so after the caches have dropped a batch of them, it is.
/// </summary>
public static partial class NativeHeap
{
    static bool missing;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
