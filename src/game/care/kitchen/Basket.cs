namespace Miso.Game;

/// <summary>The supermarket's basket, into which each purchase falls from its place on the shelf.</summary>
public sealed class Basket
{
    const float FallSeconds = 2, Scale = 1.5f, PunchedScale = 1.7f, PixelsAUnit = 200, Left = -0.5f, Right = 0.3f, Floor = -1.2f;

    /// <summary>Swings to "L" or "R" as the shelves pass.</summary>
    public required Animator Bucket { get; init; }

    public required Node CaseForFalled { get; init; }
    public required Func<Picture, Node> FallObject { get; init; }

    /// <summary>By slot, on the screen.</summary>
    public required IReadOnlyList<Vector2> FallPoints { get; init; }

    public required Curve Curv { get; init; }

    public void CreateFallObj(Picture picture, int slot)
    {
        var icon = CaseForFalled.Add(FallObject(picture).Scaled(Scale));
        icon.WorldPosition = new(FallPoints[slot], 0);
        icon.MoveTo(new Vector2(Rng.Range(Left, Right), Floor) * PixelsAUnit, FallSeconds).Eased(Curv);
        icon.ScaleTo(PunchedScale, FallSeconds).Eased(Ease.Punch);
    }

    public void Empty() => CaseForFalled.DestroyChildren();
}
