/*
 * Writes the prank as two clips on one clock: Act for the cat's poses, sounds and specks, Props
 * for the bunch and its darts. Both take their times from the constants and the Balloons table,
 * which is what keeps a dart, its pop and its burst together. The cat's faces are the exception:
 * the holds at 3.5, 4.2 and 4.9 in Act repeat the Pops times as plain numbers and must be changed
 * along with them.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>Three balloons carry the cat up, and three darts follow. It falls only once it has looked down.</summary>
static class BalloonGag
{
    const float Grab = 1.3f, Drop = 6.1f, Bump = 6.4f, Flight = 0.3f;

    /// <summary>
    /// Where the strings meet. The cat's right paw reaches for these same numbers, so it seems to
    /// hold them.
    /// </summary>
    static readonly Vector3 Knot = new(1.35f, 2.1f, 0.5f);
    /// <summary>
    /// The same offset for cat and bunch, and both clips move there between Grab + 0.1 and 3, so
    /// paw and knot rise together.
    /// </summary>
    static readonly Pose Aloft = Shift(-0.5f, 1), Lifted = Pose.Move("Bunch", -0.5f, 1);

    static readonly (int Colour, float Angle, float Length, float Pops)[] Balloons =
        [(Lacquer.Sky, -22, 80, 3.5f), (Lacquer.Gold, 14, 150, 4.2f), (Lacquer.Red, -12, 160, 4.9f)];

    // One sound for every balloon, made once.
    static readonly Sound Burst = Sfx.Confetti + Sfx.Slap;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Balloons, and
    /// Gag below Shreds.
    /// </summary>
    static readonly Piece[] Shapes = [.. Balloons.Select(balloon => GagProps.Balloon(balloon.Colour, balloon.Length))];

    static readonly CatAttachment Shreds = CatEffects.At(CatBone.Chest, new(1.2f, 4.1f, 0.8f), new(Specks.Confetti)
    {
        Burst = 20,
        Tints = [Palette.Red, Palette.Gold, Palette.Sky],
        Area = new(0.4f, 0.3f, 0),
        Size = (0.14f, 0.26f),
        Speed = (2, 6),
        Drag = 3,
        Gravity = 5,
        Spin = 500,
    });

    public static readonly Gag Gag = new("Balloons", Act, Props)
    {
        FreeUses = 2,
        Stars = 4,
        Emblem = (Group([.. Balloons.Select((balloon, i) => GagProps.Balloon(balloon.Colour, 70).Turned(0, 0, 30 * i - 30))]), 1.1f, 1.2f),
        Effects = [Shreds],
    };

    static Clip Act(Clip clip)
    {
        Pose holding = PawR(Knot.X, Knot.Y, Knot.Z), dangling = holding + PawL(1.27f, 1.5f, 0.2f), lookingUp = Head(-14, 16) + Gaze(0.8f, 1),
            seated = Sitting + PawsOut;
        // The last balloon pops at 4.9, yet the second track keeps the cat aloft until Drop at
        // 6.1. It hangs on nothing for 1.2, looks down at 5.5, and then falls within 0.3, gaining
        // speed through InQuad.
        clip.Key(0.6f, lookingUp + Wide(0.6f) + Open(0.4f)).Key(1, lookingUp + Crouch + Beaming).Key(Grab, holding + lookingUp + Beaming, Ease.OutBack)
            .Key(1.9f, dangling + Laughing + Tail(1)).Hold(3.5f).Key(3.6f, dangling + lookingUp + Shocked).Hold(4.2f).Key(4.3f, dangling + Wincing)
            .Key(4.6f, dangling + lookingUp + Sad).Hold(4.9f).Key(5, dangling + Wide(1) + Frown(0.3f)).Hold(5.3f)
            .Key(5.5f, dangling + Head(22) + Gaze(0, -1) + Wide(1) + Pout)
            .Hold(5.7f).Key(5.85f, dangling + Sad).Hold(Drop).Key(6.25f, PawsUp + Shocked + Squash(-0.18f)).Key(Bump, seated + Wincing)
            .Key(Bump + 0.08f, seated + Wincing + Squash(0.28f)).Key(6.9f, seated + Dizzy, Ease.OutBack).Hold(7.8f)
            .Track().Hold(Grab + 0.1f).Key(3, Aloft).Hold(Drop).Key(Bump, Shift(-0.5f, 0), Ease.InQuad)
            .Shake(1.7f, 3.5f, LegR(24) + LegL(-24), 1.7f).Shake(5.5f, Drop, LegR(45) + LegL(-45), 8).Shake(6.8f, 7.8f, Head(0, 0, 12), 2)
            .Hears(0.5f, CatVoice.MewSurprised).Hears(Grab, Sfx.Squeak).Hears(1.6f, CatVoice.Whee).Hears(5.7f, CatVoice.Gulp)
            .Hears(Drop - 0.1f, Sfx.SlideDown.Speed(1.6))
            .Hears(Bump, Sfx.Thud + CatVoice.Oof).Hears(6.8f, Sfx.Dizzy).Emits(Bump, CatEffects.Dust).Emits(6.6f, CatEffects.Stars);
        // The swish starts as the dart sets off: for the first balloon at 3.5 - 0.3 = 3.2.
        foreach (var balloon in Balloons) clip.Hears(balloon.Pops - Flight, Sfx.Swish).Hears(balloon.Pops, Burst).Emits(balloon.Pops, Shreds);
        return clip;
    }

    static Node Props()
    {
        var clip = new Clip("Gag").Key(0, Pose.Move("Bunch", 2.4f, 1)).Key(1.1f, Pose.Rest, Ease.OutQuad).Hold(Grab + 0.1f).Key(3, Lifted)
            .Wave(Pose.Turn("Bunch", 3), 0.6f);
        var bunch = new Node("Bunch").At(Knot);
        foreach (var (i, balloon) in Balloons.Index())
        {
            // The balloon's centre lies 56 above the end of its string, so the first is (80 + 56)
            // / 100 = 1.36 from the knot. The 90 turns a lean from upright into a direction.
            var middle = Maths.Direction(90 + balloon.Angle) * (balloon.Length + 56) / 100;
            bunch.With(Shapes[i].Model($"Balloon{i}").Turned(0, 0, balloon.Angle), GagProps.Dart.Model($"Dart{i}").At(middle.X, middle.Y, 0.3f));
            // The dart covers 7.5 in 0.9 at an even pace, from 2.5 on the right to 5 on the left.
            // After the first 0.3 it has gone 2.5 and is right at the balloon's middle, at the
            // moment of the pop. Any other easing or distance would miss that moment.
            clip.Loses($"Balloon{i}", balloon.Pops).Shows($"Dart{i}", balloon.Pops - Flight, balloon.Pops + 2 * Flight)
                .Track().Key(0, Pose.Move($"Dart{i}", 2.5f, 0)).Hold(balloon.Pops - Flight)
                .Key(balloon.Pops + 2 * Flight, Pose.Move($"Dart{i}", -5, 0), Ease.Linear);
        }
        return new Node("BalloonGag", new Animator(clip), bunch);
    }
}
