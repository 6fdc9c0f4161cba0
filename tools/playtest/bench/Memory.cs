using SkiaSharp;

namespace Miso.Playtest;

/// <summary>
/// What the process holds resident, by kind, in megabytes, and the most that it ever has: the managed heap as the collector has it committed and as much of it as is live,
/// the C library's heap in use, the rest of the anonymous memory (the heaps' holes, stacks, the runtime's own), and the pages of files
/// (libraries, compiled code, shared pictures), the largest by name. Linux only.
/// </summary>
static class Memory
{
    public sealed record Kinds(long ResidentMb, long HighestMb, long ManagedCommittedMb, long ManagedLiveMb, long NativeInUseMb, long OtherAnonymousMb,
        long FilesMb, int Threads, long SkiaCacheKb, long FontCacheKb, Dictionary<string, long> LargestFilesMb);

    public static Kinds? Now()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/proc/self/smaps")) return null;
        var files = new Dictionary<string, long>();
        long anonymousKb = 0;
        string? mapping = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                mapping = fields.Length == 6 && !fields[5].StartsWith('[') ? Path.GetFileName(fields[5]) : null;
                continue;
            }
            if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
            long kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
            if (mapping is null) anonymousKb += kb;
            else files[mapping] = files.GetValueOrDefault(mapping) + kb;
        }
        long filesMb = files.Values.Sum() >> 10, anonymousMb = anonymousKb >> 10;
        long native = (NativeHeap.Figures()?.InUse ?? 0) >> 20, committed = GC.GetGCMemoryInfo(GCKind.Any).TotalCommittedBytes >> 20;
        return new(filesMb + anonymousMb, Highest(), committed, GC.GetTotalMemory(false) >> 20, native, anonymousMb - committed - native, filesMb,
            Directory.GetDirectories("/proc/self/task").Length, SKGraphics.GetResourceCacheTotalBytesUsed() >> 10, SKGraphics.GetFontCacheUsed() >> 10,
            files.Where(pair => pair.Value >= 1024).OrderByDescending(pair => pair.Value).Take(8).ToDictionary(pair => pair.Key, pair => pair.Value >> 10));
    }

    /// <summary>The most that the process has held resident at any one time since it started.</summary>
    static long Highest() =>
        File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)) is { } line
            ? long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim()) >> 10 : 0;
}
