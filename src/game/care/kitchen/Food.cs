namespace Miso.Game;

/// <summary>One food of the catalogue.</summary>
public sealed record Food
{
    /// <summary>The first is the food's picture.</summary>
    public required IReadOnlyList<Picture> Spritee { get; init; }

    /// <summary>The first, if there is one, stands on the plate in place of the picture.</summary>
    public IReadOnlyList<Func<Node>> Prefab { get; init; } = [];

    public int Price { get; init; }
    public bool IsDiamond { get; init; }

    /// <summary>The points that it adds to the food need.</summary>
    public int HowMuchAd { get; init; }

    /// <summary>Units in stock.</summary>
    public int HowMuch { get; set; }
}
