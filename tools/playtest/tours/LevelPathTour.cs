/*
 * Starts a fresh game at each of seven levels, seeded into the store, and opens the level path;
 * level 1 supplies the Place picture.
 */
namespace Miso.Playtest;

/// <summary>The level path in each of its lands.</summary>
sealed class LevelPathTour : Tour
{
    public override void Walk(Guide guide)
    {
        foreach (int level in (int[])[1, 7, 12, 17, 22, 27, 30])
        {
            using var game = Play.AtHome(store: store => store.Set("Level", level)).Tap("GoToLevelED(true)").Wait(1.2f);
            if (level == 1) guide.Place(game, "level-path");
            else guide.Shot(game, $"level-{level}");
        }
    }
}
