namespace Miso.Game;

/// <summary>The panel that tells from which level something opens.</summary>
static class LockNotice
{
    /// <summary>The level is read from the store each time the panel shows; <paramref name="show"/> is called with false by its button.</summary>
    public static Node Build(string name, string textKey, string levelKey, int usualLevel, Action<bool> show)
    {
        var number = Kit.Number(out var label, 60, 90);
        return Kit.Panel(name, new PanelLook("LOCKED_TITLE") { Hue = Palette.Violet, Width = 440 },
            Kit.Icon(Icons.Lock, 110).Swaying(),
            Kit.Text(textKey, width: 370),
            Kit.Row(4, Kit.Icon(Icons.LevelUp, 84), number),
            Kit.Button("DECOR_OK", Palette.Leaf).Calls(show, false))
            .With(new SetLockTextLevel { Prefs = levelKey, DefaultValue = usualLevel, LevelText = label }).Hidden();
    }
}
