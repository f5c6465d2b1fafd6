using System.Globalization;
using System.Text.Json;

namespace Pelloria.Platform.Services.Network;

/// <summary>
/// A remote settings document: one JSON object whose values are all scalars (strings, numbers,
/// true or false). Anything else (an array, a nested object, null, several documents, text that
/// is not JSON) is refused whole, with the reason. Reads are typed, with the caller's default
/// when the key is missing or holds something of another kind.
/// </summary>
public sealed class RemoteSettingsDocument
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 2, CommentHandling = JsonCommentHandling.Disallow };
    private readonly Dictionary<string, JsonElement> values;

    private RemoteSettingsDocument(Dictionary<string, JsonElement> values) => this.values = values;

    public static RemoteSettingsDocument Empty { get; } = new(new Dictionary<string, JsonElement>(StringComparer.Ordinal));

    public int Count => values.Count;

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>The document, or null with the reason it was refused.</summary>
    public static RemoteSettingsDocument? Parse(string text, out string refusal)
    {
        refusal = "";
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                refusal = $"not a JSON object but {Kind(root.ValueKind)}";
                return null;
            }
            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var entry in root.EnumerateObject())
            {
                if (entry.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False))
                {
                    refusal = $"'{Printable(entry.Name)}' holds {Kind(entry.Value.ValueKind)}, not a string, number or true/false";
                    return null;
                }
                values[entry.Name] = entry.Value.Clone();
            }
            return new RemoteSettingsDocument(values);
        }
        catch (JsonException e)
        {
            refusal = $"not valid JSON ({e.Message.Split('.')[0]})";
            return null;
        }
    }

    public bool GetBool(string key, bool fallback)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String when bool.TryParse(v.GetString(), out var b) => b,
            _ => fallback,
        };
    }

    public int GetInt(string key, int fallback)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.Number when v.TryGetInt32(out var i) => i,
            JsonValueKind.String when int.TryParse(v.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) => i,
            _ => fallback,
        };
    }

    public float GetFloat(string key, float fallback)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        var value = v.ValueKind switch
        {
            JsonValueKind.Number when v.TryGetDouble(out var d) => (float)d,
            JsonValueKind.String when float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            _ => float.NaN,
        };
        return float.IsFinite(value) ? value : fallback;
    }

    /// <summary>A string as it is; a number or true/false as its JSON text.</summary>
    public string GetString(string key, string fallback)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        return v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : v.GetRawText();
    }

    private static string Kind(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        _ => "true/false",
    };

    // Keys come from outside: only a short, plain form of one goes to the log.
    private static string Printable(string key) => new(key.Take(40).Select(c => char.IsControl(c) ? '?' : c).ToArray());
}
