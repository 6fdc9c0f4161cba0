/*
 * Photographs the four rooms on a day in each season. The clock is set before the game starts, so
 * the start already sees that date.
 */
namespace Miso.Playtest;

/// <summary>Each room at Christmas and at Halloween.</summary>
public sealed class SeasonsTour : Tour
{
    public override void Walk(Guide guide)
    {
        Visit(guide, "christmas", new(2026, 12, 26, 12, 0, 0));
        Visit(guide, "halloween", new(2026, 10, 31, 12, 0, 0));
    }

    static void Visit(Guide guide, string season, DateTime day)
    {
        using var game = new Play { Now = day }.Settled().StartAtHome();
        for (int room = Rooms.Living; room <= Rooms.Bedroom; room++)
        {
            // The game opens in the living room, so only the others need a tap.
            if (room != Rooms.Living) game.Tap($"GoToRoom({room})");
            guide.Shot(game.Wait(1), $"{season}-{room}");
        }
    }
}
