/*
 * Poses the cat for cup and ball: a hat, a few base poses and the set of clips made from them.
 * CupBallManager plays the clips by name, so the strings here and there must match, odd spelling
 * included. A shuffle loops Cup_SlowMix until its last swap brings Cup_Iddle, and a pick plays
 * Cup_Win or Cup_Lose, which both run on into Cup_Iddle by themselves.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game.Cup;

/// <summary>Miso the conjurer, behind the cup table.</summary>
public static class CupClips
{
    public static readonly CatAttachment TopHat = new(CatBone.Head, () => Model.Of("TopHat", 0.035f,
        Lump.Drum(new(0, 0.05f, 0), 0.75f, 0.36f, 0.44f, 0.08f).Painted(Palette.Navy.Light),
        Lump.Drum(Vector3.Zero, 0.11f, 0.6f, 0.6f).Painted(Palette.Navy.Light),
        Lump.Drum(new(0, 0.1f, 0), 0.2f, 0.4f, 0.42f, 0.03f).Painted(Palette.Berry)).At(0.04f, 3.42f, 0.08f).Turned(6, 0, -7));

    /// <summary>
    /// Base of the idle clip and also the last key of Cup_Lose, so that the cat is already near the
    /// idle stance when that clip hands over.
    /// </summary>
    static readonly Pose Asking = Paws(1.1f, 1.45f, 0.6f) + Frown(-0.5f) + Squint(0.25f);
    static readonly Pose Busy = Chest(8) + Head(9) + Gaze(0, -0.7f) + Tongue + Worry(-0.4f);
    /// <summary>
    /// Posed for one side only; Cup_SlowMix takes the other side from Mirrored() and changes over
    /// every half second.
    /// </summary>
    static readonly Pose MixRight = Busy + PawR(1.15f, 1.4f, 0.75f) + PawL(0.05f, 1.55f, 0.9f) + Hips(0, 12, -5) + Head(0, 0, 6) + Gaze(0.7f, 0);

    public static AnimatorSet Set() => new(
        new Clip("Cup_Iddle").Holds(0, TopHat).Key(0.4f, Asking + Head(4, -10, 6) + Gaze(-0.7f, -0.6f)).Hold(1.1f)
            .Key(1.5f, Asking + Head(4, 10, -6) + Gaze(0.7f, -0.6f)).Hold(2.2f).Key(2.6f, Asking + Head(-3)).Hold(3.2f)
            .Key(3.35f, Asking + Winking + Head(-3, 0, 7)).Hold(3.7f).Key(4, Asking).Wave(Squash(0.015f), 1).Loop(),
        new Clip("Cup_SlowMix").Key(0.5f, MixRight).Key(1, MixRight.Mirrored()).Wave(Squash(0.025f), 2).Loop(),
        new Clip("Cup_Win").Key(0.12f, Crouch + Shocked).Key(0.38f, Laughing + PawsUp + Shift(0, 0.35f) + Squash(-0.06f), Ease.OutQuad)
            .Key(0.62f, Laughing + PawsOut + Squash(0.08f), Ease.InQuad).Key(0.85f, Happy + Paws(0.55f, 1.6f, 0.8f)).Key(1, Happy + PawsTogether)
            .Key(1.15f, Happy + Paws(0.55f, 1.6f, 0.8f)).Key(1.3f, Happy + PawsTogether).Key(1.8f, Beaming + Paws(1.1f, 1.45f, 0.6f))
            .Says(0.15f, CatVoice.Cheer).Noise(1, Sfx.Slap).Noise(1.3f, Sfx.Slap).Emits(0.3f, CatEffects.Sparkles).Then("Cup_Iddle"),
        new Clip("Cup_Lose").Key(0.2f, Shocked + PawsOnCheeks + Head(8) + Gaze(0, -0.7f), Ease.OutBack).Hold(0.6f)
            .Key(0.85f, Sad + Lids(0.6f) + Paws(1.2f, 1.75f, 0.45f)).Shake(0.8f, 1.6f, Head(0, 16), 2.5f).Key(1.9f, Asking)
            .Says(0.1f, CatVoice.MewSurprised).Says(0.85f, CatVoice.No).Then("Cup_Iddle"));
}
