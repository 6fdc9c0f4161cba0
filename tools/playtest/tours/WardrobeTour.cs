/*
 * Opens the wardrobe with 5000 coins, photographs its tabs from Special down to 0, then films a
 * purchase.
 */
namespace Miso.Playtest;

/// <summary>The wardrobe, and the cat in every item of it.</summary>
public sealed class WardrobeTour : Tour
{
    static readonly Rect CatAndCard = Rect.Around(new(0, 20), new(420, 780));

    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome(coins: 5000);
        ChangeItemsScriptable.HideUnhide(Rooms.Wardrobe, OutfitClass.Special, HalloweenEvent.Outfit, true);
        guide.Place(game.Tap("WardrobeED(true)").Wait(1.2f).Tap("ClickOnBttnArr(0)").Tap("LR(1)").Wait(3), "carousel");
        // Counting down ends on tab 0, which is why Special is selected again before Buy.
        for (int tab = OutfitClass.Special; tab >= 0; tab--) ShowEveryItem(guide, game.Tap($"ClickOnBttnArr({tab})"), tab);
        guide.Strip(game.Tap($"ClickOnBttnArr({OutfitClass.Special})").Tap("LR(1)").Tap("Buy"), "bought", 1.4f, CatAndCard);
    }

    static void ShowEveryItem(Guide guide, Play game, int tab)
    {
        var what = ChangeItemsScriptable.ClassOf(Rooms.Wardrobe, tab);
        // The size passed is one below the collection's count, so 7 items give 6, a single row of
        // six columns.
        guide.Sheet(game, what.ClassName, what.ItemCollection.Count - 1, _ =>
        {
            // Waiting for this Pet value keeps the picture from being taken before the cat reaches
            // it.
            game.Tap("LR(1)").Until(() => game.Pet == "Wardrobe_Iddle").Wait(0.3f);
            return "";
        }, CatAndCard, columns: 6);
    }
}
