/*
 * Builds the clips that animate the cat in the bath, with the sounds and effects timed to them.
 * Set joins the resting, tickled and head-tap clips with three groups, one for each temperature.
 * In a group the start clip leads into the idle one, which holds until an ending is asked for, and
 * the ending returns to Resting. Callers find clips by name: "Bathroom_Tickled" and "Head0" are
 * written out again in SoapControl and BathroomManager and must match there.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat in the bath: at play, under the soap, and under water that is warm, too hot or too cold.</summary>
static class BathClips
{
    const string Resting = BathroomManager.Resting;
    static readonly CatSoundList Voice = CatSoundList.Bathroom;
    /// <summary>
    /// Paddling is the pose that the water's endings come back to before Resting takes over, so a
    /// change here moves their last keys as well.
    /// </summary>
    static readonly Pose Paddling = Paws(0.92f, 1.05f, 0.5f), Basking = Happy + Head(-14) + Ears(0.6f) + Blush * 0.6f;
    static readonly Pose Scalded = Wincing + Blush * 1.5f + Open(0.8f) + Tongue + PawsOut,
        Huddled = Paws(0.16f, 1.5f, 0.72f) + Worry(1) + Frown(0.9f) + Ears(1) + Squash(0.05f);
    /// <summary>
    /// Warm water uses this at 0.4 of its strength, hot water in full.
    /// </summary>
    static readonly Pose Flapping = Pose.Turn("ArmR", 20).Both();

    /// <summary>
    /// Put on by the cold idle clip at 1.6 seconds, and taken off by Holds(0, null) as the cold
    /// ending begins.
    /// </summary>
    public static readonly CatAttachment Ice = new(CatBone.Hips, () => Image.Of(Art.Picture("bath#ice"), 2.9f).At(0, 2.38f, 1.15f).Layered(2));

    static readonly CatAttachment Splash = CatEffects.At(CatBone.Hips, new(0, 0.9f, 1), new(Specks.Drop, Specks.Bubble)
    { Burst = 14, Area = new(1, 0, 0), Size = (0.12f, 0.28f), Speed = (2.5f, 4.5f), Heading = (55, 125), Gravity = 11, Life = (0.5f, 0.8f) });

    static readonly CatAttachment ShakenOff = CatEffects.At(CatBone.Chest, new(0, 2.4f, 1), new(Specks.Drop)
    { Rate = 60, Duration = 0.7f, Area = new(0.8f, 0.7f, 0), Size = (0.1f, 0.22f), Speed = (3, 6), Gravity = 6, Life = (0.35f, 0.6f) });

    static readonly CatAttachment Flakes = CatEffects.At(CatBone.Chest, new(0, 2.3f, 1.3f), new(Icons.Snowflake, Specks.Sparkle)
    { Burst = 20, Area = new(1.1f, 1.3f, 0), Size = (0.2f, 0.5f), Speed = (2, 4.5f), Gravity = 7, Spin = 240, Life = (0.5f, 0.9f) });

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the three
    /// effects; above them it would hold nulls.
    /// </summary>
    public static readonly CatAttachment[] Effects = [Splash, ShakenOff, Flakes];

    /// <summary>
    /// The resting loop smacks the water at 3.9 and 4.4 seconds; pose, splash and sound carry the
    /// same times and have to be moved together. The tickle lasts 1.4 seconds, and as Lather starts
    /// it only from Resting, more foam in that time does not restart it.
    /// </summary>
    public static AnimatorSet Set() => new(
    [
        new Clip(Resting).Key(0, Paddling).Key(1.2f, Paddling + Head(0, 0, 6) + Squint(0.4f))
            .Key(2.2f, Paddling + Head(12, 26) + Gaze(0.8f, -0.7f) + Frown(-0.6f)).Hold(3.2f)
            .Key(3.7f, Paws(1, 1.6f, 0.6f) + Beaming).Key(3.9f, Paddling + Happy + Hips(8), Ease.InQuad).Emits(3.9f, Splash).Noise(3.9f, Sfx.Splash)
            .Key(4.2f, Paws(1, 1.6f, 0.6f) + Laughing).Key(4.4f, Paddling + Laughing + Hips(8), Ease.InQuad).Emits(4.4f, Splash).Noise(4.4f, CatVoice.Giggle)
            .Key(5.2f, Paddling).Hold(8).Loop(),
        new Clip("Bathroom_Tickled").Key(0.08f, Paddling + Wide(0.6f) + Squash(0.06f)).Key(0.25f, PawsOnBelly + Laughing + Squash(-0.05f), Ease.OutBack)
            .Says(0.1f, CatVoice.Giggle, Voice).Says(0.75f, CatVoice.Laugh, Voice).Hold(1.1f)
            .Shake(0.15f, 1.3f, Hips(0, 14, 5) + Head(0, 0, -10) + Squash(0.04f), 3.5f)
            .Key(1.4f, Paddling + Happy).Then(Resting),
        new Clip("Head0").Says(0, Sfx.Bonk, Voice).Key(0.15f, Shift(0, -0.55f) + Wincing + PawsUp + SquashHead(0.12f), Ease.OutCubic).Emits(0.1f, Splash)
            .Says(0.1f, Sfx.Splash, Voice)
            .Hold(0.5f).Key(0.8f, Paddling + Pout + Wide(0.6f) + Head(-12), Ease.OutBack).Emits(0.8f, CatEffects.Spray).Says(0.8f, Sfx.Bubbles, Voice)
            .Key(1.5f, Paddling).Then(Resting),
        .. Warm,
        .. Hot,
        .. Cold,
    ]);

    /// <summary>
    /// The start takes 0.6 seconds, and a release within it goes to Resting, since PlayEnd asks for
    /// the idle state. The ending doubles as the shake that throws off foam when it is tapped.
    /// </summary>
    static Clip[] Warm =>
    [
        new Clip(Water.Warm.Start).Key(0.15f, Shocked + PawsOut + Head(-12), Ease.OutBack).Says(0, CatVoice.MewSurprised, Voice)
            .Key(0.6f, Basking + PawsOnCheeks).Then(Water.Warm.Idle),
        new Clip(Water.Warm.Idle).Key(0, Basking + PawsOnCheeks).Hold(1.4f).Shake(0, 1.4f, Flapping * 0.4f, 3).Says(0, CatVoice.Purr, Voice)
            .Key(1.8f, Basking + PawR(1.35f, 2.2f, 0.4f) + PawL(-0.1f, 1.4f, 0.7f) + Open(0.5f)).Hold(3.6f).Emits(1.8f, CatEffects.Notes)
            .Says(1.9f, CatVoice.MewHappy, Voice)
            .Shake(1.8f, 3.6f, Pose.Turn("PawL", 18), 4).Key(4, Basking + PawsOnCheeks).Wave(Hips(0, 0, 4) + Head(0, 0, 5), 0.75f).Loop(),
        new Clip(Water.Warm.End).Key(0.15f, Lids(1) + PawsOut + Crouch).Hold(0.9f).Shake(0.1f, 0.95f, Head(0, 26) + Chest(0, -16), 8).Emits(0.1f, ShakenOff)
            .Says(0.1f, Sfx.Swish.Repeat(6, 0.13), Voice).Key(1.2f, Beaming + PawsUp + Squash(-0.06f), Ease.OutBack).Emits(1.1f, CatEffects.Sparkles)
            .Says(1.1f, CatVoice.MewProud, Voice).Hold(1.8f).Key(2.2f, Paddling).Then(Resting),
    ];

    /// <summary>
    /// The cat enjoys the heat briefly, leaps at 0.75 seconds and lands with a splash at 1.05,
    /// where the idle loop begins. Scald acts 2.2 seconds after the press, so about 1.15 seconds
    /// into that loop.
    /// </summary>
    static Clip[] Hot =>
    [
        new Clip(Water.Hot.Start).Key(0.25f, Basking + Paddling).Key(0.45f, Wide(1) + Pout + Blush + Paddling).Says(0.55f, CatVoice.Yowl, Voice)
            .Key(0.75f, Shocked + Blush * 1.5f + PawsUp + Shift(0, 0.55f) + Squash(-0.08f), Ease.OutCubic).Key(1.05f, Scalded, Ease.InQuad).Emits(1.05f, Splash)
            .Then(Water.Hot.Idle),
        new Clip(Water.Hot.Idle).Key(0, Scalded + Shift(0, 0.1f)).Lasts(1.5f).Wave(Lean(0, 0, 7) + Head(0, 0, -6), 2).Wave(Shift(0, 0.1f) + Flapping, 4)
            .Emits(0, CatEffects.Steam).Says(0, CatVoice.Ouch.Repeat(2, 0.6, 2), Voice).Loop(),
        new Clip(Water.Hot.End).Key(0.4f, Drowsy + Blush * 1.5f + Tongue + Open(0.6f) + Shift(0, -0.25f) + PawR(1, 2.1f, 0.85f) + Head(-6, 0, 8))
            .Says(0.3f, CatVoice.Pant, Voice)
            .Emits(0.2f, CatEffects.Steam).Hold(1.8f).Shake(0.4f, 1.8f, Pose.Turn("PawR", 28), 5).Key(2.3f, Paddling).Then(Resting),
    ];

    /// <summary>
    /// The idle clip neither loops nor leads on, so the cat is still in that state when Freeze ends
    /// and PlayEnd picks the cold ending. Ice, flakes and the FreezeChar event share the time 1.6,
    /// about 2.3 seconds after the press; a release before then skips them.
    /// </summary>
    static Clip[] Cold =>
    [
        new Clip(Water.Cold.Start).Key(0.12f, Shocked + PawsOut + Squash(-0.1f), Ease.OutBack).Says(0, CatVoice.MewScared, Voice).Hold(0.4f).Key(0.7f, Huddled)
            .Then(Water.Cold.Idle),
        new Clip(Water.Cold.Idle).Key(0, Huddled).Hold(1.5f).Shake(0, 1.6f, Shift(0.035f, 0) + Open(0.2f), 13).Says(0, CatVoice.Shiver.Repeat(2, 0.8), Voice)
            .Key(1.6f, Shocked + CrossEyed + Paws(0.8f, 1.85f, 0.6f) + Head(0, 0, 7), Ease.OutBack).Holds(1.6f, Ice).Emits(1.6f, Flakes)
            .Says(1.6f, Sfx.Crunch + Sfx.Sparkle, Voice)
            .Event(1.6f, "FreezeChar", 1).Lasts(2),
        new Clip(Water.Cold.End).Holds(0, null).Emits(0, Flakes).Says(0, Sfx.Shatter, Voice).Key(0.25f, Huddled).Shake(0.1f, 0.9f, Shift(0.03f, 0), 13)
            .Key(1.3f, Paddling + Lids(0.8f) + Open(0.7f) + Head(-20)).Says(0.75f, CatVoice.Sneeze, Voice)
            .Key(1.45f, Paddling + Wincing + Head(18) + Hips(10), Ease.OutCubic)
            .Emits(1.42f, CatEffects.Spray).Key(2, Paddling + Cross).Key(2.5f, Paddling).Then(Resting),
    ];
}
