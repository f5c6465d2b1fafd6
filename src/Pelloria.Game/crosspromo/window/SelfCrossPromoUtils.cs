using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Where the promo window's catalogue and icons are cached, and the icons read back.</summary>
public static class SelfCrossPromoUtils
{
    public const string MORE_APPS_FILENAME = "Kilnpoint_SelfCrossPromo.json";
    public const float PixelsPerUnit = 40f;

    public static string GetSettingsFilePath(Engine engine) => Path.Combine(engine.Services.Folders.PersistentData, MORE_APPS_FILENAME);

    public static bool ConfigFileExists(Engine engine) => File.Exists(GetSettingsFilePath(engine));

    /// <summary>The cached icon of kept entry <paramref name="index"/>; the name comes from the position only.</summary>
    public static string GetImagePath(Engine engine, int index) => Icons(engine).PathOf(index);

    /// <summary>The file decoded, whatever its format, and fitted to the size it is shown at; null
    /// when it is missing, not a picture, or larger than a promo picture may be.</summary>
    public static CapturedImage? LoadPNG(Engine engine, string filePath) => PromoPicture.Read(engine.Services.Codec, filePath, engine.Log.Info);

    /// <summary>The whole image as a sprite, pivot at the centre, 40 pixels per world unit.</summary>
    public static Sprite SpriteFromTex2d(CapturedImage image)
    {
        var texture = new Texture("SelfCrossPromo", image.Width, image.Height, (byte[])image.Rgba.Clone());
        return new Sprite("SelfCrossPromo", texture, new System.Numerics.Vector2(0.5f, 0.5f), PixelsPerUnit);
    }

    /// <summary>The icon of kept entry index, decoded now; null when the file is missing or does not
    /// decode. The window itself loads icons on a worker (<see cref="PromoPictures"/>).</summary>
    public static Sprite? GetSprite(Engine engine, int index) => LoadPNG(engine, GetImagePath(engine, index)) is { } image ? SpriteFromTex2d(image) : null;

    /// <summary>The icon cache: as many icons as a catalogue keeps entries, within its bytes.</summary>
    public static PromoCache Icons(Engine engine) => new(engine.Services.Folders.PersistentData, "SelfCrossPromo_", ".png");
}
