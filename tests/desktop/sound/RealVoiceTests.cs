using NWaves.Audio;

namespace Miso.Tests;

/// <summary>The shipped program, between a real sound server's microphone and speakers.</summary>
public sealed class RealVoiceTests
{
    [Fact]
    public void TheCatRepeatsASpokenPhraseAtAHigherPitch()
    {
        using var folder = new TempFolder();
        ChildProcess.Run("espeak-ng", ["-w", folder["phrase.wav"], "Hello Miso, how are you on this lovely morning"]);
        using var file = File.OpenRead(folder["phrase.wav"]);
        var phrase = new WaveFile(file)[Channels.Left];

        using var rehearsal = Play.AtHome(store: store => store.Set("Fx", 0));
        var handsFree = rehearsal.PointOf("StartRec");
        using var sound = new SoundServer();
        using var window = new RealWindow();
        window.Variables["PULSE_SERVER"] = sound.Address;
        window.Configure("""{ "microphone": true }""").Start(store => CopySettings(rehearsal.Store, store));

        window.Repeat(() => ClickAndWait(window, handsFree, sound), until: () => KeepsListening(sound), "the cat to listen", settleSeconds: 0);
        Assert.Equal(0, sound.Peak);
        sound.Speak(folder["phrase.wav"]);
        window.Until(() => sound.Peak > 0.1f, "the cat to answer");
        int begun = sound.Heard.Length;
        window.Until(() => sound.Heard.Length > begun + phrase.Duration * Sound.StandardRate, "the answer to end");
        window.Close();

        Assert.InRange(Hearing.Hertz(sound.Heard) / Hearing.Hertz(phrase.Samples, phrase.SamplingRate), 1.35, 1.65);
    }

    // A second click would switch it off again, so a slow machine is given time to act on the first.
    static void ClickAndWait(RealWindow window, Vector2 point, SoundServer sound)
    {
        window.Click(point);
        Eventually.Soon(() => sound.MicrophoneIsOpen, TimeSpan.FromSeconds(3));
    }

    // Clicks made while the home was loading may still be on their way to the switch.
    static bool KeepsListening(SoundServer sound) => sound.MicrophoneIsOpen && !Eventually.Soon(() => !sound.MicrophoneIsOpen, TimeSpan.FromSeconds(2));

    static void CopySettings(SettingsStore from, SettingsStore to)
    {
        foreach (var (key, value) in from.Entries)
        {
            if (value is int number) to.Set(key, number);
            if (value is float amount) to.Set(key, amount);
        }
    }
}
