using System.Text.Json;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// A parsed catalogue: its revision and the games to promote, this game itself left out.
/// Both promo components read the same descriptor format. A catalogue keeps at most
/// <see cref="MaxEntries"/> listed entries; the rest are left unread, so a hostile list of
/// thousands costs no more than a few hundred.
/// </summary>
public sealed class CrossPromoDescriptor
{
    public const string KEY_VERSION = "Version";
    public const string KEY_APPLIST = "AppsList";
    public const string KEY_ANDROID = "-Android";
    public const string KEY_IOS = "-iOS";

    /// <summary>More games than any panel turns through in a day of play.</summary>
    public const int MaxEntries = 200;

    /// <summary>How many entries a pass over the catalogue goes through in one frame.</summary>
    public const int EntriesPerFrame = 20;

    public int Version;
    public int AppsCount;
    public List<AppItem> Items = new();

    /// <summary>How many entries the list had before this game's own was dropped.</summary>
    public int ListedCount;

    /// <summary>How many entries past <see cref="MaxEntries"/> were left unread.</summary>
    public int LeftOut;

    /// <summary>Parses descriptor text; throws <see cref="JsonException"/> or
    /// <see cref="InvalidDataException"/> for text that is not a descriptor.</summary>
    public static CrossPromoDescriptor Parse(string json, string ownId)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the descriptor is not a JSON object");
        var desc = new CrossPromoDescriptor { Version = ReadVersion(root) };
        if (root.TryGetProperty(KEY_APPLIST + KEY_ANDROID, out var list) && list.ValueKind != JsonValueKind.Null)
        {
            if (list.ValueKind != JsonValueKind.Array) throw new InvalidDataException("the app list is not an array");
            foreach (var node in list.EnumerateArray())
            {
                if (desc.ListedCount == MaxEntries)
                {
                    desc.LeftOut = list.GetArrayLength() - MaxEntries;
                    break;
                }
                desc.ListedCount++;
                var item = ParseItem(node);
                if (item.Id != ownId) desc.Items.Add(item);
            }
        }
        desc.AppsCount = desc.Items.Count;
        return desc;
    }

    public static AppItem ParseItem(JsonElement node)
    {
        if (node.ValueKind != JsonValueKind.Object) throw new InvalidDataException("an app entry is not a JSON object");
        return new AppItem { AppTitle = Text(node, "AppTitle"), IconUrl = Text(node, "IconUrl"), Id = Text(node, "Id") };
    }

    private static int ReadVersion(JsonElement root)
    {
        if (!root.TryGetProperty(KEY_VERSION, out var v) || v.ValueKind == JsonValueKind.Null) return 0;
        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : throw new InvalidDataException("the version is not a whole number");
    }

    private static string Text(JsonElement node, string key) =>
        node.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
}
