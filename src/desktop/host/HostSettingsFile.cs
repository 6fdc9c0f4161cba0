/*
 * Turns the settings file into a HostSettings in two passes: strict deserialising, then a check of
 * the values. One fault in either pass discards the whole file, so the caller gets either all of
 * its settings or all the defaults, never a mixture. The name of the fault travels back through
 * badField, which DesktopHost shows to the player.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Miso.Desktop;

/// <summary>Reads and checks <c>miso.json</c>.</summary>
public static class HostSettingsFile
{
    public const string Name = "miso.json";

    /// <summary>
    /// Comments and trailing commas are allowed, but an unknown field, or null for a property that
    /// is not nullable, throws a JsonException. The checks below can therefore use the properties
    /// without testing them for null.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings in a folder. A missing file gives the defaults; a bad one gives them too, and names the field at fault.</summary>
    public static HostSettings Load(string folder, out string? badField)
    {
        badField = null;
        var path = Path.Combine(folder, Name);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), out badField) : new HostSettings();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            badField = Name;
            return new HostSettings();
        }
    }

    public static HostSettings Parse(string json, out string? badField)
    {
        try
        {
            // A file holding only the word null deserialises to null; throwing here sends it down
            // the same path as malformed text.
            var settings = JsonSerializer.Deserialize<HostSettings>(json, Format) ?? throw new JsonException();
            // BadFields is lazy, so checking stops at the first fault and only that one is
            // reported.
            badField = BadFields(settings).FirstOrDefault();
            if (badField is null) return settings;
        }
        catch (JsonException fault)
        {
            // Cuts the leading "$." from the path: "$.links.website" gives "links.website".
            // Without such a path the file's own name is blamed.
            badField = fault.Path is ['$', '.', .. var field] ? field : Name;
        }

        return new HostSettings();
    }

    static IEnumerable<string> BadFields(HostSettings settings)
    {
        if (settings.StartingCoins < 0) yield return "startingCoins";
        if (RemoteConfig.Parse(settings.RemoteConfig) is null) yield return "remoteConfig";
        if (settings.AdvertUnits.Any(string.IsNullOrEmpty)) yield return "advertUnits";

        var links = settings.Links;
        if (!IsUnsetOrWeb(links.PrivacyPolicy)) yield return "links.privacyPolicy";
        if (!IsUnsetOrWeb(links.Website)) yield return "links.website";
        if (!IsUnsetOrWeb(links.GamesPortal)) yield return "links.gamesPortal";
        if (!IsUnsetOrWeb(links.StorePage)) yield return "links.storePage";
        if (!IsUnsetOrWeb(links.NetworkSettings)) yield return "links.networkSettings";
        // An empty list passes; one bad address or one page too many blames the list as a whole.
        if (links.Community.Count > HostLinks.MostCommunityPages || !links.Community.All(WebAddress.IsValid)) yield return "links.community";

        foreach (var (index, app) in settings.Apps.Index())
        {
            // The index counts from zero, so a bad launcher in the second app gives
            // "apps[1].launcher".
            if (BadFieldOf(app) is { } field) yield return $"apps[{index}].{field}";
        }
    }

    /// <summary>
    /// The deserialiser does not enforce nullability for list elements, so an app can be null; the
    /// first arm catches that before the later ones read its properties.
    /// </summary>
    static string? BadFieldOf(PromotedApp? app) => app switch
    {
        null or { Package: "" } => "package",
        { Name: "" } => "name",
        _ when !WebAddress.IsValid(app.StorePage) => "storePage",
        _ when app.Launcher != "" && !Path.IsPathFullyQualified(app.Launcher) => "launcher",
        _ => null,
    };

    static bool IsUnsetOrWeb(string address) => address == "" || WebAddress.IsValid(address);
}
