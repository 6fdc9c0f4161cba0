/*
 * Builds a cat figure that reacts to the verdicts of a ball game. Of subscribes to the game's
 * Judged event, and a verdict plays Cheer or Groan. Both clips lead back into the looping Watch,
 * so no caller has to return the figure to rest.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game.Sports;

/// <summary>Builds Miso on the sideline, who cheers every point and groans at every miss.</summary>
public static class Supporter
{
    const float Size = 0.58f;

    /// <summary>
    /// Cheer and Groan end on this pose and Watch builds its first keys on it, so the hand-over
    /// between them has no jump.
    /// </summary>
    static readonly Pose Hoping = PawsTogether + Frown(-0.4f);

    static readonly AnimatorSet Clips = new(
        new Clip("Watch").Key(0.5f, Hoping + Head(4, 12) + Gaze(0.6f, -0.4f)).Hold(2).Key(2.5f, Hoping + Head(-6, 26) + Gaze(0.8f, 0.5f)).Hold(3.6f)
            .Key(4.1f, Beaming + PawsOnHips + Head(0, -12)).Hold(6).Wave(Squash(0.02f), 1).Wave(Hips(0, 0, 3), 0.5f).Loop(),
        new Clip("Cheer").Key(0.15f, Crouch + Happy).Key(0.45f, Laughing + PawsUp + Shift(0, 0.9f) + Legs(0, 20), Ease.OutQuad)
            .Key(0.75f, Crouch + Laughing + PawsOut, Ease.InQuad).Key(1.05f, Laughing + PawsUp + Shift(0, 0.6f), Ease.OutQuad)
            .Key(1.3f, Crouch + Happy, Ease.InQuad).Key(1.8f, Beaming + PawsUp).Key(2.2f, Hoping).Then("Watch"),
        new Clip("Groan").Key(0.25f, Wincing + PawsOnCheeks + Squash(0.06f), Ease.OutBack).Hold(1).Shake(0.2f, 1.1f, Head(0, 12), 2.5f)
            .Key(1.5f, Sad + Head(8)).Key(2.1f, Hoping).Then("Watch"));

    public static Node Of<T>(BallGame<T> game) where T : BallGame<T>
    {
        var miso = new CatRig(Clips);
        // Real time keeps the figure moving while the game's speed is lowered or zero.
        miso.Anim.RealTime = true;
        game.Judged += scored => miso.Anim.Play(scored ? "Cheer" : "Groan");
        return new Node("Miso", miso.Node.Turned(0, 24, 0), SportsParts.Shadow(3).At(0, 0.06f)).Scaled(Size);
    }
}
