namespace Miso.Platform;

/// <summary>The few vector and angle operations that System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float Radian = MathF.PI / 180;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies from <paramref name="from"/> to <paramref name="to"/>, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>The share of the remaining way to go this frame, for a glide that is alike at any frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>The unit vector at an angle anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Radian), MathF.Sin(degrees * Radian));

    /// <summary>The same angle, from -180 to 180.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 euler) => Quaternion.CreateFromYawPitchRoll(euler.Y * Radian, euler.X * Radian, euler.Z * Radian);

    public static Vector3 EulerOf(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        return new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) / Radian;
    }
}
