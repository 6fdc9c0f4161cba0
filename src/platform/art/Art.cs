using System.Collections.Concurrent;
using System.Reflection;

namespace Miso.Platform;

/// <summary>Finds the pictures and shadings that are embedded in the game, by file name.</summary>
public static class Art
{
    const string SharedPaints = "paints";

    static readonly ConcurrentDictionary<string, Assembly> Homes = [];
    static readonly ConcurrentDictionary<string, SvgFile?> Files = [];
    static readonly ConcurrentDictionary<(string, Colour?), Picture> Pictures = [];

    static Art() => Register(typeof(Art).Assembly);

    public static IEnumerable<string> SvgNames => Homes.Keys.Where(name => name.EndsWith(".svg")).Select(name => name[..^".svg".Length]).Order();

    public static void Register(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames()) Homes[name] = assembly;
    }

    /// <summary>"file" for a whole SVG file, "file#symbol" for one picture of a sheet. The colour stands in for "currentColor".</summary>
    public static Picture Picture(string name, Colour? colour = null)
    {
        if (Pictures.TryGetValue((name, colour), out var known)) return known;
        string[] parts = name.Split('#');
        string? symbol = parts.ElementAtOrDefault(1);
        if (Svg(parts[0]) is { } file && file.Has(symbol))
        {
            return Pictures[(name, colour)] = new Drawing(parts[^1], file.SizeOf(symbol), canvas => file.Paint(canvas, symbol, colour?.Hex));
        }
        Log.Dangling($"picture {name}");
        return Platform.Picture.Blank;
    }

    public static SvgFile? Svg(string name) => Files.GetOrAdd(name, static name =>
    {
        using var source = Open($"{name}.svg");
        return source is null ? null : new SvgFile(source, name == SharedPaints ? null : Svg(SharedPaints), Svg);
    });

    /// <summary>An embedded text file, or null if there is none.</summary>
    public static string? Text(string name)
    {
        using var source = Open(name);
        return source is null ? null : new StreamReader(source).ReadToEnd();
    }

    internal static Stream? Open(string name) => Homes.GetValueOrDefault(name)?.GetManifestResourceStream(name);
}
