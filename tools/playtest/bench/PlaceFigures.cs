namespace Miso.Playtest;

/// <summary>What the benchmark measured of one place: its frames, what they allocate and collect, and how long it took to come.</summary>
/// <param name="Home">The place is in the home, whose simulation has the smaller budget.</param>
/// <param name="IdleRoom">A room of the home with nothing open and no activity under way, which must allocate next to nothing.</param>
/// <param name="Collections">Collections of the youngest generation in the measured frames.</param>
/// <param name="ProcessorMs">
/// The process's processor time a measured frame, on all its threads, the rasteriser's included: the work of a frame, which a busy machine
/// blurs less than the frame's own time, for comparing one build with another.
/// </param>
/// <param name="StudyShare">The frame as a share of the study's, measured in the same run; null without the study.</param>
sealed record PlaceFigures(
    string Place, bool Home, bool IdleRoom, double SimulateMs, double FrameMs, double FrameP99Ms, long AllocatedBytes, double LoadMs, long ResidentMb, int Triangles,
    int Collections, double? StudyShare, double ProcessorMs);
