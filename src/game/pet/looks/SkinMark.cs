namespace Miso.Game;

/// <summary>
/// A mark on the skin, such as a rash. While it is shown the cat's coat wears it in the overlay's place, beneath any clothes,
/// and gives the overlay back when it is hidden.
/// </summary>
public sealed class SkinMark : Behaviour
{
    const string Fur = "_SkinTex", Overlay = "_DirtyTex", Opacity = "_DirtyAlpha", UnderClothes = "_DirtyUnder";

    Material? coat;
    (Picture? Picture, float Opacity, float Under) kept;

    public required Picture Mark { get; init; }

    protected override void OnEnable()
    {
        // The coat is the one material that draws fur.
        coat ??= Node.Above<Animator>()?.Node.Beneath<Model>().FirstOrDefault(model => model.Material.Pictures.ContainsKey(Fur))?.Material;
        if (coat is null) return;
        kept = (coat.Pictures.GetValueOrDefault(Overlay), coat.Number(Opacity), coat.Number(UnderClothes));
        coat.Pictures[Overlay] = Mark;
        coat.Set(Opacity, 1);
        coat.Set(UnderClothes, 1);
    }

    protected override void OnDisable()
    {
        if (coat is null) return;
        if (kept.Picture is { } picture) coat.Pictures[Overlay] = picture;
        coat.Set(Opacity, kept.Opacity);
        coat.Set(UnderClothes, kept.Under);
    }
}
