namespace Pelloria.Platform.Services.Files;

/// <summary>Turns outside text into one plain file or folder name that cannot climb or leave its folder.</summary>
public static class SafeName
{
    private const int MaxLength = 120;

    public static string Clean(string? text, string fallback)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var chars = (text ?? "").Select(c => char.IsControl(c) || invalid.Contains(c) || c is '/' or '\\' or ':' ? '_' : c).ToArray();
        var name = new string(chars).Trim().Trim('.').Trim();
        if (name.Length > MaxLength) name = name[..MaxLength].Trim();
        return name.Length == 0 ? fallback : name;
    }
}
