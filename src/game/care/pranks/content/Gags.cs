namespace Miso.Game;

/// <summary>The pranks. A prank's place in the list is stored, names its clip, and decides whether it is locked and zoomed.</summary>
static class Gags
{
    /// <summary>A close-up is narrow, so cat and props stand this far back for it.</summary>
    const float CloseUpZ = -0.9f;

    public static readonly Gag[] All = [PieGag.Gag, BucketGag.Gag, BananaGag.Gag, GloveGag.Gag, CushionGag.Gag, SpiderGag.Gag, BalloonGag.Gag];

    public static IEnumerable<CatAttachment> Worn => All.SelectMany(gag => gag.Worn);
    public static IEnumerable<CatAttachment> Effects => All.SelectMany(gag => gag.Effects);

    public static AnimatorSet CatClips() => new(
    [
        new Clip("Waiting").Key(0, Pose.Rest),
        .. All.Select((gag, prop) => gag.Act(new Clip($"{prop}")).Ends("OnEndPunchAnim").Track().Key(0, CatPoses.Shift(0, 0, StageZ(prop)))),
    ]);

    public static Node PropsOf(int prop) => All[prop].Props().At(0, 0, StageZ(prop)).Hidden();

    static float StageZ(int prop) => PrankMode.Zooms(prop) ? CloseUpZ : 0;
}
