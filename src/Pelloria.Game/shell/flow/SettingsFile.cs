using System.Text.Json;
using Pelloria.Game.Ads;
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

    public static GameSetting Read(string dataFolder, Action<string> log) => ReadFile(Path.Combine(dataFolder, FileName), log);

    /// <summary>The settings file beside a scenario script, or null when it has none.</summary>
    public static string? BesideScript(string? scriptPath)
    {
        if (string.IsNullOrEmpty(scriptPath)) return null;
        var path = Path.ChangeExtension(scriptPath, null) + ScriptSuffix;
        return File.Exists(path) ? path : null;
    }

    /// <summary>Reads a settings file wherever it is (the data folder's, or a script's).</summary>
    public static GameSetting ReadFile(string path, Action<string> log)
    {
        var settings = new GameSetting();
        // Only a plain file of a sensible size: a FIFO or a device there would stall the start.
        if (CheckedFile.Read(path, MaxBytes, log) is not { } bytes) return settings;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
            foreach (var entry in document.RootElement.EnumerateObject())
                Take(settings, entry, log);
            log($"settings: read {Path.GetFileName(path)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            log($"settings: {Path.GetFileName(path)} ignored ({e.Message}); the built-in values hold");
            return new GameSetting();
        }
        return settings;
    }

    private static void Take(GameSetting s, JsonProperty entry, Action<string> log)
    {
        if (entry.Value.ValueKind != JsonValueKind.String)
        {
            log($"settings: '{entry.Name}' ignored: not a string");
            return;
        }
        var v = entry.Value.GetString() ?? "";
        switch (entry.Name)
        {
            case "privacyPolicyUrl": s.PrivacyPolicyUrl = v; break;
            case "storePagePrefix": s.StorePagePrefix = v; break;
            case "applicationId": s.ApplicationId = v; break;
            case "probeAddress": s.ProbeAddress = v; break;
            case "remoteSettingsUrl": s.RemoteSettingsUrl = v; break;
            case "adChannel": s.AdChannel = v; break;
            case "selfPromoDescriptorUrl": s.SelfPromoDescriptorUrl = v; break;
            case "gifPromoDescriptorUrl": s.GifPromoDescriptorUrl = v; break;
            case "analytics": s.Analytics = v; break;
            default:
                log($"settings: unknown key '{entry.Name}' ignored");
                break;
        }
    }
}
