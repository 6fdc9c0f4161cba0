namespace Miso.Game;

/// <summary>One piece of furniture, decoration or clothing of a catalogue.</summary>
public sealed record Item
{
    /// <summary>The number that the item is stored under: give a new item the next free one of its class, and never renumber.</summary>
    public required int Id { get; init; }

    /// <summary>One template for each anchor of the item's class, or none.</summary>
    public Func<Node>[] AssetPrefab { get; init; } = [];

    /// <summary>The pictures that the item lays on the cat.</summary>
    public IReadOnlyList<Wardrobe> Clothes { get; init; } = [];

    /// <summary>The album pages that unlock the item; none for an item that is for sale.</summary>
    public int[] Card { get; init; } = [];

    /// <summary>The text key of its name.</summary>
    public required string NameOfAsset { get; init; }

    public int Price { get; init; }
    public bool IsDiamond { get; init; }
    public bool IsWW { get; init; }
    public bool SpecialOutFit { get; init; }
    public required Picture SpriteOfItem { get; init; }

    /// <summary>Left out of the carousel until it is revealed.</summary>
    public bool Hide { get; init; }

    public Item ForCoins(int price) => this with { Price = price };

    public Item ForDiamonds(int price) => this with { Price = price, IsDiamond = true };

    public Item ForAlbumPage(int page) => this with { Card = [page] };
}
