namespace Miso.Platform;

/// <summary>
/// A seamless loop of written music, as long as its chords. Bars are divided by "|" and the words of a bar share it equally;
/// "-" holds the word before and "." rests. Every part but the melody repeats to the end.
/// <code>
/// new Tune(120, "C | Am | F G | C").Melody(Instrument.Flute, "E5 - G5 . | A5 - - - | F5 A5 G5 D5 | C5 - - .")
///     .Chords(Instrument.Ukulele, ". x . x").Bass(Instrument.Bass, "1 . 5 .").Beat("k h s h").ToLoop();
/// </code>
/// </summary>
/// <param name="swing">How late the off-beats come: 0 is straight, 0.33 a full shuffle.</param>
public sealed class Tune(double beatsPerMinute, string chords, int beatsPerBar = 4, double swing = 0)
{
    const int LowestChordKey = 55;
    const int LowestBassKey = 38;
    const double ChordGain = 0.27;
    const double BassGain = 0.75;
    const double BeatGain = 0.65;
    const double StrumSeconds = 0.007;
    const double RingSeconds = 3;
    const double RoomAmount = 0.2;
    const double FinishedLoudness = 0.17;

    readonly List<(string Word, double Start, double Length)> harmony = Notation.Steps(chords);
    readonly int bars = Notation.BarCount(chords);
    readonly double barSeconds = beatsPerBar * 60 / beatsPerMinute;
    readonly List<Func<IEnumerable<Hit>>> parts = [];
    int melodyBars;

    /// <summary>Notes such as "C5" or "F#4". Each call carries on where the last one ended, so instruments can take turns.</summary>
    public Tune Melody(Instrument instrument, string notes, double gain = 1)
    {
        int firstBar = melodyBars;
        melodyBars += Notation.BarCount(notes);
        if (melodyBars > bars) throw new FormatException($"The melody has {melodyBars} bars, the chords only {bars}.");
        parts.Add(() => Notation.Steps(notes).Select(step => Note(instrument, Notation.Key(step.Word), firstBar + step.Start, step.Length, gain)));
        return this;
    }

    /// <summary>Accompanies with the chord of the moment: "x" is all of it; "1", "3", "5" and "8" are single notes of it.</summary>
    public Tune Chords(Instrument instrument, string pattern, double gain = 1, int octave = 0) =>
        Accompany(instrument, pattern, LowestChordKey + 12 * octave, gain * ChordGain);

    /// <summary>Plays the notes "1", "3", "5" and "8" of the chord of the moment, low down.</summary>
    public Tune Bass(Instrument instrument, string pattern, double gain = 1) => Accompany(instrument, pattern, LowestBassKey, gain * BassGain);

    /// <summary>Drums by letter, several to a word: kick, snare, clap, hi-hat, open hat, z for shaker, wood block, tom, bongo.</summary>
    public Tune Beat(string pattern, double gain = 1)
    {
        parts.Add(() =>
            from step in Repeated(pattern)
            from letter in step.Word
            select new Hit(letter, () => DrumKit.Drum(letter), SecondsAt(step.Start), gain * BeatGain * Accent(step.Start)));
        return this;
    }

    /// <summary>The finished music, <paramref name="level"/> times as loud as the usual, or as near to it as its peaks allow.</summary>
    public Sound ToLoop(double level = 1)
    {
        int count = Samples.In(bars * barSeconds);
        return Sound.Synthesised(count, () => Render(count).RoundPeaks(level).Master(FinishedLoudness * level, barSeconds));
    }

    Tune Accompany(Instrument instrument, string pattern, int lowestKey, double gain)
    {
        parts.Add(() =>
            from step in Repeated(pattern)
            let keys = Voicing(step.Word, ChordAt(step.Start), lowestKey)
            from key in keys.Index()
            let note = Note(instrument, key.Item, step.Start, step.Length, gain)
            select note with { Seconds = note.Seconds + key.Index * StrumSeconds });
        return this;
    }

    static int[] Voicing(string word, int[] chord, int lowestKey)
    {
        int Fold(int semitone) => lowestKey + ((semitone - lowestKey) % 12 + 12) % 12;
        int root = Fold(chord[0]);
        return word switch
        {
            "x" => [.. chord.Select(Fold).Order()],
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "8" => [root + 12],
            _ => throw new FormatException($"'{word}' is not x, 1, 3, 5 or 8."),
        };
    }

    int[] ChordAt(double bar) => Notation.Chord(harmony.FindLast(chord => chord.Start <= bar + 1e-6).Word);

    IEnumerable<(string Word, double Start, double Length)> Repeated(string pattern)
    {
        var steps = Notation.Steps(pattern);
        for (int bar = 0; bar < bars; bar += Notation.BarCount(pattern))
        {
            foreach (var step in steps.Where(step => bar + step.Start < bars))
                yield return step with { Start = bar + step.Start };
        }
    }

    Hit Note(Instrument instrument, int key, double bar, double length, double gain)
    {
        double seconds = Math.Round(SecondsAt(bar + length) - SecondsAt(bar), 3);
        return new Hit((instrument, key, seconds), () => instrument.Play(key, seconds), SecondsAt(bar), gain * Accent(bar));
    }

    double SecondsAt(double bar)
    {
        double withinBeat = bar * beatsPerBar % 1;
        double lateness = swing * Math.Min(withinBeat, 1 - withinBeat);
        return (bar + lateness / beatsPerBar) * barSeconds;
    }

    // Leaning on the beat is what keeps it from sounding like a machine.
    double Accent(double bar) => Math.Round(bar * beatsPerBar, 3) % 1 != 0 ? 0.78 : Math.Round(bar, 3) % 1 != 0 ? 0.9 : 1;

    float[] Render(int count)
    {
        var mix = new float[count + Samples.In(RingSeconds)];
        Dictionary<object, float[]> rendered = [];
        foreach (var hit in parts.SelectMany(part => part()))
        {
            if (!rendered.TryGetValue(hit.Identity, out float[]? samples)) rendered[hit.Identity] = samples = hit.Make().Render();
            mix.Add(samples, Samples.In(hit.Seconds), hit.Gain);
        }
        Reverberation.Add(mix, RoomAmount);

        // What still rings at the end is heard over the start, so the loop has no seam.
        float[] loop = mix[..count];
        loop.Add(mix[count..], 0);
        return loop;
    }

    /// <summary>One note or drum stroke; those of equal <paramref name="Identity"/> are synthesised once.</summary>
    sealed record Hit(object Identity, Func<Recipe> Make, double Seconds, double Gain);
}
