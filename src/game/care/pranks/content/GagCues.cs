namespace Miso.Game;

/// <summary>Words that the pranks' clips share.</summary>
static class GagCues
{
    public static Clip Hears(this Clip clip, float time, Sound sound) => clip.Says(time, sound, CatSoundList.Prank);

    /// <summary>A prop shrunk out of sight.</summary>
    public static Pose Gone(string prop) => Pose.Scale(prop, 0.001f);

    /// <summary>Begins a track on which a prop shows only between two times.</summary>
    public static Clip Shows(this Clip clip, string prop, float from, float until) =>
        clip.Track().Key(0, Gone(prop)).Key(from, Pose.Rest, Ease.Step).Key(until, Gone(prop), Ease.Step);

    /// <summary>Begins a track on which a prop is gone from that time on.</summary>
    public static Clip Loses(this Clip clip, string prop, float time) => clip.Track().Key(time, Gone(prop), Ease.Step);
}
