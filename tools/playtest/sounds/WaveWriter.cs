namespace Miso.Playtest;

/// <summary>Writes a sound as a mono wave file of 32-bit floats, so that nothing is rounded or clipped on the way to the measuring tools.</summary>
public static class WaveWriter
{
    const short FloatFormat = 3;
    const short BitsPerSample = 32;
    const int HeaderBytes = 36;

    public static void Write(string path, Sound sound)
    {
        float[] samples = sound.Read(0, sound.SampleCount);
        int dataBytes = samples.Length * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)1);
        file.Write(sound.Rate);
        file.Write(sound.Rate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float sample in samples) file.Write(sample);
    }
}
