namespace Miso.Playtest;

/// <summary>The living room's button and the launcher with a few best scores.</summary>
sealed class LauncherTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome(store: store =>
        {
            store.Set("3HiScore", 14);
            store.Set("9HiScore", 312);
        });
        guide.Shot(game, "button");
        guide.Place(game.OpenLauncher(), "tiles");
    }
}
