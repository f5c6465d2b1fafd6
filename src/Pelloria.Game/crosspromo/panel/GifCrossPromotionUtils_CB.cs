using System.Globalization;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Where the rotating panel's catalogue and pictures are cached; every name comes from a position.</summary>
public static class GifCrossPromotionUtils_CB
{
    public const string MORE_APPS_FILENAME = "Kilnpoint_GifData.json";

    public static string GetSettingsFilePath(Engine engine) => Path.Combine(Folder(engine), MORE_APPS_FILENAME);

    public static bool ConfigFileExists(Engine engine) => File.Exists(GetSettingsFilePath(engine));

    public static string GetImagePath(Engine engine, int index) => Pictures(engine).PathOf(index);

    /// <summary>The panel's picture cache: as many pictures as a catalogue keeps entries, within its bytes.</summary>
    public static PromoCache Pictures(Engine engine) => new(Folder(engine), "StaticAds_", ".jpg");

    public static string GetVideoPath(Engine engine, int index) => Path.Combine(Folder(engine), "NativeGifAds_" + index.ToString(CultureInfo.InvariantCulture) + ".mp4");

    private static string Folder(Engine engine) => engine.Services.Folders.PersistentData;
}
