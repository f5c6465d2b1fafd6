using System.Text.Json;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Hosting;

/// <summary>The window's last place, kept in a small JSON file between runs.</summary>
/// <remarks>Read through <see cref="CheckedFile"/>: a FIFO or a link to a device there is set aside, not read.</remarks>
public sealed class WindowPlaceFile(string path, Action<string>? log = null)
{
    private const int Limit = 1 << 20;
    private readonly AtomicFile file = new(path);

    public string Path => file.Path;

    /// <summary>The stored place, or null when there is none or it does not read as one.</summary>
    public WindowRect? Read()
    {
        try
        {
            if (CheckedFile.Read(file.Path, CheckedFile.SettingsLimit, log ?? (_ => { })) is not { } bytes) return null;
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            int? Int(string name) => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number
                && v.TryGetInt32(out var n) && Math.Abs(n) <= Limit ? n : null;
            return Int("x") is { } x && Int("y") is { } y && Int("width") is { } w && Int("height") is { } h
                ? new WindowRect(x, y, w, h) : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the place; a folder that cannot be written loses it quietly (the next run opens at the default).</summary>
    public bool Write(WindowRect place)
    {
        try
        {
            file.Write(stream => JsonSerializer.Serialize(stream, new { x = place.X, y = place.Y, width = place.Width, height = place.Height }));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
