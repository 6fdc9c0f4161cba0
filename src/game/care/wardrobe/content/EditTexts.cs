namespace Miso.Game;

/// <summary>Turns the names under which catalogue items are written down into text keys.</summary>
public static class EditTexts
{
    public static string Normalise(string name) => name.Replace(' ', '_') is var key && key.StartsWith('_') ? key[1..] : key;
}
