using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat lifted, thrown, landing and sliding home. Their events drive the throw itself.</summary>
public static class ThrowClips
{
    const float SlowMotion = 0.7f;

    public static readonly Pose Dangling = Paws(0.62f, 1.2f, 0.62f) + Squash(-0.07f) + Pose.Turn("FootR", 40, 0, 0)
        .Both() + Ears(0.5f) + Tail(-1.3f) + Pout * 0.6f + Worry(0.5f);
    public static readonly Pose Flailing = PawsUp + Legs(25, 28) + Shocked;

    static readonly Pose Skating = Lean(0, -30, 10) + PawR(1.25f, 1.7f, -0.2f) + PawL(1.15f, 1.7f, 0.55f) + LegR(-10, 30) + Beaming + Head(0, 16,
        -8) + Tail(0.6f);

    public static Clip InAir => Hanging("Drag_InAir");

    public static Clip Hanging(string name) => new Clip(name).Says(0, CatVoice.MewQuestion).Key(1, Dangling)
        .Key(1.4f, Dangling + Head(12) + Gaze(0, -1) + Wide(0.7f)).Hold(2.4f)
        .Key(2.8f, Dangling).Hold(4).Wave(LegR(18) - LegL(18), 1.5f).Wave(Pose.Turn("PawR", 10) + Pose.Turn("PawL", 10), 1.5f, 0.25f).Loop();

    internal static Clip[] All =>
    [
        InAir,
        new Clip("Falling_Standard").Key(0, Dangling).Event(0, "IsDroped", 1f).Key(0.15f, PawsOut + Wide(0.6f)).Key(0.32f, Crouch + PawsOut + Lids(1))
            .Noise(0.25f, Sfx.Thud)
            .Key(0.55f, Stand, Ease.OutBack).Ends("BackCharacter"),

        // It hangs in the air until it has looked down.
        Watched(new Clip("Falling_Delayed").Key(0, Dangling).Key(0.2f, Dangling + Head(20) + Gaze(0, -1)).Key(0.4f, Flailing, Ease.OutBack)
            .Says(0.3f, CatVoice.MewScared)
            .Event(0.45f, "IsDroped", 1f).Noise(0.45f, Sfx.SlideDown).Shake(0.4f, 3, LegR(35) - LegL(35), 7)),
        Watched(Flying(new Clip("Falling_Normal").Event(0, "IsDroped", SlowMotion))),

        Plop("Falling_Down").Ends("BackCharacter"),
        Landing("Falling_Down2", CatVoice.Hup).Key(0.08f, Squash(0.26f) + Hips(16) + PawsOut + Legs(0, 14) + Lids(1), Ease.OutCubic)
            .Key(0.4f, PawsUp + Laughing + Squash(-0.05f), Ease.OutBack).Emits(0.35f, CatEffects.Sparkles).Says(0.35f, CatVoice.MewProud).Hold(0.85f)
            .Key(1.05f, Beaming).Ends("BackCharacter"),
        BedBounce("Fall_In_Bedroom").Key(1.1f, Stand).Ends("BackCharacter"),
        // Whatever its name says, this is the landing of a throw into the bed from across the room.
        IntoBed("Fall_In_Bath"),
        .. Slides("Falling", "CanBack"),
    ];

    public static Clip Flying(Clip clip) => clip.Says(0, CatVoice.Whee).Noise(0, Sfx.Whoosh).Key(0.1f, PawsUp + Legs(25, 28) + Laughing)
        .Shake(0, 4, Tumble(0, 0, 14) + LegR(25) - LegL(25), 2.2f);

    /// <summary>Lands on its bottom, sees stars and gets up.</summary>
    public static Clip Plop(string name) => Landing(name, CatVoice.Oof).Key(0.07f, Sitting + Squash(0.3f) + Wincing + PawsOut, Ease.OutCubic)
        .Key(0.4f, Sitting + Dizzy, Ease.OutElastic).Emits(0.1f, CatEffects.Stars).Hold(0.8f).Key(1.05f, Crouch + Lids(1)).Key(1.25f, Stand, Ease.OutBack);

    /// <summary>The start and the end of a slide home from either side; the event sets the cat moving.</summary>
    public static Clip[] Slides(string prefix, string moveEvent) =>
        [.. Slide(prefix, "R", Skating, moveEvent), .. Slide(prefix, "L", Skating.Mirrored(), moveEvent)];

    /// <summary>Checks all through the flight whether it has reached the toilet, the bath or the bed.</summary>
    static Clip Watched(Clip clip) => Enumerable.Range(0, 14).Aggregate(clip, (watched, i) => watched.Event(0.05f * i, "CheckPosToGoToiletOrBath"));

    public static Clip Landing(string name, Sound cry) => new Clip(name).Says(0, Sfx.Thud).Says(0.04f, cry).Emits(0, CatEffects.Dust);

    static Clip BedBounce(string name) => new Clip(name).Key(0, Flailing + Shift(0, 0, 1.2f)).Says(0.15f, Sfx.Boing).Says(0.3f, CatVoice.Giggle)
        .Key(0.6f, PawsOut + Laughing, Ease.OutBounce).Hold(0.85f);

    /// <summary>Thrown across the bedroom into the bed: it spins in from the side, lands on its back, bounces twice and sits up giggling.</summary>
    static Clip IntoBed(string name) => new Clip(name).Key(0, Flailing + Shift(0.8f, 0.9f) + Tumble(0, 0, -50)).Says(0, CatVoice.Whee)
        .Key(0.25f, Sitting + Lean(-25) + Squash(0.3f) + PawsOut + Shocked, Ease.OutCubic).Says(0.25f, Sfx.Boing)
        .Key(0.5f, Sitting + Lean(-10) + Shift(0, 0.5f) + PawsUp + Laughing + Legs(20, 20), Ease.OutQuad)
        .Key(0.7f, Sitting + Squash(0.15f) + Laughing, Ease.InQuad).Says(0.7f, Sfx.Boing * 0.5f)
        .Key(0.85f, Sitting + Shift(0, 0.15f) + Happy + PawsOnCheeks, Ease.OutQuad)
        .Key(1.05f, Sitting + Happy + Blush + PawsOnBelly, Ease.InQuad).Says(1, CatVoice.Giggle).Hold(1.2f).Settles(1.4f);

    static Clip[] Slide(string prefix, string side, Pose skating, string moveEvent) =>
    [
        new Clip($"{prefix}_StartSlide{side}").Key(0.12f, Crouch).Key(0.28f, skating, Ease.OutBack).Event(0.24f, moveEvent).Noise(0.2f, Sfx.Swish),
        new Clip($"{prefix}_Slide{side}").Key(0, skating).Key(0.2f, skating.Mirrored() * 0.7f + Squash(0.08f), Ease.OutCubic)
            .Emits(0.05f, CatEffects.Dust).Noise(0, Sfx.Squeak).Key(0.5f, Winking + PawsOnHips, Ease.OutBack).Hold(0.8f).Settles(1.05f),
    ];
}
