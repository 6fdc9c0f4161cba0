/*
 * Builds the nodes that show a cartoon with its sound, and ties the clock and the close button to
 * one VideoPlayer. The player writes the time left to the label and ring made here, and passes
 * ended true when the time runs out or false when the video is closed early.
 */
namespace Miso.Desktop;

/// <summary>A cartoon over the whole window, with its countdown and its close button.</summary>
public static class VideoView
{
    const int Order = 1;
    const float BarY = 424;

    public static Node Build(Cartoon cartoon, Action<bool> ended)
    {
        var clock = Gauges.Ring(out var progress, Palette.Orange, 76).With(Kit.Literal("", Kit.Inked(36), 50).Out(out var seconds));
        var player = new VideoPlayer { Countdown = seconds.Get<Label>(), Progress = progress, Ended = ended };
        return new Node("Video", new Canvas { Order = Order, Background = Palette.Sky }, player,
            new Node("Screen", new Mask(), cartoon.Stage().With(new Animator(cartoon.Acting), new CartoonCues())).Sized(Layout.Size),
            Track(cartoon.Music, PrefsSave.Sound),
            Track(cartoon.Effects, PrefsSave.Fx),
            clock.At(-214, BarY),
            Kit.CloseButton().Calls(player.CloseVideo).At(218, BarY),
            Kit.Plate(500, 56, Palette.Ink.Faded(0.55f), 28).At(0, -432).With(
                Kit.Row(8, Kit.Icon(Icons.Gift, 42).Swaying(8, 0.8f), Kit.Text("HOST_WATCH_ON", Kit.Outlined(21), 420))));
    }

    /// <summary>
    /// The setting is read once, while the tree is built: when it is off there is no track to turn
    /// on later.
    /// </summary>
    static Node? Track(Sound sound, bool on) =>
        on ? new("Track", new SoundSource { Clip = sound, Volume = SoundManager.UsualVolume, PlayOnEnable = true }) : null;
}
