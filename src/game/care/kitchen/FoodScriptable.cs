namespace Miso.Game;

/// <summary>The catalogue of foods, by id, and the stock of each.</summary>
public sealed class FoodScriptable(IReadOnlyList<Food> foods)
{
    public IReadOnlyList<Food> FoodCollection => foods;

    public void SetCount()
    {
        for (int id = 0; id < foods.Count; id++) foods[id].HowMuch = Store.Int(Key(id));
    }

    public void BuyElement(int i) => Change(i, 1);
    public void RemoveItem(int i) => Change(i, -1);

    /// <summary>For content code that is balancing the prices; the game never calls it in play.</summary>
    public FoodScriptable WithDoubledPrices() => new([.. foods.Select(food => food with { Price = 2 * food.Price })]);

    static string Key(int id) => $"Food{id}";

    // Prizes and seasons write the stock too, so it is the store that counts.
    void Change(int id, int units)
    {
        foods[id].HowMuch = Math.Max(0, Store.Int(Key(id)) + units);
        Store.Set(Key(id), foods[id].HowMuch);
        Store.Save();
    }
}
