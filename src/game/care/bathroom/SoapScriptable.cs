namespace Miso.Game;

/// <summary>The catalogue of soaps, and which of them the player owns.</summary>
public sealed record SoapScriptable(params IReadOnlyList<Soap> SoapList)
{
    public static bool IsOwned(int soap) => Store.Int(Key(soap)) == 1;
    public static void Own(int soap) => Store.Set(Key(soap), 1);

    static string Key(int soap) => $"Soap{soap}";
}
