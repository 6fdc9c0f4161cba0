/*
 * Builds the cat's reactions to being poked, stroked and knocked over. Poke starts a clip with the
 * sound of the touch and the cry, and each reaction then adds its blow, its aftermath and a return
 * to rest through Settles. Leg clips are written for the right leg only, and BothLegs derives the
 * left ones. All gathers the clips for the home set, where the stroking clips run from
 * Patting_Start into the Patting_Iddle loop, with Patting_End as the way out.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>How the cat answers pokes and strokes.</summary>
public static class PokeClips
{
    /// <summary>
    /// Patting_Start ends in this pose, and the other two stroking clips begin in it, so that they
    /// join without a jump.
    /// </summary>
    static readonly Pose Blissful = Happy + Blush + Head(-9) + Chest(-5) + Paws(0.7f, 1.72f, 0.66f) + Tail(0.7f) + Ears(0.25f);
    /// <summary>
    /// The face at the moment of impact; the reactions add to it whatever the blow does to the
    /// body.
    /// </summary>
    static readonly Pose Bump = Wincing + Open(0.5f);

    /// <summary>The first reaction of each part, which other sets use too.</summary>
    public static Clip Head0 => Poke("Head0", Sfx.Bonk, CatVoice.MewShort)
        .Key(0.08f, Bump + SquashHead(0.2f) + Squash(0.1f) + PawsOut, Ease.OutCubic)
        .Key(0.3f, Wide(0.8f) + Pout + SquashHead(-0.07f) + Squash(-0.04f), Ease.OutBack)
        .Key(0.55f, Gaze(0, 1) + Head(-10) + Pout + EarR(0.5f)).Hold(0.8f).Settles(1.1f);

    /// <summary>
    /// The hips fold by 22 degrees while the head tips back by 20, so the face stays turned to the
    /// player. The negative z in Shift pushes the cat backwards, away from the poke.
    /// </summary>
    public static Clip Stomach0 => Poke("Stomach0", Sfx.Thud, CatVoice.Oof)
        .Key(0.09f, Hips(22) + Shift(0, 0.08f, -0.35f) + PawsForward + Wide(1) + Pout + Open(0.7f) + Belly(0.8f) + Head(-20), Ease.OutCubic).Hold(0.25f)
        .Key(0.55f, Hips(12) + Shift(0, 0, -0.2f) + PawsOnBelly + Wincing + Head(-8)).Hold(0.9f).Settles(1.3f);

    /// <summary>
    /// The cat hops 3.8 times a second, one hop in about 0.26 s, and the step sounds at 0.38, 0.64
    /// and 0.9 s keep that spacing. Change the rate and the sounds together.
    /// </summary>
    public static Clip LegR0 => Poke("LegR0", Sfx.Slap, CatVoice.Ouch).Emits(0, CatEffects.FootStars)
        .Key(0.1f, OnOneLeg + Bump, Ease.OutBack).Hold(1.1f).Shake(0.15f, 1.2f, Shift(0, 0.1f) + Squash(-0.06f), 3.8f)
        .Noise(0.38f, Sfx.Step).Noise(0.64f, Sfx.Step).Noise(0.9f, Sfx.Step).Settles(1.45f);

    /// <summary>
    /// Patting_Iddle lasts 2 s, so its rates of 0.5, 1, 1.5 and 4 give 1, 2, 3 and 8 full swings
    /// and the loop closes. The purr at 0 and 1 s fills both halves. Patting_Start leads on by
    /// name, so Patting_Iddle has to be in the same set.
    /// </summary>
    internal static Clip[] All =>
    [
        Head0, Head1, Head2, Head3, Head4, Stomach0, Stomach1, Stomach2, .. BothLegs(LegR0), .. BothLegs(LegR1), .. BothLegs(LegR2), Fall, Fall2,
        new Clip("Patting_Start").Says(0, CatVoice.MewHappy).Key(0.15f, Wide(0.4f) + Squash(-0.04f) + Open(0.3f)).Key(0.45f, Blissful).Then("Patting_Iddle"),
        new Clip("Patting_Iddle").Key(0, Blissful).Lasts(2).Emits(0, CatEffects.Hearts).Says(0, CatVoice.Purr).Says(1, CatVoice.Purr)
            .Wave(Head(0, 8, 15) + Chest(0, 0, 4) + Hips(0, 0, -5), 0.5f).Wave(Squash(0.025f), 1).Wave(Pose.Turn("PawR", 14) + Pose.Turn("PawL", 14), 1.5f).Wave(Pose.Turn("FootR", -12, 0, 0), 4)
            .Loop(),
        new Clip("Patting_End").Key(0, Blissful).Says(0.1f, CatVoice.Chirp).Key(0.3f, InLove + PawsTogether + Head(0, 0, 10), Ease.OutBack).Hold(0.9f)
            .Settles(1.25f),
    ];

    /// <summary>
    /// Raises the right leg and offsets it with a lean and an outstretched left paw, so the cat
    /// looks balanced while LegR0 makes it hop.
    /// </summary>
    static Pose OnOneLeg => LegR(62, 14, 0.12f) + PawR(0.6f, 0.95f, 0.75f) + PawL(1.25f, 1.75f, 0.2f) + Lean(0, 0, 7) + Shift(0, 0.08f) + Hips(8);

    /// <summary>
    /// The slap swings the head round by 42 degrees and the chest by only 16, so the body seems to
    /// be pulled after it. The left paw then comes up to the face and rubs until 1.15 s.
    /// </summary>
    static Clip Head1 => Poke("Head1", Sfx.Slap, CatVoice.Yelp)
        .Key(0.08f, Bump + Head(0, 42, -16) + Chest(0, 16, -6) + PawsOut + Lean(0, 0, -5), Ease.OutCubic).Hold(0.25f)
        .Key(0.55f, PawL(0.8f, 2.06f, 0.78f) + Worry(1) + Frown(1) + Head(0, 0, 8) + Ears(0.6f), Ease.OutBack).Hold(1.1f)
        .Shake(0.55f, 1.15f, Pose.Turn("PawL", 9), 4).Settles(1.4f);

    /// <summary>
    /// The sneeze sound starts at 0.3 s, long before the burst at 0.95 s, so that its intake of
    /// breath covers the backward tilt. The head goes from -24 to 24 degrees in 0.1 s, and the
    /// spray at 0.92 s falls within that snap.
    /// </summary>
    static Clip Head2 => Poke("Head2", Sfx.Squeak, CatVoice.Sniff)
        .Key(0.1f, CrossEyed + Wide(0.4f) + Pout + Head(-6), Ease.OutBack).Hold(0.35f).Says(0.3f, CatVoice.Sneeze, CatSoundList.Poke)
        .Key(0.85f, Lids(0.7f) + Open(0.8f) + Head(-24) + Chest(-8) + Squash(-0.08f) + Paws(0.7f, 1.7f, 0.6f))
        .Key(0.95f, Bump + Head(24) + Chest(12) + Squash(0.1f) + PawsBehind, Ease.OutCubic).Emits(0.92f, CatEffects.Spray).Hold(1.1f)
        .Key(1.4f, Lids(0.4f) + PawR(0.2f, 2.15f, 1.05f) + Blush).Hold(1.7f).Settles(2);

    /// <summary>
    /// The two shakes share a rate of 1.5, or 0.67 s a swing, and start 0.17 s apart, a quarter of
    /// a swing. Tilt and nod together thus make the head circle; with equal starts it would only
    /// rock along a slant. The fast shake at 1.6 s clears the dizziness.
    /// </summary>
    static Clip Head3 => Poke("Head3", Sfx.Punch, CatVoice.MewDizzy).Emits(0.02f, CatEffects.Stars)
        .Key(0.08f, Bump + SquashHead(0.28f) + Squash(0.16f), Ease.OutCubic).Key(0.3f, Dizzy + PawsOut * 0.6f, Ease.OutBack).Hold(1.5f)
        .Shake(0.25f, 1.6f, Head(0, 0, 14) + Lean(0, 0, 6), 1.5f).Shake(0.42f, 1.6f, Head(10), 1.5f).Key(1.6f, Lids(1)).Shake(1.55f, 2, Head(0, 20), 7)
        .Settles(2.1f);

    /// <summary>
    /// The tiny, fast shake of 0.03 at 12 a second is a tremble of rage, and it stops by 1 s,
    /// before the cat puts its paws on its hips.
    /// </summary>
    static Clip Head4 => Poke("Head4", Sfx.Bonk, CatVoice.Hiss)
        .Key(0.08f, Bump + Head(-20) + Lean(-7), Ease.OutCubic)
        .Key(0.35f, Cross + Open(0.8f) + Hips(12) + Head(-10) + Paws(0.9f, 1.85f, 0.7f) + Tail(1), Ease.OutBack)
        .Emits(0.3f, CatEffects.Steam).Hold(0.95f).Shake(0.35f, 1, Shift(0.03f, 0), 12).Key(1.25f, Cross + PawsOnHips + Head(-6, -18)).Hold(1.6f).Settles(1.9f);

    /// <summary>
    /// The quick shake is the laughter and the slow one a wriggle; their rates of 6.5 and 1.8
    /// differ so that the movement doesn't look mechanical.
    /// </summary>
    static Clip Stomach1 => Poke("Stomach1", Sfx.Squeak, CatVoice.Giggle)
        .Key(0.12f, Laughing + PawsOnBelly + Hips(10) + Head(-14), Ease.OutBack).Hold(1.1f).Shake(0.1f, 1.2f, Squash(0.045f) + Head(4), 6.5f)
        .Shake(0.1f, 1.2f, Hips(0, 12, 3), 1.8f)
        .Settles(1.45f);

    /// <summary>
    /// The belly wobbles until 0.8 s, and the hiccup at 0.78 s comes just ahead of the leap that
    /// peaks at 0.85 s. OutBounce makes the landing at 1.1 s rebound.
    /// </summary>
    static Clip Stomach2 => Poke("Stomach2", Sfx.Boing, CatVoice.MewSurprised)
        .Key(0.1f, Belly(1.32f) + PawsOut + Head(16) + Gaze(0, -1) + Wide(0.7f) + Pout, Ease.OutBack).Hold(0.7f).Shake(0.05f, 0.8f, Belly(1.14f), 6)
        .Key(0.85f, Shift(0, 0.25f) + Squash(-0.1f) + Shocked + PawsOut + SquashHead(-0.06f), Ease.OutCubic).Says(0.78f, CatVoice.Hiccup, CatSoundList.Poke)
        .Key(1.1f, Blush + Paws(0.2f, 2.06f, 1) + Wide(0.3f) + Ears(0.5f), Ease.OutBounce).Hold(1.6f).Settles(1.9f);

    /// <summary>
    /// The foot shakes along with the raised leg, at 7 a second, which makes the tickled kick.
    /// </summary>
    static Clip LegR1 => Poke("LegR1", Sfx.Squeak, CatVoice.Laugh)
        .Key(0.12f, Laughing + LegR(40, 34, 0.08f) + Lean(0, 0, 9) + PawsUp + Head(-6, 0, -10), Ease.OutBack).Hold(0.9f)
        .Shake(0.1f, 1, LegR(20) + Pose.Turn("FootR", 20, 0, 0), 7)
        .Settles(1.25f);

    /// <summary>
    /// A crouch at 0.07 s winds up the leap. The rise to height 1 slows down (OutCubic) and the
    /// fall gathers speed (InQuad), as under gravity. Dust and thud come at 0.55 s to meet the
    /// landing at 0.56 s.
    /// </summary>
    static Clip LegR2 => Poke("LegR2", Sfx.Jump, CatVoice.Yowl)
        .Key(0.07f, Crouch + Bump).Key(0.32f, Shift(-0.15f, 1) + Squash(-0.12f) + Shocked + PawsUp + Legs(20, 32), Ease.OutCubic)
        .Key(0.56f, Crouch + PawsOut + Wide(0.6f), Ease.InQuad).Emits(0.55f, CatEffects.Dust).Noise(0.55f, Sfx.Thud)
        .Key(0.8f, Cross + Head(16, 12) + Gaze(0.4f, -1) + LegR(28, 8) + PawsOnHips).Hold(1.3f).Settles(1.6f);

    /// <summary>Topples over backwards, lies there seeing stars, and springs up.</summary>
    static Clip Fall => Poke("Fall", Sfx.Punch, CatVoice.MewDizzy).Event(0, "Fall", 1).Emits(0, CatEffects.Stars)
        .Key(0.1f, Bump + Head(-26) + Lean(-10), Ease.OutCubic).Key(0.6f, Dizzy + Lean(-16) + PawsOut + LegR(40))
        .Shake(0.15f, 0.8f, Pose.Turn("ArmR", 30).Both(), 5)
        .Key(0.9f, Flat + Dizzy + Legs(40), Ease.InCubic).Says(0.88f, Sfx.Thud, CatSoundList.Poke).Emits(0.9f, CatEffects.Dust)
        .Key(1.3f, Flat + Dizzy + Head(18), Ease.OutBounce).Hold(2.1f)
        .Key(2.5f, Sitting + Lids(1) + Ears(0.5f)).Shake(2.45f, 2.9f, Head(0, 22), 7).Hold(2.85f)
        .Key(3.1f, Shift(0, 0.35f) + Squash(-0.08f) + PawsUp + Beaming, Ease.OutCubic)
        .Says(2.9f, CatVoice.Hup).Key(3.3f, Crouch, Ease.InQuad).Event(3.3f, "Fall", 0).Settles(3.55f);

    /// <summary>Spins on the spot and plops onto its bottom.</summary>
    static Clip Fall2 => Poke("Fall2", Sfx.Slap, CatVoice.Whee).Event(0, "Fall", 1)
        .Key(0.1f, Bump + PawsOut).Key(1, Dizzy + PawsOut + LegL(20, 25)).Key(1.3f, Sitting + Dizzy + Squash(0.15f), Ease.InCubic)
        .Says(1.28f, Sfx.Boing, CatSoundList.Poke).Emits(1.3f, CatEffects.Dust).Emits(1.35f, CatEffects.Stars).Key(1.55f, Sitting + Dizzy, Ease.OutBack)
        .Hold(2.5f)
        .Shake(1.5f, 2.6f, Chest(0, 0, 9) + Head(0, 0, 12), 1.8f).Key(2.85f, Crouch + Cross).Event(2.9f, "Fall", 0).Settles(3.2f)
        .Track().Key(1.15f, Lean(0, 720), Ease.OutQuad).Key(1.15f, Stand);

    /// <summary>
    /// The cry follows the touch by 0.06 s, so the two are heard as cause and effect. The name is
    /// the state by which the clip is played.
    /// </summary>
    static Clip Poke(string name, Sound touch, Sound cry) => new Clip(name).Says(0, touch, CatSoundList.Poke).Says(0.06f, cry, CatSoundList.Poke);

    /// <summary>
    /// LegR0 yields LegR0 and a mirrored LegL0. The name has to contain LegR, since otherwise both
    /// clips would bear the same one.
    /// </summary>
    static Clip[] BothLegs(Clip right) => [right, right.Mirrored(right.Name.Replace("LegR", "LegL"))];
}
