/*
 * Joins any toilet shape with a handle and a whirl of water, and animates them by the node names
 * "Handle" and "Whirl". The clip runs several tracks at once, so the whirl can spin and sink with
 * separate keys and easings.
 */
namespace Miso.Game;

/// <summary>A toilet whose first child holds the flush: an animator that is switched off until someone flushes.</summary>
static class FlushingToilet
{
    /// <summary>
    /// Spins has to be whole: 6 × 360 = 2160 degrees leaves the water looking as it began.
    /// </summary>
    const float Seconds = 2.4f, Spins = 6;

    static readonly Pose Pulled = Pose.Turn("Handle", -50);

    public static Node Build(Piece toilet) => new("Toilet", new Node("Flush",
        new Animator(Flush()) { Enabled = false },
        toilet.Model("China"),
        Toilets.Handle.Model("Handle").At(0.42f, 1.72f, -0.5f),
        Toilets.Whirl.Model("Whirl").At(0, Toilets.SeatHeight - 0.1f)));

    static Clip Flush() => new Clip("Flush")
        .Key(0.15f, Pulled, Ease.OutQuad).Hold(0.6f).Key(0.9f, Pose.Rest, Ease.OutBack)
        .Track().Key(Seconds, Pose.Turn("Whirl", 0, Spins * 360, 0), Ease.InOutQuad)
        .Track().Hold(0.3f).Key(1.6f, Pose.Move("Whirl", 0, -0.25f) + Pose.Scale("Whirl", 0.7f)).Key(Seconds, Pose.Rest)
        .Shake(0.2f, 1.9f, Pose.Turn("", 1.6f) + Pose.Scale("", 1.02f, 0.98f, 1.02f), 7);
}
