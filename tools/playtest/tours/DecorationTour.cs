/*
 * Opens the decoration mode of each room in turn within one game, stages its items as a contact
 * sheet, and ends at the wardrobe.
 */
namespace Miso.Playtest;

/// <summary>The decoration mode of each room, every item in its place, and every item's icon.</summary>
public sealed class DecorationTour : Tour
{
    static readonly string[] RoomNames = ["living", "kitchen", "bathroom", "bedroom"];

    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome();
        for (int room = 0; room < RoomNames.Length; room++)
        {
            // The game is taken to open in room 0, so only later rooms need a tap.
            if (room > 0) game.Tap($"GoToRoom({room})");
            guide.Shot(game.Wait(1).Tap("GoToArr(true)").Wait(1.2f), RoomNames[room]);
            ShowEveryItem(guide, game, room);
            game.Tap("GoToArr(false)").Wait(0.5f);
        }
        guide.Shot(game.Tap("WardrobeED(true)").Wait(1.2f).Tap("ClickOnBttnArr(0)").Wait(0.5f), "wardrobe");
    }

    static void ShowEveryItem(Guide guide, Play game, int room)
    {
        var cells = MainManager.instance.RoomMng.Rooms[room].Asset!.Classes
            .SelectMany((what, tab) => what.ItemCollection.Select((_, index) => (Tab: tab, Index: index))).ToList();
        guide.Sheet(game, $"{RoomNames[room]}-items", cells.Count, cell =>
        {
            // The first item of a tab is reached by its button and the rest by stepping on from
            // the one before, so cells must be staged in order. Tabs of 3 and 2 items give: tab 0,
            // step, step, tab 1, step.
            game.Tap(cells[cell].Index == 0 ? $"ClickOnBttnArr({cells[cell].Tab})" : "LR(1)").Wait(0.5f);
            return "";
        });
        guide.Shot(game, $"{RoomNames[room]}-carousel");
    }
}
