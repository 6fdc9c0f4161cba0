/*
 * Builds the cat's eating animations and the particle effects they set off. While a food is
 * dragged, the Following clips turn the head by DragFood's two look parameters, and Gaping opens
 * the mouth. A bite plays EatEnd, which leads into the scene named after the food's taste. Chewing
 * and Drinking lay the shared start of those scenes, and each scene adds its own keys after it, at
 * times counted from the scene's start. Poses and effects are made once, while clips are built
 * anew at each access. Love closes with the EDLovePotion event and CheckIddle instead of settling.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat at the table: following a food, gaping for it, and a little scene for each kind of taste.</summary>
static class EatingClips
{
    /// <summary>
    /// Goes with each Says call here, even for effects such as Zap; the Noise calls do without it.
    /// </summary>
    static readonly CatSoundList Voice = CatSoundList.Kitchen;

    /// <summary>How big a super potion makes the cat: as big as the room's view can hold, hat and all.</summary>
    const float Giant = 1.1f;
    /// <summary>
    /// The pose of a cat that awaits food. Eat_Blend and the opening of EatEnd both build on it, so
    /// a change here shows before and after the bite. Static fields are set in written order, so it
    /// must stand above Mouthful.
    /// </summary>
    static readonly Pose Begging = Paws(0.5f, 1.55f, 0.8f);
    /// <summary>
    /// EatEnd finishes on this pose, and Chewing and Drinking both start from it at 0, so the bite
    /// runs into any scene without a jump.
    /// </summary>
    static readonly Pose Mouthful = Begging + SquashHead(0.09f) + Pout * 0.7f;
    static readonly Pose Flexing = Paws(1.2f, 2.1f, 0.35f) + Worry(-0.7f) + Frown(-0.8f) + Open(0.4f) + Chest(-6);

    /// <summary>
    /// Chewed food sheds these twice, at 0.12 in EatEnd and at 0.3 in Chewing; a drink only the
    /// first time.
    /// </summary>
    static readonly CatAttachment Crumbs = CatEffects.At(CatBone.Head, new(0, 2.25f, 1.2f), new(Specks.Dot)
    { Burst = 10, Tints = [Palette.Sand, Palette.Wood.Light], Size = (0.06f, 0.13f), Speed = (1, 2.6f), Heading = (0, 180), Gravity = 9, Life = (0.4f, 0.7f) });

    /// <summary>
    /// Potion sets this off at 1, 1.6 and 2.2. Bubbles live up to 1.5, so some of the first burst
    /// are still there at the third.
    /// </summary>
    static readonly CatAttachment Fizz = CatEffects.At(CatBone.Head, new(0, 2.3f, 1.2f), new(Specks.Bubble)
    {
        Burst = 7,
        Tints = [Palette.Lilac, Palette.Ice, Palette.Pink],
        Size = (0.25f, 0.6f),
        Speed = (1, 2.6f),
        Heading = (30, 150),
        Drag = 1.5f,
        Life = (0.9f, 1.5f),
        Sway = 0.1f,
    });

    /// <summary>
    /// Starts at 0.9 in Super and runs for 1.6, so it lasts until 2.5, beyond the swelling at 2.1.
    /// </summary>
    static readonly CatAttachment Bolts = CatEffects.At(CatBone.Chest, new(0, 2.4f, 1.1f), new(Icons.Lightning, Specks.Star)
    { Rate = 16, Duration = 1.6f, Area = new(1.3f, 1, 0), Size = (0.35f, 0.6f), Speed = (1.5f, 3), Heading = (20, 160), Life = (0.3f, 0.5f) });

    /// <summary>
    /// Love starts it at 1, so the last hearts set out at 1 + 3.6 = 4.6, just as the kiss sounds.
    /// They can live for 2 more, and BlownKiss at 4.9 flies among them.
    /// </summary>
    static readonly CatAttachment HeartStorm = CatEffects.At(CatBone.Hips, new(0, 1.2f, 1.6f), new(Specks.Heart)
    {
        Rate = 13,
        Duration = 3.6f,
        Area = new(1.9f, 0.6f, 0.3f),
        Size = (0.2f, 0.6f),
        Speed = (1.4f, 2.8f),
        Heading = (75, 105),
        Life = (1.4f, 2),
        Sway = 0.16f,
    });

    static readonly CatAttachment BlownKiss = CatEffects.At(CatBone.Head, new(0, 2.4f, 2.7f), new(Icons.Heart)
    { Burst = 1, Size = (0.4f, 0.4f), Growth = 10, Life = (1.1f, 1.1f) });

    /// <summary>
    /// Let off at 2.85 with the poof, it is gone by 3.95, while the cat holds its growling pose.
    /// </summary>
    static readonly CatAttachment Smoke = CatEffects.At(CatBone.Chest, new(0, 2.3f, 1.4f), new(Specks.Puff)
    {
        Burst = 26,
        Tints = [Palette.Lilac, Palette.Peach.Light],
        Area = new(0.9f, 1.1f, 0),
        Size = (0.9f, 1.5f),
        Speed = (0.5f, 2),
        Drag = 2,
        Life = (0.7f, 1.1f),
        Spin = 60,
    });

    /// <summary>
    /// The effects made in this class; those taken from CatEffects are not listed. It must stay
    /// below the fields it lists, or it would collect them before they are set.
    /// </summary>
    public static readonly CatAttachment[] Effects = [Crumbs, Fizz, Bolts, HeartStorm, BlownKiss, Smoke];

    /// <summary>
    /// EatEnd is the bite that all tastes share: the mouth is shut by 0.18 and rests on Mouthful at
    /// 0.4. Its successor is worked out from LikeDislike by a function, so a value of 1 leads to
    /// Eat_Favourite and 5 to Eat_Love. A new Taste therefore needs a scene of exactly that name in
    /// this list. Nourishment also waits on the names EatEnd and Eat_Love.
    /// </summary>
    public static Clip[] All =>
    [
        new Clip("EatEnd").Key(0, Begging + Open(1.1f) + Wide(0.5f)).Key(0.18f, Mouthful + Lids(1) + Head(9) + Hips(5), Ease.OutBack)
            .Says(0.08f, CatVoice.Bite, Voice)
            .Emits(0.12f, Crumbs).Key(0.4f, Mouthful).Then(animator => $"Eat_{(Taste)animator.Parameter(DragFood.LikeDislike)}"),
        Refusing, Plain, Favourite, Nasty, Potion, Super, Love, Spooky,
    ];

    /// <summary>The head turns after a food that is welcome, and away from one that is not.</summary>
    public static Clip[] Following =>
    [
        Looking("Eat_Blend", Begging + Wide(0.35f) + Frown(-0.5f) + Ears(-0.2f), Head(0, 110) + Chest(0, 24) + Gaze(2.4f, 0), Head(-110) + Gaze(0, 5))
            .Wave(Squash(0.012f), 3),
        Looking("No_Eat_Blend", Paws(0.3f, 2.12f, 1.05f) + Cross + Head(-8), Head(0, -130) + Chest(0, -30) + Gaze(2.4f, 0), Gaze(0, 5)),
    ];

    /// <summary>Its weight grows as a food nears, so the cat opens wider and leans further out to meet it.</summary>
    public static Clip Gaping => new Clip("Eat_Start").Key(0, Open(1.1f) + Wide(0.4f) + Ears(0.4f) + Head(-7) + Lean(7) + Shift(0, 0.05f, 0.35f) + SquashHead(-0.04f))
        .Lasts(1).Wave(Head(1.5f), 4).Loop();

    /// <summary>
    /// Plays in two beats, a shake of the head until 0.95 and a rumbling belly from 1.1. EatEnd
    /// never leads here, since the name does not start with Eat_. The Hold at 0.9 keeps the first
    /// pose still, so the change to the second takes only the last quarter second before 1.15.
    /// </summary>
    static Clip Refusing => new Clip("NoEatReaction").Key(0.15f, Lids(1) + Frown(0.8f) + PawsForward + Lean(-5)).Says(0.05f, CatVoice.No, Voice).Hold(0.9f)
        .Shake(0.1f, 0.95f, Head(0, 22), 3.5f).Key(1.15f, PawsOnBelly + Wincing + Hips(8)).Says(1.1f, CatVoice.TummyRumble, Voice).Emits(1.1f, CatEffects.Sweat)
        .Hold(1.8f)
        .Shake(1.1f, 1.8f, Lean(0, 0, 3), 5).Settles(2.1f);

    /// <summary>Gulps, pats its belly, and is surprised by a burp.</summary>
    static Clip Plain => Chewing(Taste.Plain, Squint(0.7f)).Key(1.1f, Begging + Head(-12) + Lids(1) + Squash(-0.05f)).Says(1, CatVoice.Gulp, Voice)
        .Key(1.4f, PawsOnBelly + Happy + Belly(1.15f) + Tongue).Hold(1.8f).Key(1.9f, PawsOut + Wide(1) + Open(0.9f) + Head(-10), Ease.OutBack)
        .Says(1.82f, CatVoice.Burp, Voice)
        .Hold(2.15f).Key(2.4f, Paws(0.26f, 2.12f, 1.05f) + Blush + Gaze(0.9f, 0) + Ears(0.5f)).Hold(2.8f).Settles(3.1f);

    /// <summary>So good that it lifts the cat off the floor.</summary>
    static Clip Favourite => Chewing(Taste.Favourite, Wide(0.8f)).Key(1.1f, PawsOnCheeks + InLove + Squash(0.08f), Ease.OutBack).Says(1, CatVoice.Yum, Voice)
        .Emits(1.1f, CatEffects.Hearts).Key(2, PawsOnCheeks + Happy + Blush + Shift(0, 0.65f) + Legs(-20, 10)).Noise(1.4f, Sfx.Magic).Hold(2.6f)
        .Shake(1.3f, 2.7f, Lean(0, 0, 5) + Head(0, 0, 8), 1.4f).Key(2.8f, PawsOut + Crouch + Laughing, Ease.InQuad).Noise(2.8f, Sfx.Bounce).Settles(3.2f);

    /// <summary>The taste dawns slowly; then it shudders and scrubs its tongue.</summary>
    static Clip Nasty => Chewing(Taste.Nasty, Lids(0.3f)).Key(1.05f, Mouthful + Wide(1) + CrossEyed + Ears(-0.3f), Ease.OutBack).Hold(1.5f)
        .Emits(1.1f, CatEffects.Steam)
        .Key(1.65f, PawsOut + Wincing + Tongue + Open(0.7f) + Head(-8) + Squash(-0.08f), Ease.OutBack).Says(1.55f, CatVoice.Yuck, Voice)
        .Emits(1.6f, CatEffects.Spray)
        .Hold(2.2f).Shake(1.6f, 2.2f, Head(0, 12) + Ears(0.3f), 9).Key(2.4f, Paws(0.24f, 2.05f, 1.05f) + Wincing + Tongue + Open(0.5f) + Head(8)).Hold(3.1f)
        .Shake(2.4f, 3.1f, Pose.Turn("PawR", 20) + Pose.Turn("PawL", 20), 6).Noise(2.4f, Sfx.Scrub).Key(3.3f, Cross + PawsOnHips).Hold(3.6f).Settles(3.9f);

    /// <summary>Three hiccups, each higher than the last and each full of bubbles.</summary>
    static Clip Potion
    {
        get
        {
            var clip = Drinking(Taste.Potion);
            foreach (int i in (int[])[0, 1, 2])
            {
                // Hiccups start at 1, 1.6 and 2.2. Each is over 0.36 later, which leaves 0.24 of
                // rest before the next.
                float time = 1 + 0.6f * i;
                // The jumps rise by 0.2, 0.4 and 0.6, and the eyes cross by 0, 0.5 and 1; dividing
                // by 2f keeps the half that whole numbers would lose. The result is dropped, so
                // the loop relies on these calls changing the clip itself.
                clip.Hold(time).Key(time + 0.12f, Shocked + PawsOut + Shift(0, 0.2f * (i + 1)) + Squash(-0.1f), Ease.OutCubic)
                    .Says(time, CatVoice.Hiccup, Voice).Emits(time, Fizz)
                    .Key(time + 0.36f, Begging + Wide(0.6f) + Pout + Squash(0.06f) + CrossEyed * (i / 2f), Ease.InQuad);
            }

            // The last hiccup ends at 2.56, before the giggle at 2.8. These times are fixed, so a
            // fourth hiccup, from 2.8 to 3.16, would run into them.
            return clip.Key(3, Laughing + PawsOnBelly).Says(2.8f, CatVoice.Giggle, Voice).Emits(2.9f, CatEffects.Sparkles).Hold(3.4f).Settles(3.7f);
        }
    }

    /// <summary>Buzzes, swells to a giant, shows its muscles, and goes down like a balloon.</summary>
    static Clip Super => Drinking(Taste.Super).Key(1, PawsOut + Wide(1) + Ears(-0.3f)).Hold(1.7f).Shake(0.9f, 1.7f, Shift(0.05f, 0) + Head(0, 0, 3), 16)
        .Emits(0.9f, Bolts)
        .Says(0.9f, Sfx.Zap.Repeat(3, 0.25, 2), Voice).Key(2.1f, Flexing + Pose.Scale(CatRig.Root, Giant), Ease.OutBack).Says(1.8f, Sfx.Fanfare, Voice)
        .Key(2.6f, Flexing + Pose.Scale(CatRig.Root, Giant) + Chest(0, 22) + Winking).Key(3.1f, Flexing + Pose.Scale(CatRig.Root, Giant) + Chest(0, -22))
        .Hold(3.3f)
        .Key(3.9f, Pose.Scale(CatRig.Root, 0.85f) + Pout + Wide(0.8f) + Ears(0.8f)).Says(3.3f, Sfx.SlideDown, Voice).Shake(3.3f, 3.9f, Lean(0, 0, 6), 8)
        .Settles(4.3f);

    /// <summary>Heartbeats, a waltz in the air, and a kiss for the player. Its end gives the home back.</summary>
    static Clip Love => Drinking(Taste.Love).Key(1, InLove + PawsTogether, Ease.OutBack).Hold(2).Shake(1, 2, Pose.Scale("Chest", 1.07f), 3).Emits(1, HeartStorm)
        .Says(1, Synth.Thump(70).Repeat(3, 0.33), Voice).Says(2, Waltz, Voice)
        .Key(2.6f, InLove + PawsUp + Shift(-0.28f, 0.45f) + Lean(0, 0, 10)).Key(3.4f, Happy + Blush + PawsTogether + Shift(0.28f, 0.55f) + Lean(0, 0, -10))
        .Key(4.2f, InLove + PawsOnCheeks + Shift(0, 0.3f)).Key(4.7f, Lids(1) + Pout + Blush + PawR(0.2f, 2.15f, 1.08f) + Hips(8))
        .Says(4.6f, CatVoice.Kiss, Voice).Key(5, Winking + Blush + PawR(1.1f, 1.9f, 0.9f) + Hips(12), Ease.OutBack).Emits(4.9f, BlownKiss).Hold(5.9f)
        .Key(6.3f, Stand).Ends("EDLovePotion", 0).Then("CheckIddle");

    /// <summary>Sleepwalks, spins, and comes out of the smoke in its costume.</summary>
    static Clip Spooky => Drinking(Taste.Spooky).Key(1.1f, Dizzy + PawsForward).Says(0.9f, CatVoice.MewDizzy, Voice).Hold(1.9f).Shake(1, 2, Lean(0, 0, 7), 1.5f)
        .Key(2.1f, Crouch + Wincing).Says(2.1f, Sfx.SlideUp, Voice).Key(2.9f, PawsUp + Shocked + Shift(0, 0.4f)).Shake(2.1f, 3, Tumble(0, 60), 5)
        .Emits(2.85f, Smoke).Says(2.85f, Sfx.Poof + Sfx.Magic, Voice).Hold(3.4f)
        .Key(3.7f, Paws(0.95f, 2.1f, 0.85f) + Worry(-1) + Open(1) + Hips(10), Ease.OutBack).Says(3.6f, CatVoice.Growl, Voice).Hold(4.3f)
        .Key(4.6f, Laughing + PawsOnBelly)
        .Says(4.5f, CatVoice.Giggle, Voice).Hold(5).Settles(5.3f);

    /// <summary>
    /// Twelve steps in four groups of three, at 0.21 a step, make 2.52. Love starts it at 2, so the
    /// tune is through at about 4.52, just ahead of the kiss at 4.6.
    /// </summary>
    static Recipe Waltz => Synth.Notes(Instrument.Harp, "C4 E5+G5 E5+G5 G3 F5+A5 F5+A5 G3 D5+B5 D5+B5 C4+E5+C6 - -", 0.21).Reverb();

    /// <summary>
    /// The start of the Plain, Favourite and Nasty scenes. The given eyes are added to the full
    /// mouth from 0.2 and held until 0.85, so a scene's own keys must come later; the earliest is
    /// at 1.05.
    /// </summary>
    static Clip Chewing(Taste taste, Pose eyes) => new Clip($"Eat_{taste}").Key(0, Mouthful).Key(0.2f, Mouthful + eyes).Hold(0.85f)
        .Shake(0, 0.85f, SquashHead(0.05f) + Open(0.2f) + Head(2, 0, 3), 4.2f).Says(0, CatVoice.Munch, Voice).Emits(0.3f, Crumbs);

    /// <summary>
    /// The start of the four potion scenes: the head tips back by 0.25, stays there for three
    /// gulps, and is back at the begging pose by 0.8. Keys that a scene adds must come after that.
    /// </summary>
    static Clip Drinking(Taste taste) => new Clip($"Eat_{taste}").Key(0, Mouthful).Key(0.25f, Mouthful + Lids(1) + Head(-18)).Hold(0.6f)
        .Shake(0.1f, 0.6f, Squash(0.03f), 4).Says(0, CatVoice.Gulp.Repeat(3, 0.2, 1), Voice).Key(0.8f, Begging + Wide(0.6f) + Pout);

    /// <summary>The two parameters run from 0 to 1, and straight ahead is halfway along each.</summary>
    static Clip Looking(string name, Pose pose, Pose rightwards, Pose upwards) =>
        new Clip(name).Key(0, pose - rightwards * 0.5f - upwards * 0.5f).Lasts(1).Blend(DragFood.LookX, rightwards).Blend(DragFood.LookY, upwards).Loop();
}
