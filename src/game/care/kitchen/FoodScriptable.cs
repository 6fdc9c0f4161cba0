namespace Miso.Game;

/// <summary>The catalogue of foods, by id, and the stock of each.</summary>
public sealed class FoodScriptable
{
    readonly Food[] foods;

    /// <summary>The foods may be listed in any order, but their ids must run from 0 without a gap, since the stored stock is found by id.</summary>
    public FoodScriptable(IEnumerable<Food> catalogue)
    {
        foods = [.. catalogue.OrderBy(food => food.Id)];
        if (foods.Where((food, place) => food.Id != place).FirstOrDefault() is { } stray)
            throw new ArgumentException($"Food ids must run from 0 without a gap or a twin; {stray.Name} has {stray.Id}.", nameof(catalogue));
    }

    /// <summary>By id.</summary>
    public IReadOnlyList<Food> FoodCollection => foods;

    /// <summary>A shelf's foods, in the order they stand on it.</summary>
    public IReadOnlyList<Food> OnShelf(Shelf shelf) => [.. foods.Where(food => food.Shelf == shelf)];

    /// <summary>Where a food stands on its shelf, counted from the left.</summary>
    public int SlotOf(int id) => OnShelf(foods[id].Shelf).Select(food => food.Id).ToList().IndexOf(id);

    public void SetCount()
    {
        foreach (var food in foods) food.HowMuch = Store.Int(KeyOf(food.Id));
    }

    public void BuyElement(int i) => Change(i, 1);
    public void RemoveItem(int i) => Change(i, -1);

    /// <summary>For content code that is balancing the prices; the game never calls it in play.</summary>
    public FoodScriptable WithDoubledPrices() => new(foods.Select(food => food with { Price = 2 * food.Price }));

    /// <summary>The stored key of a food's stock.</summary>
    public static string KeyOf(int id) => $"Food{id}";

    // Prizes and seasons write the stock too, so it is the store that counts.
    void Change(int id, int units)
    {
        foods[id].HowMuch = Math.Max(0, Store.Int(KeyOf(id)) + units);
        Store.Set(KeyOf(id), foods[id].HowMuch);
        Store.Save();
    }
}
