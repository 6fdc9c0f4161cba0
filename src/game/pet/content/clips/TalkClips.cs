/*
 * Builds two start-and-loop pairs, for listening and for talking, and one closing clip.
 * ListenStart and TalkStart each name the loop that follows them, and TalkEnd settles out of the
 * talk.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat listening and talking. The voice itself opens its mouth.</summary>
static class TalkClips
{
    static readonly Pose Listening = PawR(1.24f, 2.32f, 0.45f) + PawL(0.76f, 1.06f, 0.16f) + Head(0, -16, -11) + Chest(4, -6, -5) + Wide(0.35f) + Pout * 0.5f
        + Pose.Scale("EarR", 1.22f) + EarR(-0.15f);

    /// <summary>
    /// The base of the talking clips: TalkStart and TalkIddle add their tilts and turns to it.
    /// </summary>
    static readonly Pose Chatting = Paws(0.95f, 1.35f, 0.62f) + Squint(0.3f) + Frown(-0.4f) + Head(-4);

    /// <summary>
    /// TalkIddle tilts the head by 7 at 0.5 and by -7 at 1, then is back at plain Chatting by 2,
    /// where the loop closes.
    /// </summary>
    public static Clip[] All =>
    [
        new Clip("ListenStart").Holds(0, null).Key(0.28f, Listening, Ease.OutBack).Then("ListenIddle"),
        new Clip("ListenIddle").Key(0, Listening).Lasts(4).Wave(Head(3), 0.75f).Shake(2, 2.5f, EarR(0.25f), 8).Loop(),
        new Clip("TalkStart").Holds(0, null).Key(0.18f, Chatting + Squash(-0.04f), Ease.OutBack).Then("TalkIddle"),
        new Clip("TalkIddle").Key(0.5f, Chatting + Head(0, 0, 7) + Pose.Turn("PawR", 30)).Key(1, Chatting + Head(0, 0, -7) + Pose.Turn("PawL", -30))
            .Key(1.5f, PawsOut + Wide(0.4f) + Frown(-0.5f) + Head(-7)).Key(2, Chatting).Wave(Head(3.5f) + Squash(0.012f), 3).Loop(),
        new Clip("TalkEnd").Key(0.2f, Happy + PawsTogether + Head(0, 0, 8)).Hold(0.45f).Settles(0.7f),
    ];
}
