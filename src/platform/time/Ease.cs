/*
 * Maps a share of time to a share of the way by plain arithmetic, with no state. Most families
 * spell out only their In shape: Out is that shape turned about, 1 - In(1 - t), and Both joins the
 * halves. Back and elastic curves leave the range 0 to 1 on their way, and Punch and Arc end at 0.
 */
namespace Miso.Platform;

/// <summary>The usual curves of movement.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>Stays, then jumps at the end.</summary>
    public static float Step(float t) => t < 1 ? 0 : 1;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => Both(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => Both(InCubic, t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0 and so start with a small jump.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static float OutExpo(float t) => 1 - InExpo(1 - t);

    public static float InOutExpo(float t) => Both(InExpo, t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InOutBack(float t) => Both(InBack, t);

    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    public static float OutBounce(float t)
    {
        // Four parabolas that meet at height 1: at t = 0.5 the second gives (1.375 - 1.5)² + 0.75,
        // about 0.766.
        var (centre, floor) = (t * 2.75f) switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return InQuad(t * 2.75f - centre) + floor;
    }

    /// <summary>Swings out to the target and rings down to where it began.</summary>
    public static float Punch(float t) => 1.4f * MathF.Sin(t * 4 * MathF.PI) * InCubic(1 - t);

    /// <summary>Out to the target and back, like a thrown ball.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>
    /// For InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    static float Both(Curve curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;
}
