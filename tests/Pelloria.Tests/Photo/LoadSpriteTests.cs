/*
 * Checks both ends of PictureFiles: a picture written to the private folder loads back as a sprite
 * of the same size, and a path without a readable picture gives null instead of an exception.
 */
using Pelloria.Game.Photo;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Photo;

public sealed class LoadSpriteTests
{
    [Fact]
    public void APictureWrittenPrivatelyLoadsBackWholeWithACentredPivot()
    {
        var codec = new FakeImageCodec();
        var folders = new FakeFolders();
        // 24 bytes are 3 × 2 pixels of four bytes each.
        var path = PictureFiles.WritePrivate(codec, new CapturedImage(3, 2, new byte[24]), folders.PersistentData, "Pelloria", "202437_953");
        var sprite = PictureFiles.LoadSprite(codec, path)!;
        Assert.Equal((3, 2), (sprite.Region.Width, sprite.Region.Height));
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("missing.png")]
    [InlineData("not-a-picture.png")]
    public void NoSpriteForAMissingOrBrokenFile(string? name)
    {
        var folders = new FakeFolders();
        File.WriteAllText(Path.Combine(folders.PersistentData, "not-a-picture.png"), "text");
        // Null and empty go through untouched, because Path.Combine throws on null and would turn
        // an empty name into the folder itself.
        var path = string.IsNullOrEmpty(name) ? name : Path.Combine(folders.PersistentData, name);
        Assert.Null(PictureFiles.LoadSprite(new FakeImageCodec(), path));
    }
}
