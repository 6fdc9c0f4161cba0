using System.Runtime.InteropServices;

namespace Miso.Tests;

/// <summary>A private PulseAudio server whose speakers play into a file, and whose microphone hears the files played to it.</summary>
public sealed class SoundServer : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server, recorder;

    public SoundServer()
    {
        Dictionary<string, string?> isolated = new() { ["HOME"] = folder.Path, ["XDG_RUNTIME_DIR"] = folder.Path, ["XDG_CONFIG_HOME"] = folder.Path };
        string[] modules =
        [
            "-L", "module-null-sink sink_name=speakers",
            "-L", "module-null-sink sink_name=room",

            // SDL does not list a bare monitor as a microphone.
            "-L", "module-remap-source source_name=microphone master=room.monitor",
            "-L", $"module-native-protocol-unix auth-anonymous=1 socket={folder["socket"]}",
        ];
        server = new ChildProcess("pulseaudio", ["-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", .. modules], isolated);
        Eventually.True(() => ChildProcess.Ask("pactl", [$"--server={Address}", "info"]).Length > 0, "the sound server");
        string[] format = ["--raw", "--format=float32le", "--channels=1", "--latency-msec=50"];
        recorder = new ChildProcess("parec", [$"--server={Address}", "--device=speakers.monitor", .. format, folder["heard.raw"]], isolated);
    }

    /// <summary>The value for <c>PULSE_SERVER</c>.</summary>
    public string Address => $"unix:{folder["socket"]}";

    /// <summary>The loudest sample played so far, 1 being full scale.</summary>
    public float Peak => Heard.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>All that the speakers have played, at <see cref="Sound.StandardRate"/>.</summary>
    public float[] Heard => File.Exists(folder["heard.raw"]) ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["heard.raw"])).ToArray() : [];

    public bool MicrophoneIsOpen =>
        ChildProcess.Ask("pactl", [$"--server={Address}", "list", "short", "sources"]).Any(line => line.Contains("microphone") && line.EndsWith("RUNNING"));

    /// <summary>Plays a WAV file in front of the microphone, to its end.</summary>
    public void Speak(string path) => ChildProcess.Run("paplay", [$"--server={Address}", "--device=room", path]);

    public void Dispose()
    {
        recorder.Dispose();
        server.Dispose();
        folder.Dispose();
    }
}
