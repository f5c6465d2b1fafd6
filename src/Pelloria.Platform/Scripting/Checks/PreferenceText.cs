using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Scripting.Checks;

/// <summary>Reads a stored preference as text whatever its type, through the typed getters
/// (each answers its fallback for a value of another type).</summary>
internal static class PreferenceText
{
    public static string? Read(IPreferences prefs, string key)
    {
        if (!prefs.HasKey(key)) return null;
        const string none = "\u0000absent";
        var s = prefs.GetString(key, none);
        if (s != none) return s;
        if (prefs.GetInt(key, int.MinValue) == prefs.GetInt(key, int.MaxValue))
            return prefs.GetInt(key).ToString(CultureInfo.InvariantCulture);
        var f = prefs.GetFloat(key, float.NaN);
        return float.IsNaN(f) ? "" : f.ToString("R", CultureInfo.InvariantCulture);
    }
}
