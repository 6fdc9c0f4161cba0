/*
 * Turns a kind of reminder into a notice by looking up its picture and forming its text key from
 * the upper-cased kind, so "wc" gives NOTIF_WC with the picture "toilet".
 */
namespace Miso.Desktop;

/// <summary>The text and picture of each kind of notification.</summary>
public static class ReminderCards
{
    static readonly Dictionary<string, string> Pictures = new()
    {
        ["dental"] = "doctor",
        ["scaner"] = "doctor",
        ["wc"] = "toilet",
        ["kitchen"] = "food",
        ["sleep"] = "sleep",
        ["wakeup"] = "morning",
        ["petting"] = "cuddle",
        ["football"] = "sport",
        ["basketball"] = "sport",
        ["cup"] = "games",
        ["jump"] = "sport",
        ["run"] = "sport",
        ["weight"] = "sport",
        ["bath"] = "bath",
        ["minigame0"] = "games",
        ["minigame1"] = "games",
        ["minigame2"] = "games",
        ["minigame3"] = "games",
        ["minigame4"] = "games",
        ["minigame5"] = "games",
        ["minigame6"] = "games",
        ["minigame7"] = "games",
        ["spiner"] = "gift",
        ["sticker"] = "stickers",
        ["daily"] = "gift",
        ["special"] = "hello",
    };

    /// <summary>
    /// An unlisted kind comes back through "special", giving NOTIF_SPECIAL and "hello". That entry
    /// must stay in the table, or the call would recurse without end.
    /// </summary>
    public static Notice For(string kind) =>
        Pictures.TryGetValue(kind, out string? picture) ? new($"NOTIF_{kind.ToUpperInvariant()}", picture) : For("special");
}
