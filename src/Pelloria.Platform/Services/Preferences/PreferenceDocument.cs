namespace Pelloria.Platform.Services.Preferences;

/// <summary>The on-disk shape of the preference file: values kept by their type.</summary>
internal sealed class PreferenceDocument
{
    public SortedDictionary<string, int> Ints { get; set; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, float> Floats { get; set; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, string> Strings { get; set; } = new(StringComparer.Ordinal);
}
