/*
 * Defines the clips that ToiletManager plays by name, so a renamed clip has to be renamed there
 * too. Set gathers those played during the visit: Sit and Read loop, a poke leads through a flinch
 * to a shy or a cross reaction and back to Toilet_Iddle, and Spin ends the visit. Return stands
 * apart from the set and starts tiny in the corner, much as Spin leaves the cat tiny in the bowl.
 * Poses are built on Seated, so a change there moves the cat in nearly all the clips of the visit.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat on the toilet, down it, and out of it again.</summary>
static class ToiletClips
{
    static readonly CatSoundList Voice = CatSoundList.Toilet;
    /// <summary>
    /// Waiting and Reading are built from Seated, and static fields are initialised in the order
    /// they are written, so Seated has to come first.
    /// </summary>
    static readonly Pose Seated = Shift(0, -0.33f) + Legs(58, 20), Waiting = Seated + Paws(0.5f, 1, 0.74f), Reading = Seated + Paws(0.82f, 1.5f, 0.85f);
    /// <summary>
    /// The minus sends the left leg the opposite way, so a shake with this pose swings the legs in
    /// turn instead of together.
    /// </summary>
    static readonly Pose Kicking = LegR(16) - LegL(16);

    public static readonly CatAttachment Newspaper = new(CatBone.Chest, () => Image.Of(Art.Picture("toilet#newspaper"), 1.75f).At(0, 1.58f, 1.02f));

    /// <summary>
    /// One emission gives about 30 × 1.6 = 48 specks. In Spin it starts at 0.4 and so is over at
    /// 2.0, before the cat has shrunk away at 2.3.
    /// </summary>
    static readonly CatAttachment Splashes = CatEffects.At(CatBone.Hips, new(0, 0.5f, 0.9f), new(Specks.Drop, Specks.Bubble)
    {
        Rate = 30,
        Duration = 1.6f,
        Area = new(0.8f, 0, 0.2f),
        Size = (0.16f, 0.32f),
        Speed = (3, 5.5f),
        Heading = (40, 140),
        Gravity = 11,
        Life = (0.6f, 0.9f),
    });

    /// <summary>
    /// Has to stay below Splashes, or it would be filled before that field is set and hold null.
    /// </summary>
    public static readonly CatAttachment[] Effects = [Splashes];

    /// <summary>Shot out of the toilet in the corner of the room, it sails over and lands on the rug.</summary>
    public static Clip Return => new Clip(ToiletManager.Returning)
        .Key(0, Shift(-2.15f, 0.7f, -2.9f) + Pose.Scale(CatRig.Root, 0.05f) + Shocked + PawsUp).Hold(0.4f).Says(0, Sfx.Bubbles, Voice)
        .Says(0.4f, Sfx.Splash + CatVoice.Whee, Voice)
        .Emits(0.45f, Splashes).Key(0.95f, Shift(-1, 2.6f, -1.4f) + Pose.Scale(CatRig.Root, 0.8f) + Shocked + PawsUp + Legs(0, 30) + Tumble(0, 0, -30),
        Ease.OutQuad)
        .Key(1.3f, Sitting + Squash(0.25f) + Wincing + PawsOut, Ease.InQuad).Says(1.3f, Sfx.Splat, Voice).Emits(1.3f, CatEffects.Stars)
        .Key(1.6f, Sitting + Dizzy + PawsOut, Ease.OutBack).Says(1.6f, CatVoice.MewDizzy, Voice).Hold(2.4f)
        .Shake(1.5f, 2.5f, Head(0, 0, 12) + Chest(0, 0, 6), 2)
        .Key(2.75f, Wincing + PawsOut).Shake(2.6f, 3.2f, Head(0, 22) + Chest(0, -12), 8).Emits(2.7f, CatEffects.Spray).Key(3.3f, Stand)
        .Ends("AfterBackToMain").Then("CheckIddle");

    /// <summary>
    /// ToiletManager.Poke puts the part's name into "WcGo…Hit", so the leg clips have to match the
    /// part names; the head has a name of its own. Spin turns the cat on a second track while the
    /// first shrinks it: 1800 degrees are five turns, and with InQuad only a quarter of them, 450
    /// degrees, is done at half time, which makes it speed up. Both tracks run to 2.6, so the
    /// turning and the shrinking end together.
    /// </summary>
    public static AnimatorSet Set() => new(
        Sit,
        Read,
        Poked("WcGoHeadPunch", SquashHead(0.18f) + Squash(0.08f) + Wincing, Sfx.Bonk),
        Poked("WcGoLegLHit", LegL(36) + Shocked + Shift(0, 0.2f), CatVoice.Yelp),
        Poked("WcGoLegRHit", LegR(36) + Shocked + Shift(0, 0.2f), CatVoice.Yelp),
        new Clip("WcGo_Shy").Key(0.25f, Seated + Paws(0.42f, 2.5f, 1.05f) + Blush + Lids(1) + Ears(0.9f) + Head(12)).Says(0.3f, CatVoice.Toot, Voice).Hold(1)
            .Key(1.3f, Seated + Paws(0.3f, 2.1f, 1.05f) + Blush + Worry(1) + Ears(0.7f)).Says(1.2f, CatVoice.Giggle, Voice).Hold(1.9f).Then("Toilet_Iddle"),
        new Clip("WcGo_Cross").Key(0.2f, Seated + Cross + Open(0.6f) + PawR(1.1f, 1.9f, 0.75f) + Hips(8)).Says(0.1f, CatVoice.MewAngry, Voice)
            .Emits(0.2f, CatEffects.Steam)
            .Hold(1.2f).Shake(0.2f, 1.2f, Pose.Turn("PawR", 26), 5).Key(1.5f, Waiting + Cross + Head(-8, -28) + Lids(0.8f)).Hold(2).Then("Toilet_Iddle"),
        Spin);

    /// <summary>Strains, is relieved, and swings its legs to a tune.</summary>
    static Clip Sit => new Clip("Toilet_Iddle").Key(0, Waiting).Key(0.5f, Waiting + Gaze(-0.9f, 0) + Head(0, -12)).Key(1, Waiting + Gaze(0.9f, 0) + Head(0, 12))
        .Key(1.5f, Seated + Paws(0.55f, 1.5f, 0.72f) + Wincing + Blush + Squash(0.08f)).Says(1.3f, CatVoice.Strain, Voice).Emits(1.4f, CatEffects.Steam)
        .Hold(2.6f)
        .Shake(1.5f, 2.6f, Shift(0.02f, 0), 14).Key(2.75f, Waiting + Wide(1) + Pout + Squash(-0.06f), Ease.OutBack)
        .Says(2.65f, Synth.Bubble(260, 0.16) + Sfx.Drip.After(0.15), Voice)
        .Hold(3.1f).Key(3.8f, Waiting + Happy + Open(0.4f) + Ears(0.5f) + Head(-10)).Says(3.3f, CatVoice.Sigh, Voice).Hold(4.5f)
        .Key(4.9f, Waiting + Happy + Pout * 0.7f).Emits(4.9f, CatEffects.Notes).Noise(4.9f, CatVoice.Chirp).Hold(7)
        .Shake(4.6f, 7.4f, Kicking + Head(0, 0, 7), 1.4f)
        .Key(7.5f, Waiting).Loop();

    /// <summary>
    /// No poke interrupts this loop, since Poke does nothing while IsSecondState is set. The flush
    /// can, which is why Spin begins by holding null: otherwise the newspaper would go round with
    /// the cat.
    /// </summary>
    static Clip Read => new Clip("Toilet_Reading").Holds(0, Newspaper).Noise(0, Sfx.Page)
        .Key(0.4f, Reading + Head(9, -12) + Gaze(-0.6f, -0.8f)).Key(1.4f, Reading + Head(9, 12) + Gaze(0.6f, -0.8f))
        .Key(1.6f, Reading + Head(11, -12) + Gaze(-0.6f, -0.9f))
        .Key(2.6f, Reading + Head(11, 12) + Gaze(0.6f, -0.9f)).Key(2.85f, Reading + Shocked + Head(6) + Gaze(0, -0.8f), Ease.OutBack)
        .Says(2.7f, CatVoice.Gasp, Voice).Hold(3.4f)
        .Key(3.7f, Reading + Laughing + Head(-8)).Says(3.6f, CatVoice.Laugh, Voice).Hold(4.6f).Shake(3.7f, 4.6f, Kicking + Squash(0.025f), 5)
        .Says(4.7f, CatVoice.Toot, Voice).Key(4.85f, Reading + Wide(1) + Pout + Blush + Shift(0, 0.12f), Ease.OutBack)
        .Key(5.4f, Reading + Blush + Gaze(-0.9f, 0))
        .Key(6, Reading + Blush + Gaze(0.9f, 0)).Key(6.6f, Reading + Head(9) + Gaze(0, -0.8f)).Loop();

    /// <summary>Round and round, ever faster, and down.</summary>
    static Clip Spin => new Clip("Toilet_Spin").Holds(0, null).Key(0.2f, Seated + Shocked + PawsOut + Head(14) + Gaze(0, -1), Ease.OutBack).Hold(0.5f)
        .Says(0.5f, CatVoice.Yowl, Voice).Emits(0.4f, Splashes).Key(1.2f, Seated + Dizzy + PawsUp).Hold(1.6f)
        .Key(2.3f, Shift(0, -0.3f) + Pose.Scale(CatRig.Root, 0.02f, 0.05f, 0.02f) + Dizzy + PawsUp, Ease.InBack).Says(2.25f, Sfx.Pop, Voice).Hold(2.6f)
        .Track().Hold(0.5f).Key(2.3f, Lean(0, 1800), Ease.InQuad).Lasts(2.6f).Ends("CloseToiletPush");

    /// <summary>
    /// The next clip is chosen by a function because Poke sets HitReaction only after it has
    /// started this one. A 1 leads to WcGo_Cross, any other value to WcGo_Shy.
    /// </summary>
    static Clip Poked(string name, Pose flinch, Sound sound) =>
        new Clip(name).Key(0.08f, Seated + PawsOut + flinch, Ease.OutCubic).Says(0, sound, Voice).Key(0.45f, Waiting + Wide(1))
        .Then(animator => animator.Parameter(ToiletManager.HitReaction) == 1 ? "WcGo_Cross" : "WcGo_Shy");
}
