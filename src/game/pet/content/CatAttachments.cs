namespace Miso.Game;

/// <summary>Every prop and effect that the cat's clips can call for, from all features.</summary>
public static class CatAttachments
{
    public static readonly CatAttachment[] Props =
    [
        .. CatProps.All,
        .. Gags.Worn,
        ToiletClips.Newspaper,
        BathClips.Ice,
        BirthdayScene.Hat,
        Cup.CupClips.TopHat,
    ];

    public static readonly CatAttachment[] Effects =
    [
        .. CatEffects.All,
        .. Gags.Effects,
        .. EatingClips.Effects,
        .. ToiletClips.Effects,
        .. BathClips.Effects,
    ];
}
