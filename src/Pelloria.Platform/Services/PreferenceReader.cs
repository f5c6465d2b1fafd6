using System.Text.Json;

namespace Pelloria.Platform.Services;

/// <summary>Reads the preference file key by key, so one bad value costs only itself: a value of
/// the wrong type or out of range, or a part of the file that is not what it should be, is left
/// out and named.</summary>
internal static class PreferenceReader
{
    public sealed record Result(Dictionary<string, object> Values, List<string> Bad);

    public static Result Read(byte[] bytes, JsonSerializerOptions json)
    {
        var result = new Result(new Dictionary<string, object>(StringComparer.Ordinal), new List<string>());
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            result.Bad.Add("the whole file");
            return result;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                result.Bad.Add("the whole file");
                return result;
            }
            foreach (var part in document.RootElement.EnumerateObject())
            {
                var kind = part.Name;
                if (kind is not ("ints" or "floats" or "strings") || part.Value.ValueKind != JsonValueKind.Object)
                {
                    result.Bad.Add($"'{TextClip.Short(part.Name)}'");
                    continue;
                }
                foreach (var entry in part.Value.EnumerateObject())
                {
                    if (Value(kind, entry.Value, json) is { } v) result.Values[entry.Name] = v;
                    else result.Bad.Add($"'{TextClip.Short(entry.Name)}'");
                }
            }
        }
        return result;
    }

    private static object? Value(string kind, JsonElement e, JsonSerializerOptions json)
    {
        switch (kind)
        {
            case "ints":
                return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : null;
            case "floats":
                // Written values include NaN and the infinities as named literals; a number too big for a float is not kept.
                if (e.ValueKind == JsonValueKind.Number)
                    return e.TryGetDouble(out var d) && Math.Abs(d) <= float.MaxValue ? (float)d : null;
                if (e.ValueKind != JsonValueKind.String) return null;
                try { return e.Deserialize<float>(json); }
                catch (JsonException) { return null; }
            default:
                return e.ValueKind switch
                {
                    JsonValueKind.String => e.GetString(),
                    JsonValueKind.Null => "",
                    _ => null,
                };
        }
    }
}
