using System.Runtime.InteropServices;

namespace Miso.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Once a large block has been freed, the C library would by default cut blocks up to its size from its heaps, where they leave holes that
    /// stay resident; shared among threads, a picture-sized block is still mapped on its own and handed back whole.
    /// </summary>
    [Fact]
    public void BlocksAsLargeAsPicturesAreMappedOnTheirOwnEvenAfterALargerOneWasFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        NativeHeap.ShareAmongThreads();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));

        const int Count = 64, Size = 256 << 10;
        long before = NativeHeap.Figures()!.Value.Mapped;
        var blocks = Enumerable.Range(0, Count).Select(_ => Marshal.AllocHGlobal(Size)).ToList();
        long grown = NativeHeap.Figures()!.Value.Mapped - before;
        foreach (var block in blocks) Marshal.FreeHGlobal(block);

        Assert.True(grown >= Count * Size / 2, $"only {grown >> 10} KB of {Count * Size >> 10} KB were mapped on their own");
    }
}
