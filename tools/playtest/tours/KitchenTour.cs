/*
 * Photographs buying food and then feeding it. Shop walks the supermarket's shelves in a game of
 * its own; after that each food gets a fresh game with a stocked table, where the cat first
 * refuses one and then eats the others. Dragging is done in steps of Down, Move and Up, and the
 * cat is fed only on the Up.
 */
namespace Miso.Playtest;

/// <summary>The table, the supermarket's shelves, and every way in which the cat takes a food.</summary>
sealed class KitchenTour : Tour
{
    static readonly Vector2 Mouth = new(0, 0), BesideTheFace = new(150, 10);

    public override void Walk(Guide guide)
    {
        Shop(guide);
        using (var game = Stocked(toilet: 10, 5, 21))
        {
            guide.Shot(game.Down("Food21").Move(new(110, 20), 0.4f).Wait(0.3f), "refused");
        }

        // Food 21 is also photographed on its way to the mouth, following the finger and then
        // gaping; the others go straight there.
        foreach (int id in (int[])[21, 10, 1, 25, 29, 27, 30])
        {
            using var game = Stocked(toilet: 80, id);
            if (id == 21) guide.Shot(game.Down($"Food{id}").Move(new(-170, 190), 0.4f).Wait(0.3f), "following");
            else game.Down($"Food{id}");
            if (id == 21) guide.Shot(game.Move(BesideTheFace, 0.4f).Wait(0.3f), "gaping");
            game.Move(Mouth, 0.4f).Wait(0.3f);
            // The picture is named after the food's taste, so two foods of one taste in the list
            // would share a name. The potion's strip runs 6 seconds instead of 4.
            guide.Strip(game.Up(), $"eating-{FoodManager.instance.FoodCollection.FoodCollection[id].Taste}".ToLowerInvariant(), id == FoodIds.LovePotion ? 6 : 4);
        }
    }

    static void Shop(Guide guide)
    {
        using var game = Play.AtHome(Rooms.Kitchen, food: 40, coins: 900, level: 3);
        guide.Shot(game, "empty-table");
        game.UntilVideoReady().Tap("EDSuper(true)").Wait(1);
        for (int shelf = 0; shelf < FoodManager.instance.Market.CasesSuper.Count; shelf++)
        {
            // Asks the market which shelf is showing instead of trusting the counter, so the names
            // stay right wherever the market opens.
            int onShow = FoodManager.instance.Market.CaseFood;
            if (onShow < 4 && game.Controls.Find(control => control.Name.StartsWith("BuyFood")) is { } food) game.Tap(food.Name).Wait(1.2f);
            guide.Shot(game, $"shelf-{onShow}");
            game.Tap("ArrowSuper(true)").Wait(0.6f);
        }

        guide.Place(game, "supermarket");
        guide.Place(game.Back().Wait(1), "laid-table");
    }

    static Play Stocked(float toilet, params int[] foods) =>
        Play.AtHome(Rooms.Kitchen, food: 30, toilet: toilet, store: store => Array.ForEach(foods, id => store.Set($"Food{id}", 2)));
}
