using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat's set for the gym: the clips of the four exercises, and those of being thrown during them.</summary>
static class GymClips
{
    const float SlowMotion = 0.75f;

    public static AnimatorSet Set() => new(
    [
        new Clip("Empty").Lasts(1).Loop(),
        .. RopeClips.All, .. RunClips.All, .. WeightClips.All, ShakeClips.Drink,
        .. Throw("W"), .. Throw("G"),
        Plop("W_Fall_D"), Teeter("G_Fall_D_Stand"),
        OnItsFeet("G_Fall_D_Normal", Beaming), OnItsFeet("G_Fall_D_Speed", Shocked), OnItsFeet("G_Fall_D_Tired", Drowsy + Tongue),
    ]);

    static Clip[] Throw(string prefix) =>
    [
        ThrowClips.Hanging($"{prefix}_Drag"),
        ThrowClips.Flying(new Clip($"{prefix}_Falling").Event(0, "GymDrop", SlowMotion)),
        .. ThrowClips.Slides(prefix, "GymCanBackMove"),
    ];

    static Clip Plop(string name) => ThrowClips.Plop(name).Ends("GymGoBack");

    /// <summary>Beside the treadmill it lands on its feet, not its bottom: it teeters with its paws windmilling, catches itself and takes a bow.</summary>
    static Clip Teeter(string name) => ThrowClips.Landing(name, CatVoice.Gasp)
        .Key(0.07f, Squash(0.28f) + Hips(14) + PawsOut + Shocked, Ease.OutCubic)
        .Key(0.3f, Lean(4, 0, 16) + PawR(1.4f, 2.2f, 0.3f) + PawL(1.1f, 1.1f, 0.4f) + Wide(1) + Worry(1) + Open(0.5f), Ease.OutQuad)
        .Key(0.55f, Lean(-3, 0, -13) + PawL(1.4f, 2.2f, 0.3f) + PawR(1.1f, 1.1f, 0.4f) + Wide(1) + Worry(1) + Open(0.5f), Ease.InOutSine)
        .Key(0.78f, Lean(0, 0, 6) + PawsOut + Worry(0.5f), Ease.InOutSine).Says(0.85f, CatVoice.MewProud)
        .Key(1.0f, PawsOnHips + Beaming + Head(-8, 0, 8) + Tail(1), Ease.OutBack).Hold(1.3f).Key(1.45f, Stand, Ease.InOutSine).Ends("GymGoBack");

    static Clip OnItsFeet(string name, Pose mood) => ThrowClips.Landing(name, CatVoice.Hup)
        .Key(0.08f, Squash(0.24f) + Hips(16) + PawsOut + Lids(1), Ease.OutCubic).Key(0.35f, mood + PawsOut, Ease.OutBack).Ends("GymGoBack");
}
