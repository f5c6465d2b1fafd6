/*
 * Checks the hair strands: how a single strand is shaped, how preset sheets order the colours, and
 * how strands are laid out on each girl. HairArt hands out strands by style and colour, and its
 * sheets must return the very same sprites. The layout comes from an ArtKit and is checked for
 * counts, names, sides and layers.
 */
using Pelloria.Art;

namespace Pelloria.Tests.Art;

public class HairArtTests
{
    [Fact]
    public void Strands_have_their_pivot_at_the_root_and_taper_towards_the_tip()
    {
        var hair = new HairArt();
        foreach (var style in HairArt.Styles)
            for (var colour = 0; colour < HairArt.Colours; colour++)
            {
                var strand = hair.Strand(style, colour);
                Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), strand.Pivot);
                // The pivot is checked in every colour, but pixels are read for colour 4 alone, so
                // one strand per style is enough to judge the shape.
                if (colour != 4)
                    continue;
                var t = strand.Texture;
                // Counts the pixels of a row that are more than about half opaque; row 0 is the
                // top, so the root lies near t.Height.
                int Coverage(int row) => Enumerable.Range(0, t.Width).Count(x => t.Pixels[(row * t.Width + x) * 4 + 3] > 128);
                var nearRoot = Coverage(t.Height - 30);
                Assert.True(t.Pixels[((t.Height - 30) * t.Width + t.Width / 2) * 4 + 3] > 200, $"{style} root is not at the bottom middle");
                Assert.True(Coverage(30) < nearRoot / 3, $"{style} does not taper towards the top");
            }
    }

    [Fact]
    public void Preset_sheets_hold_each_colour_in_its_block()
    {
        var hair = new HairArt();
        for (var curl = 0; curl < 3; curl++)
        {
            var sheet = hair.PresetSheet(curl);
            Assert.Equal(24, sheet.Count);
            // A sheet does not follow colour order: index 12 holds colour 7 and index 15 holds
            // colour 4.
            Assert.Same(hair.Strand(HairArt.Styles[curl], 7), sheet[12]);
            Assert.Same(hair.Strand(HairArt.Styles[curl], 4), sheet[15]);
            Assert.Equal(24, sheet.Distinct().Count());
        }
    }

    [Fact]
    public void Each_girl_has_thirteen_strands_a_side_named_after_her_and_a_fringe()
    {
        var layout = new ArtKit().HairLayout;
        var names = new HashSet<string>();
        for (var girl = 0; girl < GirlCatalog.Count; girl++)
        {
            var right = layout.Right(girl);
            var left = layout.Left(girl);
            Assert.Equal(13, right.Count);
            Assert.Equal(13, left.Count);
            Assert.NotEmpty(layout.Fringe(girl));
            // Names count from one with two digits, so index 4 is strand 05.
            Assert.Equal($"G{girl}R05", right[4].Name);
            Assert.Equal($"G{girl}L05", left[4].Name);
            Assert.Equal($"G{girl}F01", layout.Fringe(girl)[0].Name);
            Assert.All(right, s => Assert.True(s.Root.X > 0 && s.Rotation > 180 && s.Rotation < 240 && s.Group == HairLayout.RightGroup));
            Assert.All(left, s => Assert.True(s.Root.X < 0 && s.Rotation < 180 && s.Rotation > 120 && s.Group == HairLayout.LeftGroup));
            Assert.All(layout.All(girl), s => Assert.InRange(s.Layer, 10, 18));
            // Add returns false for a name already held, and the set outlives the loop, so names
            // must differ between girls too.
            Assert.All(layout.All(girl), s => Assert.True(names.Add(s.Name), $"{s.Name} used twice"));
        }
    }
}
