using System.Globalization;

namespace Pelloria.Game.Photo;

/// <summary>The names pictures are written under, privately and in the gallery.</summary>
public static class PictureNames
{
    public const string ProductName = "Pelloria Salon";
    public const string Folder = "Pelloria";
    public const string Prefix = "TempImages";
    public const string GalleryAlbum = ProductName + " Captures";

    /// <summary>Year, month, day, "_", hour, minute, second; no leading zeros, no separators.</summary>
    public static string TimeStamp(DateTime t) =>
        string.Create(CultureInfo.InvariantCulture, $"{t.Year}{t.Month}{t.Day}_{t.Hour}{t.Minute}{t.Second}");

    /// <summary>"TempImages" + stamp, with "-n" for the nth picture (from 2) in the same second.</summary>
    public static string PrivatePicture(string stamp, int number) =>
        Prefix + stamp + Counter(number);

    /// <summary>The gallery name: the picture's number where a placeholder once stood unfilled.</summary>
    public static string GalleryFile(DateTime t, int number) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_Capture{1}_{2}.png", ProductName, Math.Max(1, number),
            t.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    private static string Counter(int number) => number <= 1 ? "" : "-" + number.ToString(CultureInfo.InvariantCulture);
}
