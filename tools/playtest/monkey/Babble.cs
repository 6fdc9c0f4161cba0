using NWaves.Audio;
using NWaves.Signals;

namespace Miso.Playtest;

/// <summary>A child's babble for the microphone: a few voiced syllables that rise and fall, written once to a file that scripts can name.</summary>
static class Babble
{
    const int Rate = 16000, Syllables = 5, Harmonics = 6;
    const float SyllableSeconds = 0.28f, LowestPitch = 230, PitchSwing = 90, Loudness = 0.3f;

    static readonly Lazy<string> File = new(Write);

    /// <summary>The file, the same in every run.</summary>
    public static string Path => File.Value;

    static string Write()
    {
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "miso-monkey-babble.wav");
        int length = (int)(Syllables * SyllableSeconds * Rate);
        var samples = new float[length];
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float seconds = (float)i / Rate, withinSyllable = seconds % SyllableSeconds / SyllableSeconds;
            float pitch = LowestPitch + PitchSwing * MathF.Sin(seconds * 5);
            phase += 2 * Math.PI * pitch / Rate;
            float voice = 0;
            for (int harmonic = 1; harmonic <= Harmonics; harmonic++) voice += (float)Math.Sin(harmonic * phase) / harmonic;
            samples[i] = Loudness * voice * MathF.Sin(MathF.PI * withinSyllable);
        }
        // Several copies of the tool may write it at once, so each puts a whole file in place.
        string draft = $"{path}.{Environment.ProcessId}";
        using (var file = new FileStream(draft, FileMode.Create)) new WaveFile(new DiscreteSignal(Rate, samples), bitsPerSample: 16).SaveTo(file);
        System.IO.File.Move(draft, path, overwrite: true);
        return path;
    }
}
