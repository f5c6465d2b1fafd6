using System.Text.Json;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// The optional "settings.json" in the data folder: an operator's addresses and channel, as a
/// JSON object of strings. A missing file gives the built-in values; a bad file, a key we do
/// not know or a value that is not a string is logged and left out, never fatal.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    private const long MaxBytes = CheckedFile.SettingsLimit;

    /// <summary>The settings file a script may have beside it: "NAME.settings.json" for "NAME.txt".</summary>
    public const string ScriptSuffix = ".settings.json";

    public static GameSettings Read(string dataFolder, Action<string> log) => ReadFile(Path.Combine(dataFolder, FileName), log);

    /// <summary>The settings file beside a scenario script, or null when it has none.</summary>
    public static string? BesideScript(string? scriptPath)
    {
        if (string.IsNullOrEmpty(scriptPath)) return null;
        var path = Path.ChangeExtension(scriptPath, null) + ScriptSuffix;
        return File.Exists(path) ? path : null;
    }

    /// <summary>Reads a settings file wherever it is (the data folder's, or a script's).</summary>
    public static GameSettings ReadFile(string path, Action<string> log)
    {
        var settings = new GameSettings();
        // Only a plain file of a sensible size: a FIFO or a device there would stall the start.
        if (CheckedFile.Read(path, MaxBytes, log) is not { } bytes) return settings;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
            foreach (var entry in document.RootElement.EnumerateObject())
                settings = With(settings, entry, log);
            log($"settings: read {Path.GetFileName(path)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            log($"settings: {Path.GetFileName(path)} ignored ({e.Message}); the built-in values hold");
            return new GameSettings();
        }
        return settings;
    }

    private static GameSettings With(GameSettings s, JsonProperty entry, Action<string> log)
    {
        if (entry.Value.ValueKind != JsonValueKind.String)
        {
            log($"settings: '{entry.Name}' ignored: not a string");
            return s;
        }
        var v = entry.Value.GetString() ?? "";
        switch (entry.Name)
        {
            case "privacyPolicyUrl": return s with { PrivacyPolicyUrl = v };
            case "storePagePrefix": return s with { StorePagePrefix = v };
            case "applicationId": return s with { ApplicationId = v };
            case "probeAddress": return s with { ProbeAddress = v };
            case "remoteSettingsUrl": return s with { RemoteSettingsUrl = v };
            case "adChannel": return s with { AdChannel = v };
            case "selfPromoDescriptorUrl": return s with { SelfPromoDescriptorUrl = v };
            case "gifPromoDescriptorUrl": return s with { GifPromoDescriptorUrl = v };
            case "analytics": return s with { Analytics = v };
            default:
                log($"settings: unknown key '{entry.Name}' ignored");
                return s;
        }
    }
}
