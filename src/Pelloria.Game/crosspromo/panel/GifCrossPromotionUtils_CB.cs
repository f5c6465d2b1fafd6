using System.Globalization;
using Pelloria.Game.Shell.Flow;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Where the rotating panel's catalogue and pictures are cached; every name comes from a position.</summary>
public static class GifCrossPromotionUtils_CB
{
    public const string MORE_APPS_FILENAME = "Kilnpoint_GifData.json";

    private static string Folder => RunState.Running.Services.Folders.PersistentData;

    public static string GetSettingsFilePath() => Path.Combine(Folder, MORE_APPS_FILENAME);

    public static bool ConfigFileExists() => File.Exists(GetSettingsFilePath());

    public static string GetImagePath(int index) => Pictures.PathOf(index);

    /// <summary>The panel's picture cache: as many pictures as a catalogue keeps entries, within its bytes.</summary>
    public static PromoCache Pictures => new(Folder, "StaticAds_", ".jpg");

    public static string GetVideoPath(int index) => Path.Combine(Folder, "NativeGifAds_" + index.ToString(CultureInfo.InvariantCulture) + ".mp4");
}
