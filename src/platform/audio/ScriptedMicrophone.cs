using NWaves.Audio;

namespace Miso.Platform;

/// <summary>A microphone in a silent room, into which sounds are played on the engine's clock.</summary>
public sealed class ScriptedMicrophone : IMicrophoneDevice
{
    float[] speech = [];
    int speechRate;
    double secondsSpoken;
    float[] heard = [];
    double samplesOwed;
    int rate;

    public bool IsPresent { get; set; } = true;
    public (int Lowest, int Highest) Rates { get; set; }

    /// <summary>Acts as a broken device, which opens but never delivers.</summary>
    public bool IsStalled { get; set; }

    public bool IsOpen => rate > 0;

    /// <summary>Starts the sound now; as in a real room, what passes while the microphone is closed is lost.</summary>
    public void Play(Sound sound)
    {
        speech = sound.Read(0, sound.SampleCount);
        speechRate = sound.Rate;
        secondsSpoken = 0;
    }

    public void Play(string wavPath)
    {
        using var file = new MemoryStream(WithPlainFormat(File.ReadAllBytes(wavPath)));
        var signal = new WaveFile(file)[Channels.Average];
        Play(Sound.FromSamples(signal.Samples, signal.SamplingRate));
    }

    public bool Open(int rate)
    {
        this.rate = IsPresent ? rate : 0;
        return IsOpen;
    }

    public ReadOnlySpan<float> Take(float seconds)
    {
        samplesOwed += IsStalled ? 0 : (double)seconds * rate;
        int count = (int)samplesOwed;
        samplesOwed -= count;
        if (heard.Length < count) heard = new float[count * 2];
        for (int i = 0; i < count; i++)
            heard[i] = SpeechAt((secondsSpoken + (double)seconds * i / count) * speechRate);
        secondsSpoken += seconds;
        return heard.AsSpan(0, count);
    }

    public void Close() => rate = 0;

    // The reader takes 32-bit samples under an "extensible" header for silence, so the real format is copied over that tag.
    static byte[] WithPlainFormat(byte[] wav)
    {
        const int TagOffset = 8, RealTagOffset = 32;
        var chunk = wav.AsSpan(Math.Max(0, wav.AsSpan().IndexOf("fmt "u8)));
        if (chunk.Length > RealTagOffset + 2 && chunk[TagOffset..] is [0xfe, 0xff, ..]) chunk.Slice(RealTagOffset, 2).CopyTo(chunk[TagOffset..]);
        return wav;
    }

    float SpeechAt(double position) =>
        position + 1 < speech.Length ? float.Lerp(speech[(int)position], speech[(int)position + 1], (float)(position % 1)) : 0;
}
