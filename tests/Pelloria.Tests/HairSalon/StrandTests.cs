/*
 * Each test opens the salon through TestHost, takes one or more strands from it and writes their
 * fields directly, so a case starts from a known length, curl level or rank. The tests then call
 * the strand's own tool methods instead of playing a whole stroke; the ranking tests only move the
 * finger first, because those methods measure from it. Results are read back through LengthScale,
 * PictureScale, DrawOrder and the renderer's sprite. The rank in the layer field and the
 * renderer's draw order are separate values, and several cases turn on which of the two changes.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

/// <summary>The strand's own rules, on a strand of the salon's girl: lengths, preset looks, draw order.</summary>
public class StrandTests
{
    [Fact]
    public void A_strand_cut_from_one_stops_near_a_quarter_and_grows_back_only_to_just_past_one_and_a_half()
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0R05");
        // A strand at 0.92 that one growth step brings to 1.0.
        strand.Transform.LocalScale = new Vector3(1f, 0.92f, 1f);
        // One growth step adds 0.08, so 0.92 lands on 1.0 and the cuts below start from a round
        // length.
        strand.SetHairGrow();
        Assert.Equal(1f, strand.LengthScale(), 4);
        var rest = strand.PictureScale();

        // Eight equal cuts of 0.09 take 1.0 down to 0.28. The seventh leaves 0.37, still above the
        // 0.35 floor, so the eighth is allowed and ends below it; the ninth changes nothing.
        var cuts = Enumerable.Range(0, 9).Select(_ => { strand.SetScisors(); return strand.LengthScale(); }).ToList();
        Assert.Equal(0.28f, cuts[7], 4);
        Assert.Equal(cuts[7], cuts[8]);
        // Cutting shortens the strand only; the scale of its picture must stay as it was before
        // the first cut.
        Assert.Equal(rest, strand.PictureScale());

        // Below the floor with the picture squeezed too, a cut sets the floor itself.
        strand._hair.Transform.LocalScale = new Vector3(1f, 0.3f, 0f);
        strand.SetScisors();
        // The growth run below starts from this 0.35, and its step counts depend on it.
        Assert.Equal(0.35f, strand.LengthScale(), 4);

        // Fourteen steps of 0.08 bring 0.35 to 1.47 at index 13. That is under 1.5, so one more
        // step is taken to 1.55 at index 14, and the remaining calls leave the length there.
        var growth = Enumerable.Range(0, 20).Select(_ => { strand.SetHairGrow(); return strand.LengthScale(); }).ToList();
        Assert.True(growth[13] < 1.5f);
        Assert.Equal(1.55f, growth[14], 3);
        Assert.All(growth.Skip(14), g => Assert.Equal(growth[14], g));
    }

    /// <summary>Colours 0 to 7 open the blocks 0, 1, 2, 3, 5, 6, 7, 4 of three entries each.</summary>
    private static readonly int[] FirstEntry = [0, 3, 6, 9, 15, 18, 21, 12];

    [Fact]
    public void A_preset_colour_shows_its_block_of_the_sheet_of_the_curl_level_and_column()
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0L03");
        var sheets = new[] { strand._spriteHair_0, strand._spriteHair_1, strand._spriteHair_2 };
        for (var curl = 0; curl < 3; curl++)
            for (var column = 0; column < 3; column++)
                for (var colour = 0; colour < 8; colour++)
                {
                    strand._idHairCurlet = curl;
                    strand._idHairPos = column;
                    // Every pass starts with no colour set, so the one chosen in the previous pass
                    // cannot influence the picture.
                    strand._idHairColor = -1;
                    strand.SetColor(colour);
                    // The entry is the block's start plus the column: colour 4 in column 2 is 15 +
                    // 2, entry 17 of the sheet for that curl level.
                    Assert.Same(sheets[curl][FirstEntry[colour] + column], strand._sprietRendereHair.Sprite);
                }
    }

    [Fact]
    public void A_preset_colour_the_sheet_cannot_show_is_kept_without_a_new_picture()
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0L03");
        var before = strand._sprietRendereHair.Sprite;

        // Three calls that must leave the picture alone: a colour past the eight blocks, a colour
        // while the curl level has no sheet, and the same colour again once the level is valid.
        // The last colour is still remembered, so SetCurlet(1) then shows entry 6, the start of
        // colour 2's block, from the second sheet.
        strand.SetColor(8);
        strand._idHairCurlet = -1;
        strand.SetColor(2);
        strand._idHairCurlet = 0;
        strand.SetColor(2);

        Assert.Same(before, strand._sprietRendereHair.Sprite);
        strand.SetCurlet(1);
        Assert.Same(strand._spriteHair_1[FirstEntry[2]], strand._sprietRendereHair.Sprite);
    }

    /// <summary>
    /// An entry of -1 means the picture must stay as it was, as for presets 7 and -1. Only preset 5
    /// also squeezes the picture, to 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(2, 1, 15, false)]
    [InlineData(3, 0, 21, false)]
    [InlineData(4, 2, 21, false)]
    [InlineData(5, 2, 21, true)]
    [InlineData(7, -1, -1, false)]
    [InlineData(-1, -1, -1, false)]
    public void A_preset_reset_puts_the_strand_back_and_shows_its_look(int preset, int curl, int entry, bool shorter)
    {
        var host = TestHost.Game().IntoHairSalon();
        var strand = host.Strand("G0R02");
        var length = strand.LengthScale();
        var angle = strand.Transform.LocalAngle;
        var before = strand._sprietRendereHair.Sprite;
        // The strand is combed, cut, turned and given rank 37 so that the reset has something to
        // act on: length and angle must return, while the rank is kept and becomes the draw order.
        strand.StartGame();
        strand.SetComb(new Vector3(0f, 0f, 0f));
        strand.SetScisors();
        strand.Transform.LocalAngle = 120f;
        strand.layer = 37;

        strand.SetHaire(preset, 3f);

        Assert.Equal(length, strand.LengthScale());
        Assert.Equal(angle, strand.Transform.LocalAngle, 3);
        Assert.Equal(37, strand.DrawOrder());
        Assert.Equal(shorter ? 0.8f : 1f, strand.PictureScale(), 4);
        // A curl of -1 falls to the last arm, but those rows also have entry -1, so the sheet is
        // not indexed.
        var sheet = curl switch { 0 => strand._spriteHair_0, 1 => strand._spriteHair_1, _ => strand._spriteHair_2 };
        Assert.Same(entry < 0 ? before : sheet[entry], strand._sprietRendereHair.Sprite);
        // The reset let go of the earlier comb: the strand no longer follows it.
        host.Step(5);
        Assert.Equal(angle, strand.Transform.LocalAngle, 1);
    }

    /// <summary>
    /// The draw order is set to 33 beforehand, so an expected 33 means it was left alone. A rank of
    /// 0 becomes 1 without touching the draw order, whereas -3 keeps its rank and only the draw
    /// order moves.
    /// </summary>
    [Theory]
    [InlineData(40, 2.34f, 42, 42)]
    [InlineData(40, 6.8f, -3, -3)]
    [InlineData(0, 2.34f, 1, 33)]
    [InlineData(-3, 2.34f, -3, -26)]
    public void Drying_ranks_a_strand_by_how_near_the_finger_is(int rank, float distance, int newRank, int order)
    {
        var host = TestHost.Game().IntoHairSalon();
        var strand = host.Strand("G0R01");
        // The direction has length 1, so the finger stands exactly the given distance from the
        // root.
        host.Move(host.At(strand.Root() + distance * Vector2.Normalize(new Vector2(-0.6f, -0.8f))));
        strand.layer = rank;
        strand._sprietRendereHair.SortingOrder = 33;

        strand.LauerValue(0);

        Assert.Equal((newRank, order), (strand.layer, strand.DrawOrder()));
        // With a fresh rank of 12, argument 2 leaves the draw order alone and argument 1 copies
        // the rank into it.
        strand.layer = 12;
        strand.LauerValue(2);
        Assert.Equal(order, strand.DrawOrder());
        strand.LauerValue(1);
        Assert.Equal(12, strand.DrawOrder());
    }

    /// <summary>
    /// Only the positive rank is replaced, and the draw order follows it to 89. Ranks 0 and -2
    /// stay, and so does the planted 33.
    /// </summary>
    [Theory]
    [InlineData(40, 89, 89)]
    [InlineData(0, 0, 33)]
    [InlineData(-2, -2, 33)]
    public void Combing_ranks_a_ranked_strand_higher_the_farther_the_finger(int rank, int newRank, int order)
    {
        var host = TestHost.Game().IntoHairSalon();
        var strand = host.Strand("G0R01");
        host.Move(host.At(strand.Root() + new Vector2(-2.34f, 0f)));
        strand.layer = rank;
        strand._sprietRendereHair.SortingOrder = 33;

        strand.ComboLayer();

        Assert.Equal((newRank, order), (strand.layer, strand.DrawOrder()));
    }

    [Fact]
    public void A_new_strand_hangs_in_its_placement_with_the_look_and_rank_of_its_girl()
    {
        var host = TestHost.Game().IntoHairSalon(girl: 1);
        var placements = new ArtKit().HairLayout.All(1);
        var strands = host.Strands;
        // The names are compared in order first because Zip pairs by position and stops at the
        // shorter list; a missing or misplaced strand would otherwise go unnoticed or be matched
        // with the wrong placement.
        Assert.Equal(placements.Select(p => p.Name), strands.Select(s => s.Name));
        Assert.All(strands.Zip(placements), pair =>
        {
            var (strand, placement) = pair;
            Assert.Equal(placement.Style, strand._HairStyle);
            Assert.Equal(placement.SortOrder, strand.layer);
            Assert.Equal(placement.SortOrder, strand.DrawOrder());
            Assert.Same(HairStyles.SpritesOf(host.Salon(), placement.Style)![placement.Colour], strand._sprietRendereHair.Sprite);
        });
    }
}
