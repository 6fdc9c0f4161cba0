namespace Miso.Tests;

/// <summary>The food table: the numbers that saves keep, and the shelves that the supermarket lays out from it.</summary>
public sealed class FoodCatalogueTests
{
    /// <summary>Every food that has shipped, by the number that its stock is saved under. Saves made before must find the same foods.</summary>
    static readonly string[] Shipped =
    [
        "carrot", "broccoli", "corn", "tomato", "onion", "apple", "banana", "strawberry", "watermelon", "grapes",
        "cupcake", "doughnut", "cookie", "pancakes", "cake", "milk", "orange-juice", "lemonade", "smoothie", "cocoa",
        "sushi", "burger", "fries", "taco", "pizza", "energy", "food", "love", "happy", "super", "pumpkin",
    ];

    static IReadOnlyList<Food> Foods => FoodManager.instance.FoodCollection.FoodCollection;

    [Fact]
    public void AnOldSaveFindsEveryFoodUnderTheNumberItWasStoredUnder()
    {
        using var game = Play.AtHome(Rooms.Kitchen, store: store =>
        {
            store.Set("Food14", 2);
            store.Set("Food30", 1);
        });
        Assert.Equal(Shipped, Foods.Take(Shipped.Length).Select(food => food.Name));
        Assert.Equal([2, 1], new[] { 14, 30 }.Select(id => Foods[id].HowMuch));
        Assert.True(game.Has("Food14") && game.Has("Food30"));
    }

    [Fact]
    public void EveryShelfFitsItsPageAndEveryFoodIsSoldFromOne()
    {
        using var game = Play.AtHome(Rooms.Kitchen, level: 5);
        var onSale = Foods.Where(food => food.Shelf != Shelf.Seasonal).ToList();
        Assert.All(onSale.GroupBy(food => food.Shelf), shelf => Assert.InRange(shelf.Count(), 1, 5));
        game.Tap("EDSuper(true)").Wait(0.5f);
        // With no video ready, every food wears its price.
        var bought = new HashSet<string>();
        for (int page = 0; page < FoodManager.instance.Market.CasesSuper.Count; page++, game.Tap("ArrowSuper(true)").Wait(0.5f))
            bought.UnionWith(game.Controls.Select(control => control.Name).Where(name => name.StartsWith("BuyFood")));
        Assert.All(onSale, food => Assert.Contains($"BuyFood({food.Id})", bought));
    }

    [Fact]
    public void ATableWithAGapOrATwinIsRefused()
    {
        using var game = Play.AtHome(Rooms.Kitchen);
        Assert.Throws<ArgumentException>(() => new FoodScriptable([Foods[0], Foods[0]]));
        Assert.Throws<ArgumentException>(() => new FoodScriptable([Foods[1]]));
    }
}
