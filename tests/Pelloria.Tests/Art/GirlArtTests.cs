/*
 * Checks the layered pictures of the girls that ArtKit builds: which layers exist, which start
 * empty, how they stack and how they line up. Each test that needs layers makes its own ArtKit,
 * takes a girl's layers by index and mostly looks them up by name with Single, so a missing or
 * doubled name fails too. Layer orders are also held against the sort orders of the hair, and
 * layer sizes against wardrobe and makeup items. Only the lid test reads pixels.
 */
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

    /// <summary>
    /// These names are all in Named as well, so the loop over Named has proved them present before
    /// their sprites are checked for null; otherwise a missing layer would slip through the filter.
    /// </summary>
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
    [MemberData(nameof(Girls))]
    public void Closed_lids_are_the_face_itself_so_they_never_show_as_discs(int girl)
    {
        var layers = new ArtKit().Girls.Layers(girl);
        var head = layers.Single(l => l.Name == "HeadSp");
        var lids = layers.Single(l => l.Name == "CloseEye_Sp");
        var (face, lid) = (head.Sprite!, lids.Sprite!);
        var ppu = lid.PixelsPerUnit;
        // The sums below use one scale for both pictures, so the two must agree first.
        Assert.Equal(face.PixelsPerUnit, ppu);
        // Offsets are centres with Y upwards, while pixel rows run from the top down. Half a size
        // leads from the centre to the left or top edge, so dx and dy place the lid's top left
        // corner in face pixels: a left edge 0.5 units right of the face's, at 100 pixels per
        // unit, gives dx = 50.
        var dx = (int)MathF.Round((lids.Offset.X - lid.Size.X / 2 - (head.Offset.X - face.Size.X / 2)) * ppu);
        var dy = (int)MathF.Round((head.Offset.Y + face.Size.Y / 2 - (lids.Offset.Y + lid.Size.Y / 2)) * ppu);
        var (l, f) = (lid.Texture.Pixels, face.Texture.Pixels);
        var (worst, compared) = (0, 0);
        // Above the sleepy lash line the lids are bare skin, over the face's own shading.
        for (var y = 0; y < lid.Texture.Height * 0.6f; y++)
            for (var x = 0; x < lid.Texture.Width; x++)
            {
                var at = (y * lid.Texture.Width + x) * 4;
                // A pixel that is not fully opaque lets the face show through, so its own colour
                // proves nothing here.
                if (l[at + 3] < 255) continue;
                var under = ((y + dy) * face.Texture.Width + x + dx) * 4;
                for (var channel = 0; channel < 3; channel++) worst = Math.Max(worst, Math.Abs(l[at + channel] - f[under + channel]));
                compared++;
            }
        // Lids without opaque pixels would leave worst at 0 and pass, so enough pixels must really
        // have been compared.
        Assert.True(compared > 5000, $"only {compared} lid pixels compared");
        Assert.InRange(worst, 0, 6);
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
        // The highest head layer below order 0 stands for the face. InRange includes both ends, so
        // the + 1 and - 1 keep side strands strictly between: with the face at -3 and the crown at
        // 5, orders -2 to 4 pass.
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
        // Shades are measured against the closed lids because EyeShadeSp itself starts without a
        // sprite.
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
        // This must come before anything reads pixels from this kit, and OfType drops the empty
        // slots, which have no texture to ask.
        Assert.All(first.Select(l => l.Sprite).OfType<Pelloria.Platform.Drawing.Sprite>(), s => Assert.False(s.Texture.IsPainted));
        Assert.Same(first.Single(l => l.Name == "HeadSp").Sprite, kit.Girls.Layers(0).Single(l => l.Name == "HeadSp").Sprite);
        Assert.Same(kit.Wardrobe.Items(WardrobeKind.Crown)[2], kit.Wardrobe.Items(WardrobeKind.Crown)[2]);
    }
}
