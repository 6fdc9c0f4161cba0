namespace Miso.Game;

/// <summary>The panel that tells from which level something opens: a whole sentence, and the level on a plate of its own.</summary>
static class LockNotice
{
    /// <summary>The level is read from the store each time the panel shows; <paramref name="show"/> is called with false by its button.</summary>
    public static Node Build(string name, string textKey, string levelKey, int usualLevel, Action<bool> show)
    {
        var number = Kit.Number(out var label, 46, 64);
        return Kit.Panel(name, new PanelLook("LOCKED_TITLE") { Hue = Palette.Violet, Width = 440 },
            Kit.Icon(Icons.Lock, 110).Swaying(),
            Kit.Text(textKey, width: 370),
            Kit.Card(260, 88, Palette.Violet, 44).With(Kit.Row(10, Kit.Icon(Icons.LevelUp, 60), Kit.Text("LOCK_LEVEL", Kit.Outlined(34, Palette.Violet.Deep), 130), number)),
            Kit.Button("DECOR_OK", Palette.Leaf).Calls(show, false))
            .With(new SetLockTextLevel { Prefs = levelKey, DefaultValue = usualLevel, LevelText = label }, new BackKeyAnswer(() => show(false))).Hidden();
    }
}
