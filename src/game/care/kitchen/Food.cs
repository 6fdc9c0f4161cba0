namespace Miso.Game;

/// <summary>One food of the catalogue.</summary>
public sealed record Food
{
    /// <summary>The number its stock is stored under ("Food" and the number), which never changes once a food has shipped.</summary>
    public required int Id { get; init; }

    /// <summary>The food's own name, the symbol of its picture.</summary>
    public required string Name { get; init; }

    /// <summary>The shelf it is sold from; the seasonal one is never on sale.</summary>
    public required Shelf Shelf { get; init; }

    /// <summary>The first is the food's picture.</summary>
    public required IReadOnlyList<Picture> Spritee { get; init; }

    /// <summary>The first, if there is one, stands on the plate in place of the picture.</summary>
    public IReadOnlyList<Func<Node>> Prefab { get; init; } = [];

    public int Price { get; init; }
    public bool IsDiamond { get; init; }

    /// <summary>The points that it adds to the food need; a potion adds its own fixed amount to each need it serves.</summary>
    public int HowMuchAd { get; init; }

    /// <summary>How the cat takes it.</summary>
    public Taste Taste { get; init; }

    /// <summary>The needs that it raises; the love and the seasonal potions do something else instead.</summary>
    public IReadOnlyList<int> Raises { get; init; } = [Needs.Food];

    /// <summary>The free plate's video may give it.</summary>
    public bool OnFreePlate { get; init; }

    /// <summary>Units in stock.</summary>
    public int HowMuch { get; set; }

    public bool IsPotion => Shelf is Shelf.Potions or Shelf.Seasonal;
}
