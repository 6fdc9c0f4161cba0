using System.Diagnostics.CodeAnalysis;

namespace Miso.Game;

/// <summary>Turns keys into the texts of the player's language. The first one to wake outlives every scene.</summary>
public sealed class TextManager : Singleton<TextManager>
{
    public const string ResourcePrefix = "local_";
    const string English = ResourcePrefix + "en";

    /// <summary>The codes of the languages, in the order of the settings panel's list.</summary>
    public static readonly IReadOnlyList<string> Languages = ["en", "de", "es", "ru"];

    static Dictionary<string, string>? textTable;

    public static TextManager? Instance1 => Live;

    /// <summary>The language's index in <see cref="Languages"/> and <see cref="Fonts"/>.</summary>
    public static int CurrentLang { get; set; }

    /// <summary>A font for each language. The display font has the letters of all of them.</summary>
    public IReadOnlyList<Font> Fonts { get; init; } = [.. Languages.Select(_ => Font.Display)];

    public Font CurrentUseFont => Fonts.ElementAtOrDefault(CurrentLang) ?? Fonts[0];

    /// <summary>The key's text; the key itself if it has none, or before any language is loaded.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetText(string? key)
    {
        if (key is null || textTable is null) return key;
        if (textTable.TryGetValue(key, out var text) && text.Length > 0) return text;
        Log.Dangling($"text key {key}");
        return key;
    }

    /// <summary>The key's text with its <c>{0}</c>, <c>{1}</c> and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(GetText(key), arguments);

    /// <summary>A key's text in a language of ours by its code, else in English, for a message shown before the game has a language.</summary>
    public static string TextIn(string code, string key)
    {
        string name = ResourcePrefix + (Languages.Contains(code) ? code : "en");
        using var resource = typeof(TextManager).Assembly.GetManifestResourceStream($"Languages/{name}");
        var table = resource is null ? [] : LanguageFile.Read(new StreamReader(resource), _ => { });
        return table.GetValueOrDefault(key, key);
    }

    /// <summary>Loads a language by its resource name, such as "local_de", or else English.</summary>
    public static void SetLanguage(string? name)
    {
        if (!LoadLanguage(name)) LoadLanguage(English);
    }

    /// <summary>False, with the table left as it was, for a name that is no language of ours. Without a name the table is dropped.</summary>
    public static bool LoadLanguage(string? name)
    {
        if (name is null) textTable = null;

        // The code may come from the host or from an edited save, so only the listed ones reach a resource path.
        if (!Languages.Any(code => name == ResourcePrefix + code)) return false;
        using var resource = typeof(TextManager).Assembly.GetManifestResourceStream($"Languages/{name}");
        if (resource is null) return false;

        textTable = LanguageFile.Read(new StreamReader(resource), complaint => Log.Warn($"{name}: {complaint}"));
        RefreshInterface();
        return true;
    }

    protected override void Awake()
    {
        if (Live != this)
        {
            Node.Destroy();
            return;
        }

        // Loaded on waking, so that the very first scene is built and enabled with its texts.
        Scenes.Keep(Node);
        CurrentLang = Store.Int(PrefsSave.LanguageIndexKey);
        SetLanguage(ResourcePrefix + Store.Text(PrefsSave.LanguageKey, "en"));
    }

    // Switching the parent off and on also lets a text's neighbours, which may have built texts of their own, take up the language.
    static void RefreshInterface()
    {
        foreach (var parent in Scenes.FindAll<tx_LOC>().Select(text => text.Node.Parent ?? text.Node).Distinct().ToList())
        {
            if (!parent.Shown) continue;
            parent.Hide();
            parent.Show();
        }
    }
}
