using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Miso.Platform;

/// <summary>The store as readable JSON: one section for each type of value, sorted by key.</summary>
static class StoreFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        var sections = new
        {
            Ints = sorted.Where(entry => entry.Value.Int is not null).ToDictionary(entry => entry.Key, entry => entry.Value.Int),
            Floats = sorted.Where(entry => entry.Value.Float is not null).ToDictionary(entry => entry.Key, entry => entry.Value.Float),
            Texts = sorted.Where(entry => entry.Value.Text is not null).ToDictionary(entry => entry.Key, entry => entry.Value.Text),
        };
        return JsonSerializer.SerializeToUtf8Bytes(sections, Options);
    }

    /// <summary>Reads a whole store. A single value that is not of its section's type, or beyond its range, is left out and its key put in
    /// <paramref name="unread"/>, so that the rest survives.</summary>
    /// <exception cref="JsonException">The text is not a whole store.</exception>
    public static Dictionary<string, StoredValue> Read(string text, ISet<string>? unread = null)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, StoredValue>();
        unread ??= new HashSet<string>();
        ReadSection(document.RootElement, "ints", values, unread, json => new StoredValue(Int: ReadInt(json)));
        ReadSection(document.RootElement, "floats", values, unread, json => new StoredValue(Float: ReadFloat(json)));
        ReadSection(document.RootElement, "texts", values, unread, json => new StoredValue(Text: ReadText(json)));
        unread.ExceptWith(values.Keys);
        return values;
    }

    // The values are read straight from the document: the serializer's first use would cost the start more than the whole file.
    static int ReadInt(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) ? value : throw new JsonException("The value is not an integer.");

    static string ReadText(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString()! : throw new JsonException("The value is not a text.");

    /// <summary>The store writes endless values by name; a number too great for a float is damage, not one of them.</summary>
    static float ReadFloat(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number when json.TryGetSingle(out float value) && float.IsFinite(value) => value,
        JsonValueKind.Number => throw new JsonException("The number is out of range."),
        JsonValueKind.String => json.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => throw new JsonException("The text is not a number."),
        },
        _ => throw new JsonException("The value is not a number."),
    };

    static void ReadSection(JsonElement root, string name, Dictionary<string, StoredValue> values, ISet<string> unread, Func<JsonElement, StoredValue> read)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"The section \"{name}\" is missing.");
        }

        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                values[entry.Name] = read(entry.Value);
            }
            catch (JsonException)
            {
                // One value mistyped by hand is no reason to give up the others.
                unread.Add(entry.Name);
            }
        }
    }
}
