/*
 * Films each room's props in a game per room, then the wardrobe's hat box, and takes the need
 * lights in games started with the need already low. Watch does the filming and crops each strip
 * around the control.
 */
namespace Miso.Playtest;

/// <summary>What moves in the rooms: each prop's act, the flush and the need lights.</summary>
public sealed class PropsTour : Tour
{
    /// <summary>
    /// Indexed by room number, so the order here must follow that of the rooms.
    /// </summary>
    static readonly string[][] PropsByRoom = [["Yarn", "CuckooClock", "Radio"], ["Kettle", "Toaster"], ["Duck", "PaperRoll"], ["Teddy", "AlarmClock"]];

    public override void Walk(Guide guide)
    {
        for (int room = 0; room < PropsByRoom.Length; room++)
        {
            using var game = Play.AtHome(room).Tap("GoToArr(true)").Wait(1.1f);
            foreach (string prop in PropsByRoom[room]) Watch(guide, game.Tap(prop), prop);
            if (room == Rooms.Bathroom) Flush(guide, game);
        }
        using (var game = Play.AtHome().Tap("WardrobeED(true)").Wait(1.1f)) Watch(guide, game.Tap("HatBox"), "HatBox");
        using (var game = Play.AtHome(Rooms.Bathroom, toilet: 10)) guide.Shot(game, "light-toilet");
        using (var game = Play.AtHome(Rooms.Bathroom, store: store => store.Set("IsDirty", 1))) guide.Shot(game, "light-bath");
        using (var game = Play.AtHome(Rooms.Bedroom, energy: 10)) guide.Shot(game, "light-bed");
    }

    static void Flush(Guide guide, Play game)
    {
        // Switches the flush's animator on directly, before the strip starts, instead of tapping
        // the toilet.
        Scenes.Find("Flush")!.Get<Animator>().Enabled = true;
        Watch(guide, game, "GoToToilet(true)", "flush");
    }

    static void Watch(Guide guide, Play game, string control, string? name = null)
    {
        // Aims 50 above the control but holds the centre within limits: a prop at (200, 320) gives
        // (200, 370), which is clamped to (170, 340).
        var around = Vector2.Clamp(game.PointOf(control) + new Vector2(0, 50), new(-170, -340), new(170, 340));
        guide.Strip(game, name ?? control.ToLowerInvariant(), 1.6f, Rect.Around(around, new(200, 260)));
    }
}
