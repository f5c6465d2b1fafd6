using System.Text;
using System.Text.Json;

namespace Pelloria.Platform.Services.Preferences;

/// <summary>Reads the preference file key by key from whatever bytes are there, so one bad part
/// costs only itself: a value of the wrong type or out of range, a key or value that is not
/// text, one past a sane size, and whatever follows the first thing that is not JSON are left
/// out and named. A byte-order mark, UTF-16, comments and trailing commas still read.</summary>
public static class PreferenceReader
{
    /// <summary>Longer keys are no key the game writes.</summary>
    public const int MaxKeyBytes = 256;

    /// <summary>The longest string the game keeps (the hair's look is the longest it writes, a few hundred bytes).</summary>
    public const int MaxStringBytes = 64 * 1024;

    /// <summary>The game writes a few hundred keys; past this they are dropped.</summary>
    public const int MaxKeys = 100_000;

    // Deep enough for anything; past it the rest of the file is not read.
    private const int DeepestNesting = 1 << 20;

    public sealed class Result
    {
        private const int NamedAtMost = 8;
        private readonly List<string> named = new();
        private int unnamed;

        public Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

        /// <summary>True when some part of the file was left out (or the file was not all in order).</summary>
        public bool HadBadParts => named.Count > 0;

        /// <summary>What was left out, the first few by name.</summary>
        public string Bad => unnamed == 0 ? string.Join(", ", named) : $"{string.Join(", ", named)} and {unnamed} more";

        /// <summary>Values dropped for their size, told in the log on their own.</summary>
        public int Oversized { get; set; }

        /// <summary>Notes a part left out; the same words twice are told once.</summary>
        public void Note(string what)
        {
            if (named.Contains(what)) return;
            if (named.Count < NamedAtMost) named.Add(what);
            else unnamed++;
        }
    }

    public static Result Read(byte[] bytes)
    {
        var result = new Result();
        var text = Utf8(bytes, result);
        var reader = new Utf8JsonReader(text, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            MaxDepth = DeepestNesting,
        });
        try
        {
            ReadWhole(ref reader, result);
        }
        catch (JsonException)
        {
            result.Note(reader.BytesConsumed == 0 ? "the whole file" : $"the file from byte {reader.BytesConsumed} on");
        }
        return result;
    }

    private static void ReadWhole(ref Utf8JsonReader reader, Result result)
    {
        if (!reader.Read()) throw new JsonException();
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                ReadRoot(ref reader, result);
                break;
            case JsonTokenType.StartArray:
                // A list around the values: each object in it is read as a file of its own.
                result.Note("a list around the values");
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    if (reader.TokenType == JsonTokenType.StartObject) ReadRoot(ref reader, result);
                    else reader.Skip();
                }
                break;
            default:
                throw new JsonException();
        }
        if (reader.Read()) result.Note("what follows the values");
    }

    private static void ReadRoot(ref Utf8JsonReader reader, Result result)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var kind = Name(ref reader);
            reader.Read();
            if (kind is "ints" or "floats" or "strings" && reader.TokenType == JsonTokenType.StartObject)
            {
                ReadPart(ref reader, kind, result);
                continue;
            }
            result.Note(kind == null ? "a part whose name is not text" : $"'{TextClip.Short(kind)}'");
            reader.Skip();
        }
    }

    private static void ReadPart(ref Utf8JsonReader reader, string kind, Result result)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // An escaped character takes at most six bytes: a longer key is not decoded at all.
            var escaped = reader.ValueSpan.Length;
            var key = escaped > MaxKeyBytes * 6 ? null : Name(ref reader);
            var tooLong = escaped > MaxKeyBytes * 6 || key != null && Encoding.UTF8.GetByteCount(key) > MaxKeyBytes;
            reader.Read();
            if (tooLong) Oversized(result, "a key over 256 bytes");
            else if (key == null) result.Note("a key that is not text");
            else if (!result.Values.ContainsKey(key) && result.Values.Count >= MaxKeys) Oversized(result, $"keys past the first {MaxKeys}");
            else if (Value(ref reader, kind) is { } v) result.Values[key] = v;
            else if (reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > MaxStringBytes) Oversized(result, $"'{TextClip.Short(key)}' (a string over 64 KB)");
            else result.Note($"'{TextClip.Short(key)}'");
            reader.Skip();
        }
    }

    private static void Oversized(Result result, string what)
    {
        result.Oversized++;
        result.Note(what);
    }

    private static object? Value(ref Utf8JsonReader reader, string kind)
    {
        switch (kind)
        {
            case "ints":
                return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i) ? i : null;
            case "floats":
                // Written values include NaN and the infinities as named literals; a number too big for a float is not kept.
                if (reader.TokenType == JsonTokenType.Number)
                    return reader.TryGetDouble(out var d) && Math.Abs(d) <= float.MaxValue ? (float)d : null;
                return reader.TokenType == JsonTokenType.String ? Named(Text(ref reader)) : null;
            default:
                return reader.TokenType switch
                {
                    JsonTokenType.String when reader.ValueSpan.Length <= MaxStringBytes => Text(ref reader),
                    JsonTokenType.Null => "",
                    _ => null,
                };
        }
    }

    private static object? Named(string? text) => text switch
    {
        "NaN" => float.NaN,
        "Infinity" => float.PositiveInfinity,
        "-Infinity" => float.NegativeInfinity,
        _ => null,
    };

    // Null when the bytes are not text (invalid UTF-8).
    private static string? Text(ref Utf8JsonReader reader)
    {
        try { return reader.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    private static string? Name(ref Utf8JsonReader reader) => Text(ref reader);

    // The file's bytes as UTF-8: a byte-order mark is dropped, UTF-16 (with or without its mark) turned into UTF-8.
    private static byte[] Utf8(byte[] bytes, Result result)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble))
        {
            result.Note("a byte-order mark");
            return span[Encoding.UTF8.Preamble.Length..].ToArray();
        }
        var utf16 = Utf16(span);
        if (utf16 == null) return bytes;
        result.Note("text in UTF-16");
        var mark = span[0] + span[1] == 0xFF + 0xFE ? 2 : 0;
        return Encoding.UTF8.GetBytes(utf16.GetString(bytes, mark, bytes.Length - mark));
    }

    private static Encoding? Utf16(ReadOnlySpan<byte> span)
    {
        if (span.Length < 2) return null;
        if (span[0] == 0xFF && span[1] == 0xFE || span[0] != 0 && span[1] == 0) return new UnicodeEncoding(bigEndian: false, byteOrderMark: false);
        if (span[0] == 0xFE && span[1] == 0xFF || span[0] == 0 && span[1] != 0) return new UnicodeEncoding(bigEndian: true, byteOrderMark: false);
        return null;
    }
}
