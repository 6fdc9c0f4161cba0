/*
 * Fill runs on the speakers' thread: it takes in newly arrived readers, then mixes in short
 * blocks, with one Bus for each group so that the group's effect and volume act on its sum. The
 * game's thread comes in only through Add and KeepPlaying, by way of a queue, a volatile volume
 * and the allowance; the lists and gains belong to Fill. KeepPlaying must keep coming, or the
 * allowance runs out and the mix fades to silence.
 */
using System.Collections.Concurrent;

namespace Miso.Platform;

/// <summary>Mixes on the speakers' thread. It falls silent, holding every sound in place, while its engine is not being stepped.</summary>
internal sealed class MixerOutput : ISoundFeed
{
    const int BlockSize = 256;

    // Long enough to carry the music over a slow frame.
    const int SamplesWithoutAFrame = Sound.StandardRate / 2;
    const int EffectTailSamples = Sound.StandardRate * 3;

    // Many sounds at once bend softly towards full scale instead of clipping.
    const float LimiterKnee = 0.8f;

    readonly ConcurrentQueue<PlaybackReader> arriving = new();
    readonly List<PlaybackReader> readers = [];
    readonly List<Bus> buses = [];
    readonly float[] scratch = new float[BlockSize];
    volatile float listenerVolume = 1;
    /// <summary>
    /// Samples that may still be mixed before the next KeepPlaying, which resets the count instead
    /// of adding to it.
    /// </summary>
    int allowance;
    float masterGain;

    public void Add(PlaybackReader reader) => arriving.Enqueue(reader);

    /// <summary>Called once a frame by the game's thread.</summary>
    public void KeepPlaying(float volume)
    {
        listenerVolume = volume;
        Volatile.Write(ref allowance, SamplesWithoutAFrame);
    }

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        while (arriving.TryDequeue(out var reader))
            readers.Add(reader);
        for (int start = 0; start < samples.Length; start += BlockSize)
            MixBlock(samples.Slice(start, Math.Min(BlockSize, samples.Length - start)));
    }

    void MixBlock(Span<float> block)
    {
        bool running = Volatile.Read(ref allowance) > 0;
        // Once the allowance is spent, one more block fades masterGain to 0; after that the
        // readers are not touched and keep their positions.
        if (!running && masterGain == 0) return;
        Interlocked.Add(ref allowance, -block.Length);

        // A bus with an effect outlives its last reader by three seconds, so that echoes can die
        // away.
        foreach (var reader in readers)
            BusOf(reader.Group).SamplesLeft = reader.Group.Effect is null ? block.Length : EffectTailSamples;
        foreach (var bus in buses)
        {
            // An idle bus takes its group's gain at once, so its next sound does not start with a
            // ramp from an old volume.
            if (bus.SamplesLeft > 0) MixBus(bus, block);
            else bus.Gain = bus.Group.Gain;
        }
        readers.RemoveAll(static reader => reader.IsFinished);

        Ramp(block, ref masterGain, running ? listenerVolume : 0);
        foreach (ref float sample in block)
            sample = Samples.Bend(sample, LimiterKnee, 1);
    }

    void MixBus(Bus bus, Span<float> block)
    {
        var sum = scratch.AsSpan(0, block.Length);
        sum.Clear();
        foreach (var reader in readers)
        {
            if (reader.Group == bus.Group) reader.AddTo(sum);
        }
        if (bus.Group.Effect is { } effect)
        {
            foreach (ref float sample in sum)
                sample = effect.Process(sample);
        }
        Ramp(sum, ref bus.Gain, bus.Group.Gain);
        for (int i = 0; i < block.Length; i++)
            block[i] += sum[i];
        bus.SamplesLeft -= block.Length;
    }

    Bus BusOf(MixerGroup group)
    {
        foreach (var bus in buses)
        {
            if (bus.Group == group) return bus;
        }
        buses.Add(new Bus(group));
        return buses[^1];
    }

    /// <summary>
    /// The last sample stops one step short of the target, where the next block begins: from 0 to 1
    /// over 256 samples it gets 255/256.
    /// </summary>
    static void Ramp(Span<float> block, ref float gain, float target)
    {
        float step = (target - gain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] *= gain + step * i;
        gain = target;
    }

    sealed class Bus(MixerGroup group)
    {
        public readonly MixerGroup Group = group;
        public float Gain = group.Gain;
        public int SamplesLeft;
    }
}
