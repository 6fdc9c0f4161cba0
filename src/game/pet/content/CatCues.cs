namespace Miso.Game;

/// <summary>The events that the cat's clips carry, by what they mean.</summary>
public static class CatCues
{
    public static Clip Says(this Clip clip, float time, Sound sound, CatSoundList? list = null) =>
        clip.Event(time, (list ?? CatSoundList.Normal).PlayEvent, (list ?? CatSoundList.Normal).NumberOf(sound));

    /// <summary>A quiet sound, such as a step or a rustle.</summary>
    public static Clip Noise(this Clip clip, float time, Sound sound) => clip.Says(time, sound, CatSoundList.Fx);

    public static Clip Emits(this Clip clip, float time, CatAttachment effect) => clip.Event(time, "PlayParticle", Number(CatAttachments.Effects, effect));

    /// <summary>Shows one prop from that time on, or none.</summary>
    public static Clip Holds(this Clip clip, float time, CatAttachment? prop) =>
        clip.Event(time, "EDAssets", prop is null ? CharacterManager.NoProp : Number(CatAttachments.Props, prop));

    /// <summary>Comes back to standing by that time and lets the cat choose its idle anew.</summary>
    public static Clip Settles(this Clip clip, float time) => clip.Key(time, Pose.Rest).Ends("CheckIddleState", 1);

    static int Number(CatAttachment[] list, CatAttachment attachment) => Array.IndexOf(list, attachment) is >= 0 and var number
        ? number
        : throw new ArgumentException($"An attachment on {attachment.Bone} is missing from {nameof(CatAttachments)}.");
}
