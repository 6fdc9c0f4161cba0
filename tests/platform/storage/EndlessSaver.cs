namespace Miso.Tests;

/// <summary>The test assembly run as a program: it saves round after round until it is killed, and prints each round that is on the disk.</summary>
public static class EndlessSaver
{
    public const int Keys = 2000;

    public static void Main(string[] arguments)
    {
        using var store = SettingsStore.Open(arguments[0]);
        for (var round = store.Int("Key0") + 1; ; round++)
        {
            for (var key = 0; key < Keys; key++) store.Set($"Key{key}", round);
            store.Flush();
            Console.WriteLine(round);
        }
    }
}
