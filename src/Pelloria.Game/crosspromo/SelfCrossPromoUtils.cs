using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Where the promo window's catalogue and icons are cached, and the icons read back.</summary>
public static class SelfCrossPromoUtils
{
    public const string MORE_APPS_FILENAME = "Kilnpoint_SelfCrossPromo.json";
    public const float PixelsPerUnit = 40f;

    private static Engine Engine => RunState.Running;

    public static string GetSettingsFilePath() => Path.Combine(Engine.Services.Folders.PersistentData, MORE_APPS_FILENAME);

    public static bool ConfigFileExists() => File.Exists(GetSettingsFilePath());

    /// <summary>The cached icon of kept entry <paramref name="index"/>; the name comes from the position only.</summary>
    public static string GetImagePath(int index) =>
        Path.Combine(Engine.Services.Folders.PersistentData, "SelfCrossPromo_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png");

    /// <summary>The file decoded, whatever its format; null when it is missing or not a picture.</summary>
    public static CapturedImage? LoadPNG(string filePath)
    {
        try { return File.Exists(filePath) ? Usable(Engine.Services.Codec.Decode(File.ReadAllBytes(filePath))) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    private static CapturedImage? Usable(CapturedImage? image) => image is { Width: > 0, Height: > 0 } ? image : null;

    /// <summary>The whole image as a sprite, pivot at the centre, 40 pixels per world unit.</summary>
    public static Sprite SpriteFromTex2d(CapturedImage image)
    {
        var texture = new Texture("SelfCrossPromo", image.Width, image.Height, (byte[])image.Rgba.Clone());
        return new Sprite("SelfCrossPromo", texture, new System.Numerics.Vector2(0.5f, 0.5f), PixelsPerUnit);
    }

    /// <summary>The icon of kept entry index; null when the file is missing or does not decode.</summary>
    public static Sprite? GetSprite(int index) => LoadSprite(GetImagePath(index));

    /// <summary>A cached promo picture as a sprite, decoded again only when the file changed.</summary>
    public static Sprite? LoadSprite(string path) =>
        PromoPictures.Running.Load(path, p => LoadPNG(p) is { } image ? SpriteFromTex2d(image) : null);
}
