namespace Miso.Game.Difference;

/// <summary>
/// A picture to solve. Its file holds the "scene" that both halves share and, for each difference, a piece "NAME-top", "NAME-bottom" or both,
/// whose view box is its place in the scene.
/// </summary>
public sealed class Puzzle(string file)
{
    public const string Top = "-top", Bottom = "-bottom";

    const string Shared = "scene";

    /// <summary>From the easiest to the hardest.</summary>
    public static IReadOnlyList<Puzzle> All { get; } =
    [
        new("find-picnic"), new("find-beach"), new("find-bakery"), new("find-bedtime"), new("find-reef"),
        new("find-snow"), new("find-space"), new("find-camp"), new("find-farm"), new("find-fair"),
    ];

    public Picture Scene => Art.Picture($"{file}#{Shared}");

    /// <summary>The place of each difference, from the middle of the scene.</summary>
    public IEnumerable<Rect> Places => Sheet.Symbols.Where(symbol => symbol != Shared)
        .GroupBy(symbol => symbol[..symbol.LastIndexOf('-')], PlaceOf)
        .Select(pieces => pieces.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))));

    SvgFile Sheet => Art.Svg(file)!;

    /// <summary>The scene with the pieces of one half.</summary>
    public Node Half(string half) => new Node("Half", new Image(Scene) { Solid = true }, new Mask())
        .With(Sheet.Symbols.Where(symbol => symbol.EndsWith(half)).Select(piece => Image.Of(Art.Picture($"{file}#{piece}")).At(PlaceOf(piece).Centre)));

    Rect PlaceOf(string piece)
    {
        var box = Sheet.BoxOf(piece);
        return Rect.Around((box.Centre - Scene.Size / 2) * new Vector2(1, -1), box.Size);
    }
}
