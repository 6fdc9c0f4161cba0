/*
 * Defines the cat's clips for the wardrobe as a small chain. The posing clip loops; stepping
 * through items leads by way of ArrowIddle to the inspecting clip, and that one, like Buy_Iddle,
 * falls back to posing.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat on the dressing room's podium: posing, looking itself over, and delighted with something new.</summary>
static class WardrobeClips
{
    /// <summary>
    /// Clips are linked by these names, so the spelling must match wherever a clip is named.
    /// </summary>
    const string Posing = "Wardrobe_Iddle", Inspecting = "Arrow_Iddle2";

    static readonly Pose Model = PawR(0.76f, 1.06f, 0.16f) + Hips(0, 0, 5) + Head(0, -8, -8) + Frown(-0.5f) + Tail(0.5f);
    static readonly Pose Showing = PawsOut + Head(12) + Gaze(0, -0.7f) + Frown(-0.4f);

    /// <summary>
    /// Buy_Iddle has a second track for the somersault. It waits 0.18 seconds for the crouch, turns
    /// 360 degrees by 0.8, then steps to Stand at 0.81, so that the full turn is not unwound.
    /// </summary>
    public static AnimatorSet Set() => new(
        new Clip(Posing).Key(0.6f, Stand).Hold(1.6f).Key(2.1f, Model, Ease.OutBack).Hold(3).Key(3.2f, Model + Winking).Key(3.7f, Model)
            .Key(4.4f, Stand).Hold(6).Key(6.5f, Model.Mirrored(), Ease.OutBack).Hold(8).Key(8.6f, Stand).Loop(),
        new Clip("ArrowIddle").Key(0.1f, Squash(0.08f)).Key(0.35f, Showing + Wide(0.6f) + Open(0.3f), Ease.OutBack)
            .Says(0.15f, CatVoice.Chirp, CatSoundList.Wardrobe).Hold(0.6f).Then(Inspecting),
        new Clip(Inspecting).Key(0, Showing).Key(0.6f, Showing + Lean(0, 30)).Hold(0.9f).Key(1.7f, Showing + Lean(0, -30)).Hold(2)
            .Key(2.5f, PawsOnHips + Beaming).Hold(3.1f).Key(3.5f, Stand).Then(Posing),
        new Clip("Buy_Iddle").Key(0.18f, Crouch + Happy).Key(0.5f, PawsUp + Laughing + Shift(0, 0.6f) + Squash(-0.06f), Ease.OutQuad)
            .Key(0.8f, PawsOut + Laughing + Squash(0.1f), Ease.InQuad).Key(1.1f, Model + Winking, Ease.OutBack).Hold(1.6f).Key(2, Stand)
            .Track().Hold(0.18f).Key(0.8f, Tumble(0, 360)).Key(0.81f, Stand, Ease.Step)
            .Emits(0.5f, CatEffects.Sparkles).Says(0.2f, CatVoice.MewHappy, CatSoundList.Wardrobe).Then(Posing));
}
