/*
 * Checks that the painted art catalogues are complete and that painting gives the same result each
 * time. The size tests compare items with icons, because the two lists are matched by position and
 * a missing entry would shift the pairs. The last test paints a few samples from different
 * catalogues twice and compares the raw pixels.
 */
using Pelloria.Art;

namespace Pelloria.Tests.Art;

public class CatalogTests
{
    [Theory]
    [InlineData(MakeupKind.Blush, 6)]
    [InlineData(MakeupKind.Shade, 8)]
    [InlineData(MakeupKind.Lipstick, 8)]
    [InlineData(MakeupKind.EyeBrow, 6)]
    [InlineData(MakeupKind.EyeLiner, 6)]
    [InlineData(MakeupKind.EyeLash, 6)]
    [InlineData(MakeupKind.RightLens, 6)]
    [InlineData(MakeupKind.LeftLens, 6)]
    public void Makeup_catalogues_have_their_sizes_with_an_icon_each(MakeupKind kind, int count)
    {
        var makeup = new MakeupCatalog();
        Assert.Equal(count, makeup.Items(kind).Count);
        Assert.Equal(count, makeup.Icons(kind).Count);
        // Catches a sprite that is listed twice, which the two counts above would let through.
        Assert.Equal(count, makeup.Items(kind).Distinct().Count());
    }

    [Fact]
    public void Every_shadow_has_a_closed_eye_version_for_every_girl()
    {
        var makeup = new MakeupCatalog();
        // Closed-eye shadows are kept per girl, so a new shadow needs one for each of them.
        for (var girl = 0; girl < GirlCatalog.Count; girl++)
            Assert.Equal(makeup.Items(MakeupKind.Shade).Count, makeup.ClosedEyes(girl).Count);
    }

    [Theory]
    [InlineData(WardrobeKind.Dress, 8)]
    [InlineData(WardrobeKind.Crown, 6)]
    [InlineData(WardrobeKind.Earring, 6)]
    [InlineData(WardrobeKind.Bracelet, 6)]
    [InlineData(WardrobeKind.Gloves, 6)]
    [InlineData(WardrobeKind.Wand, 6)]
    [InlineData(WardrobeKind.Necklace, 6)]
    [InlineData(WardrobeKind.Shrug, 6)]
    [InlineData(WardrobeKind.Shoes, 6)]
    public void Wardrobe_catalogues_have_their_sizes_with_an_icon_each(WardrobeKind kind, int count)
    {
        var wardrobe = new WardrobeCatalog();
        Assert.Equal(count, wardrobe.Items(kind).Count);
        Assert.Equal(count, wardrobe.Icons(kind).Count);
    }

    [Fact]
    public void Spa_tools_backgrounds_and_ui_are_complete()
    {
        var kit = new ArtKit();
        Assert.True(kit.Spa.PlateFruits().Count >= 4);
        Assert.Equal(kit.Spa.PlateFruits().Count, kit.Spa.FaceFruits().Count);
        Assert.Equal(2, kit.Spa.Showers().Count);
        Assert.Equal(9, kit.Tools.Swatches().Count);
        Assert.Equal(5, kit.Backgrounds.Studio().Count);
        Assert.Equal(5, kit.Backgrounds.Frames().Count);
        Assert.All(Enum.GetValues<SceneBackground>(), b => Assert.Equal((1080, 1920), (kit.Backgrounds.Get(b).Texture.Width, kit.Backgrounds.Get(b).Texture.Height)));
        Assert.Equal((64, 64), (kit.Ui.WindowIcon.Width, kit.Ui.WindowIcon.Height));
        Assert.NotSame(kit.Ui.Achievement(3, true), kit.Ui.Achievement(3, false));
    }

    /// <summary>
    /// Only the names go into the test data; each case then paints its own sprites.
    /// </summary>
    public static TheoryData<string> Samples() => new(SampleSprites(new ArtKit()).Keys);

    private static Dictionary<string, Sprite> SampleSprites(ArtKit kit) => new()
    {
        ["head"] = kit.Girls.Layers(3).Single(l => l.Name == "HeadSp").Sprite!,
        ["strand"] = kit.Hair.Strand(HairArt.Curl2, 5),
        ["dress"] = kit.Wardrobe.Items(WardrobeKind.Dress)[4],
        ["lens icon"] = kit.Makeup.Icons(MakeupKind.RightLens)[2],
        ["logo"] = kit.Ui.Get(UiPiece.SplashLogo),
        ["studio"] = kit.Backgrounds.Studio()[2],
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Painting_is_deterministic_and_not_empty(string sample)
    {
        var first = SampleSprites(new ArtKit())[sample].Texture.Pixels;
        // A second kit is built on purpose: taking both from one kit could compare a stored sprite
        // with itself and prove nothing.
        var second = SampleSprites(new ArtKit())[sample].Texture.Pixels;
        Assert.Equal(first, second);
        // Each pixel takes four bytes with alpha last, so indexes 3, 7, 11 and so on are the alpha
        // values. At least one has to be fully opaque, which rules out a blank picture.
        Assert.Contains(first.Where((_, i) => i % 4 == 3), a => a == 255);
    }
}
