/*
 * Mixes echoes into a buffer in place. Each echo line reads the dry samples and sums into a
 * separate room buffer, which the smearing stages then process in turn before it is added back.
 * The buffer never grows, so echoes past its end are lost.
 */
namespace Miso.Platform;

/// <summary>A small warm room: damped echoes of unrelated lengths, smeared until no single one is heard.</summary>
internal static class Reverberation
{
    public const double TailSeconds = 0.7;

    /// <summary>
    /// Must stay below 1, or the echoes would grow; ten rounds leave about 7%.
    /// </summary>
    const float Feedback = 0.77f;
    const float Brightness = 0.6f;
    const float Smear = 0.5f;

    static readonly int[] EchoLengths = [1123, 1277, 1399, 1511, 1613, 1747];
    static readonly int[] SmearLengths = [557, 337, 223];

    public static float[] Add(float[] samples, double amount)
    {
        var room = new float[samples.Length];
        foreach (int length in EchoLengths)
            AddEcho(samples, room, length);
        foreach (int length in SmearLengths)
            Diffuse(room, length);
        samples.Add(room, 0, amount / 3);
        return samples;
    }

    static void AddEcho(float[] samples, float[] room, int length)
    {
        var line = new float[length];
        float damped = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % length];
            room[i] += slot;
            damped += (slot - damped) * Brightness;
            slot = samples[i] + damped * Feedback;
        }
    }

    /// <summary>
    /// Spreads an impulse of 1 into -0.5 at once, 0.75 after one length and 0.375 after two.
    /// </summary>
    static void Diffuse(float[] room, int length)
    {
        var line = new float[length];
        for (int i = 0; i < room.Length; i++)
        {
            ref float slot = ref line[i % length];
            float entering = room[i] + slot * Smear;
            room[i] = slot - entering * Smear;
            slot = entering;
        }
    }
}
