namespace Miso.Tests;

/// <summary>A test of the Windows build, which only an x64 Linux can start under Wine; elsewhere it is reported as skipped.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (!WineBottle.CanRun) Skip = "Wine runs the Windows build only on an x64 Linux.";
    }
}
