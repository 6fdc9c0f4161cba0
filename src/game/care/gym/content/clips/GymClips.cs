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
        Plop("W_Fall_D"), Plop("G_Fall_D_Stand"),
        OnItsFeet("G_Fall_D_Normal", Beaming), OnItsFeet("G_Fall_D_Speed", Shocked), OnItsFeet("G_Fall_D_Tired", Drowsy + Tongue),
    ]);

    static Clip[] Throw(string prefix) =>
    [
        ThrowClips.Hanging($"{prefix}_Drag"),
        ThrowClips.Flying(new Clip($"{prefix}_Falling").Event(0, "GymDrop", SlowMotion)),
        .. ThrowClips.Slides(prefix, "GymCanBackMove"),
    ];

    static Clip Plop(string name) => ThrowClips.Plop(name).Ends("GymGoBack");

    static Clip OnItsFeet(string name, Pose mood) => ThrowClips.Landing(name, CatVoice.Hup)
        .Key(0.08f, Squash(0.24f) + Hips(16) + PawsOut + Lids(1), Ease.OutCubic).Key(0.35f, mood + PawsOut, Ease.OutBack).Ends("GymGoBack");
}
