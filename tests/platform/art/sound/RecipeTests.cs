/*
 * Renders recipes and tunes and measures the samples with Hearing, so the checks concern what is
 * heard and not how it was made. Expected values come from music and arithmetic: note names give
 * hertz, beats give seconds, and halving an amplitude takes off about 6 decibels.
 */
using static Miso.Platform.Synth;

namespace Miso.Tests;

/// <summary>Sound recipes and tunes: pitch, length and loudness as asked.</summary>
public sealed class RecipeTests
{
    [Fact]
    public void NotesSoundAtTheirPitchOnEveryInstrument()
    {
        // Reflection picks up new instruments by themselves, but relies on the public fields all
        // being static instruments.
        foreach (var field in typeof(Instrument).GetFields())
        {
            Sound note = Notes((Instrument)field.GetValue(null)!, "A3", 0.5);
            Assert.True(Math.Abs(Hearing.Hertz(note.All()) - 220) < 4, field.Name);
        }
        Assert.InRange(Hearing.Hertz(Voice("Bb4", "maau", 0.5).ToSound().All()), 456, 476);
    }

    [Fact]
    public void TheLengthIsKnownBeforehandAndIsWhatGetsMade()
    {
        // The overlap gives 0.2 + 0.4 - 0.1 = 0.5 s, and the noise stretches that to 0.9 + 0.1 = 1
        // s. Double speed halves it to 0.5 s, and three starts 0.25 s apart end at 0.5 + 0.5 = 1
        // s.
        var recipe = (Tone(300, 0.2).Then(Bell("C6", 0.4), -0.1) + Noise(0.1).After(0.9)).Speed(2).Repeat(3, 0.25);
        Assert.Equal(1, recipe.Seconds, 3);
        foreach (var each in new[] { recipe, recipe.Echo(), recipe.Reverb(), recipe.Vibrato(5).Drive().Reverse() })
            Assert.Equal(each.SampleCount, each.Render().Length);
    }

    [Fact]
    public void AFinishedSoundIsEquallyLoudHoweverItWasMixed()
    {
        double usual = Hearing.Decibels(Tone(500, 0.3).ToSound().All());
        Assert.Equal(usual, Hearing.Decibels((Tone(500, 0.3) * 40).ToSound().All()), 1);
        Assert.Equal(usual - 6, Hearing.Decibels(Tone(500, 0.3).ToSound(0.5).All()), 0.1);
        Assert.All(Silence(0.1).ToSound().All(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ATuneIsLevelledAsAskedAsFarAsItsPeaksAllow()
    {
        Tune Tune() => new Tune(120, "C | G").Melody(Instrument.Flute, "C5 E5 G5 E5 | D5 - B4 -").Bass(Instrument.Bass, "1 5").Beat("k h s h");
        double usual = Hearing.Decibels(Tune().ToLoop().All(), 2);
        Assert.Equal(usual - 6, Hearing.Decibels(Tune().ToLoop(0.5).All(), 2), 0.2);
        // Four times the level would be 12 decibels more, but the peaks must stay below 0.9, so
        // only a rise of over 3 is asked for.
        float[] pushed = Tune().ToLoop(4).All();
        Assert.True(Hearing.Decibels(pushed, 2) > usual + 3);
        Assert.True(pushed.Max(MathF.Abs) < 0.9f);
    }

    [Fact]
    public void ATuneLastsAsLongAsItsChordsAndRingsOverItsSeam()
    {
        // Two chords of four beats at 120 a minute last 4 s. The only note falls on the last beat,
        // so a C5, about 523 Hz, at the loop's beginning can only be its tail carried over the
        // seam.
        float[] loop = new Tune(120, "C | G").Melody(Instrument.Bells, ". | . . . C5").ToLoop().All();
        Assert.Equal(4 * Sound.StandardRate, loop.Length);
        Assert.InRange(Hearing.Hertz(loop[..8820]), 515, 531);
    }

    [Fact]
    public void MiswrittenMusicIsRefused()
    {
        Assert.Throws<FormatException>(() => Bell("H4"));
        Assert.Throws<FormatException>(() => Voice(500, "mix", 1));
        Assert.Throws<FormatException>(() => new Tune(120, "C").Melody(Instrument.Flute, "C5 | D5"));
    }
}
