using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat with the rope. One turn is a jump followed by the swing over its head, at whose end the jump is judged.</summary>
static class RopeClips
{
    const float JumpSeconds = 0.45f, SwingSeconds = 0.55f;

    /// <summary>Where the rope is when it is judged: just before the toes. Its angle counts from straight down, backwards and over the head.</summary>
    const float AtTheToes = 315, Behind = 115, AtRest = 50;

    static readonly Pose Grip = Paws(GymGear.RopePaw.X, GymGear.RopePaw.Y, GymGear.RopePaw.Z);
    static readonly Pose Keen = Grip + Worry(-0.4f) + Frown(-0.5f) + Tail(0.5f);
    static readonly Pose Tangled = Sitting + Grip + RopeAt(300);

    public static Clip[] All =>
    [
        new Clip(JumpManager.StartState).Key(0.3f, Crouch + Squash(0.14f) + Hips(14) + Paws(1.1f, 0.9f, 0.5f) + Gaze(0, -1)).Event(0.3f, "EDRope", 0)
            .Noise(0.3f, Sfx.Swish).Key(0.6f, Keen, Ease.OutBack).Then("J_Jump_Ready"),

        // The rope only starts with a tap, so that nobody trips before they have begun.
        new Clip("J_Jump_Ready").Key(0, Keen).Key(0.18f, Keen + Squash(0.035f)).Key(0.36f, Keen).Loop()
            .Then(_ => JumpManager.instance.IsClicked ? "J_Jump_First" : null),
        Swing("J_Jump_First", AtRest),
        Swing("Gym_Jump_Swing", Behind),
        Turning(new Clip("Gym_Jump_Jumped").Says(0, Sfx.Jump).Key(0.2f, Grip + Shift(0, 0.75f) + Squash(-0.07f) + Legs(-35, 10) + Laughing, Ease.OutQuad)
                .Key(JumpSeconds - 0.06f, Keen, Ease.InQuad).Noise(JumpSeconds - 0.06f, Sfx.Step).Key(JumpSeconds, Keen + Squash(0.12f)),
            AtTheToes - 360, Behind, JumpSeconds, timeLeft: (1, SwingSeconds)).Then("Gym_Jump_Swing"),
        Tripping("Gym_Jump_Fall", CatVoice.Yowl).Key(0.6f, Tangled + Wincing + Open(0.6f)),
        Tripping("J_Jump_Up", CatVoice.Oof).Key(0.6f, Tangled + Dizzy, Ease.OutBack).Hold(1.1f).Shake(0.9f, 1.35f, Head(0, 22), 7)
            .Key(1.4f, Crouch + Grip + Lids(1) + RopeAt(0)).Says(1.4f, CatVoice.Hup).Key(1.7f, Keen, Ease.OutBack).Then("J_Jump_Ready"),
        new Clip("GymJump_Idle").Event(0, "EDRope", 1).Says(0, CatVoice.Cheer).Key(0.3f, PawsUp + Laughing, Ease.OutBack).Emits(0.2f, CatEffects.Sparkles)
            .Wave(Squash(0.04f), 2),
    ];

    static Clip Swing(string name, float from) => Turning(
        new Clip(name).Noise(0.15f, Sfx.Whoosh).Key(0.25f, Keen + Squash(-0.03f) + Gaze(0, 0.8f)).Key(SwingSeconds, Keen + Squash(0.11f) + Gaze(0, -0.6f)),
        from, AtTheToes, SwingSeconds, timeLeft: (SwingSeconds, 0)).Ends("SetAnimState");

    static Clip Tripping(string name, Sound cry) => new Clip(name).Says(0, Sfx.Slap).Says(0.05f, cry)
        .Key(0.12f, Grip + Shocked + Shift(0, 0.35f) + Lean(-14) + Legs(50, 15) + RopeAt(320), Ease.OutCubic)
        .Key(0.28f, Tangled + Wincing + Squash(0.22f), Ease.InQuad).Noise(0.28f, Sfx.Thud).Emits(0.28f, CatEffects.Stars);

    static Clip Turning(Clip clip, float from, float to, float seconds, (float From, float To) timeLeft)
    {
        const int Steps = 8;
        clip.Track();
        for (float share = 0; share <= 1; share += 1f / Steps)
        {
            var beat = Pose.Number(RopeBeat.TimeLeft, float.Lerp(timeLeft.From, timeLeft.To, share));
            clip.Key(share * seconds, RopeAt(float.Lerp(from, to, share)) + beat, Ease.Linear);
        }
        return clip;
    }

    /// <summary>The loop is long enough to clear the ears above, and shorter below, where it slaps the floor.</summary>
    static Pose RopeAt(float degrees)
    {
        var direction = Maths.Direction(-90 - degrees);
        var end = direction * (2.2f + 0.7f * direction.Y) - SkippingRope.AtRest;
        return Pose.Number(SkippingRope.Forwards, end.X) + Pose.Number(SkippingRope.Up, end.Y);
    }
}
