using Pelloria.Art;

namespace Pelloria.Tests.Art;

public class GirlArtTests
{
    private static readonly string[] Named =
    [
        "CloseEye_Sp", "EyeBrowsSp", "EyeLash_Sp", "EyeLinerSp", "RightEyeLens_Sp", "LeftEyeLens_Sp", "EyeShadeSp", "BlushOnSp",
        "Lips_Sp", "DummEyes", "DummLips", "DummBlush", "DressSp", "CrownSp", "EaringSp", "BraceletSp", "GlovesSp", "WondSp",
        "NecklaceSp", "ShrugSp", "ShoeSp",
    ];

    private static readonly string[] StartEmpty =
    [
        "EyeLash_Sp", "EyeLinerSp", "RightEyeLens_Sp", "LeftEyeLens_Sp", "EyeShadeSp", "BlushOnSp", "Lips_Sp", "DummEyes", "DummLips",
        "DummBlush", "CrownSp", "EaringSp", "BraceletSp", "GlovesSp", "WondSp", "NecklaceSp", "ShrugSp", "ShoeSp",
    ];

    public static TheoryData<int> Girls() => new(Enumerable.Range(0, GirlCatalog.Count));

    [Theory]
    [MemberData(nameof(Girls))]
    public void Every_girl_has_every_named_layer_once_with_empty_slots_empty(int girl)
    {
        var layers = new ArtKit().Girls.Layers(girl);
        foreach (var name in Named)
            Assert.Single(layers, l => l.Name == name);
        Assert.All(layers.Where(l => StartEmpty.Contains(l.Name)), l => Assert.Null(l.Sprite));
        var lids = layers.Single(l => l.Name == "CloseEye_Sp");
        Assert.True(lids.Hidden);
        Assert.NotNull(lids.Sprite);
        Assert.NotNull(layers.Single(l => l.Name == "DressSp").Sprite);
    }

    [Theory]
    [InlineData("EyeShadeSp", "EyeLinerSp")]
    [InlineData("EyeLinerSp", "EyeLash_Sp")]
    [InlineData("EyeLash_Sp", "CloseEye_Sp")]
    [InlineData("EyesSp", "RightEyeLens_Sp")]
    [InlineData("DummEyes", "EyesSp")]
    [InlineData("HeadSp", "Lips_Sp")]
    [InlineData("DressSp", "NecklaceSp")]
    [InlineData("ShrugSp", "NecklaceSp")]
    [InlineData("BodySp", "DressSp")]
    [InlineData("BackHairSp", "HeadSp")]
    public void Layers_are_drawn_back_to_front(string behind, string front)
    {
        var layers = new ArtKit().Girls.Layers(0);
        Assert.True(layers.Single(l => l.Name == behind).Order < layers.Single(l => l.Name == front).Order, $"{behind} should be behind {front}");
    }

    [Fact]
    public void Hair_sits_over_the_face_and_the_crown_sits_under_the_fringe()
    {
        var kit = new ArtKit();
        var layers = kit.Girls.Layers(1);
        var crown = layers.Single(l => l.Name == "CrownSp").Order;
        var face = layers.Where(l => l.Part == GirlArt.Head && l.Order < 0).Max(l => l.Order);
        var sides = kit.HairLayout.Right(1).Concat(kit.HairLayout.Left(1)).ToList();
        Assert.All(sides, s => Assert.InRange(s.SortOrder, face + 1, crown - 1));
        Assert.All(kit.HairLayout.Fringe(1), s => Assert.True(s.SortOrder > crown));
    }

    [Fact]
    public void Items_are_the_size_of_the_layer_they_go_on()
    {
        var kit = new ArtKit();
        var layers = kit.Girls.Layers(0).ToDictionary(l => l.Name);
        Assert.All(kit.Wardrobe.Items(WardrobeKind.Dress), d => Assert.Equal(layers["DressSp"].Sprite!.Size, d.Size));
        Assert.All(kit.Makeup.Items(MakeupKind.Shade), s => Assert.Equal(layers["CloseEye_Sp"].Sprite!.Size, s.Size));
        Assert.All(kit.Makeup.ClosedEyes(2), s => Assert.Equal(layers["CloseEye_Sp"].Sprite!.Size, s.Size));
    }

    [Fact]
    public void Girls_differ_at_a_glance()
    {
        var looks = GirlCatalog.Girls;
        Assert.True(looks.Count >= 4);
        Assert.Equal(looks.Count, looks.Select(l => l.Skin).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(l => l.HairColour).Distinct().Count());
        Assert.True(looks.Select(l => l.HairStyle).Distinct().Count() >= 3);
    }

    [Fact]
    public void Building_paints_nothing_and_asking_twice_gives_the_same_sprite()
    {
        var kit = new ArtKit();
        var first = kit.Girls.Layers(0);
        Assert.All(first.Select(l => l.Sprite).OfType<Pelloria.Platform.Drawing.Sprite>(), s => Assert.False(s.Texture.IsPainted));
        Assert.Same(first.Single(l => l.Name == "HeadSp").Sprite, kit.Girls.Layers(0).Single(l => l.Name == "HeadSp").Sprite);
        Assert.Same(kit.Wardrobe.Items(WardrobeKind.Crown)[2], kit.Wardrobe.Items(WardrobeKind.Crown)[2]);
    }
}
