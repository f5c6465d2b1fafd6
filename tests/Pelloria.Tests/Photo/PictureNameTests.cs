/*
 * Pins the two file-name formats built from a date and time: a time stamp whose parts are
 * unpadded, and a gallery name whose date and time parts are padded to two digits.
 */
using Pelloria.Game.Photo;

namespace Pelloria.Tests.Photo;

public sealed class PictureNameTests
{
    [Theory]
    [InlineData(2024, 3, 7, 9, 5, 3, "202437_953")]
    [InlineData(2024, 12, 31, 23, 59, 59, "20241231_235959")]
    [InlineData(2025, 1, 1, 0, 0, 0, "202511_000")]
    public void TheTimeStampHasNoLeadingZerosAndNoSeparators(int y, int mo, int d, int h, int mi, int s, string expected) =>
        Assert.Equal(expected, PictureNames.TimeStamp(new DateTime(y, mo, d, h, mi, s)));

    /// <summary>
    /// The row with 0 must give the same name as 1, so the numbers in gallery names start at 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Pelloria Salon_Capture1_2024-03-07_09-05-03.png")]
    [InlineData(12, "Pelloria Salon_Capture12_2024-03-07_09-05-03.png")]
    [InlineData(0, "Pelloria Salon_Capture1_2024-03-07_09-05-03.png")]
    public void TheGalleryNameCarriesThePictureNumber(int number, string expected) =>
        Assert.Equal(expected, PictureNames.GalleryFile(new DateTime(2024, 3, 7, 9, 5, 3), number));
}
