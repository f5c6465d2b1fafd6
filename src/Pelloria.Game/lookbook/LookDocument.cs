using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelloria.Game.Hair;

namespace Pelloria.Game.LookBook;

/// <summary>A look as the JSON document of its look-book entry, with the format it was written in.</summary>
public static class LookDocument
{
    /// <summary>The format this game writes; a document of a later one was written by a newer game.</summary>
    public const int Format = 1;

    /// <summary>A look with every strand takes a few kilobytes; anything far bigger is no look.</summary>
    public const long MaxBytes = 1024 * 1024;

    public static byte[] Write(Look look, DateTime saved)
    {
        var hair = new JsonObject();
        foreach (var (prefix, s) in look.Hair.OrderBy(h => h.Key, StringComparer.Ordinal))
            hair[prefix] = new JsonObject
            {
                ["x"] = s.PosX, ["y"] = s.PosY, ["angle"] = s.RotZ, ["length"] = s.ScaleY,
                ["colour"] = s.Colour, ["order"] = s.SortOrder, ["style"] = s.Style,
            };
        var wear = new JsonObject();
        foreach (var (layer, item) in look.Wear.OrderBy(w => w.Key, StringComparer.Ordinal)) wear[layer] = item;
        var document = new JsonObject
        {
            ["format"] = Format,
            ["saved"] = saved.ToString("s", CultureInfo.InvariantCulture),
            ["girl"] = look.Girl,
            ["makeup"] = new JsonObject { ["blush"] = look.BlushNum, ["shade"] = look.ShadeNum, ["lipstick"] = look.LipstickNum },
            ["wear"] = wear,
            ["hair"] = hair,
            ["backdrop"] = look.Backdrop,
            ["frame"] = look.Frame,
        };
        return JsonSerializer.SerializeToUtf8Bytes(document, new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>The look in the bytes; Damaged when they are not a sound look of a format this game
    /// knows, FromTheFuture when a newer game wrote them (then they are left as they are).</summary>
    public static LookReading Read(byte[] bytes)
    {
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject doc) return LookReading.Damaged;
            var format = Int(doc, "format");
            if (format > Format) return LookReading.FromTheFuture;
            if (format < 1) return LookReading.Damaged;
            var makeup = Object(doc, "makeup");
            var look = new Look(
                Int(doc, "girl"), Hair(Object(doc, "hair")),
                Int(makeup, "blush"), Int(makeup, "shade"), Int(makeup, "lipstick"),
                Wear(Object(doc, "wear")), Int(doc, "backdrop"), Int(doc, "frame"));
            return Sound(look) ? new LookReading(look) : LookReading.Damaged;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidCastException or FormatException or NullReferenceException)
        {
            return LookReading.Damaged;
        }
    }

    private static Dictionary<string, StoredHairLook> Hair(JsonObject hair) =>
        hair.ToDictionary(h => h.Key, h =>
        {
            var s = h.Value as JsonObject ?? throw new FormatException($"strand {h.Key} is not an object");
            return new StoredHairLook(Float(s, "x"), Float(s, "y"), Float(s, "angle"), Float(s, "length"),
                Int(s, "colour"), Int(s, "order"), s["style"]!.GetValue<string>());
        }, StringComparer.Ordinal);

    private static Dictionary<string, int> Wear(JsonObject wear) =>
        wear.ToDictionary(w => w.Key, w => w.Value!.GetValue<int>(), StringComparer.Ordinal);

    private static bool Sound(Look look) =>
        look.Girl >= 0 && look.Girl < Shell.Girls.GirlFactory.GirlCount
        && look.Backdrop >= 0 && look.Frame >= 0
        && look.Wear.Values.All(i => i >= LookWear.Nothing)
        && look.Hair.Values.All(s => s.Sound);

    private static JsonObject Object(JsonObject o, string name) =>
        o[name] as JsonObject ?? throw new FormatException($"{name} is missing or not an object");

    private static int Int(JsonObject o, string name) => o[name]!.GetValue<int>();

    private static float Float(JsonObject o, string name) => o[name]!.GetValue<float>();
}
