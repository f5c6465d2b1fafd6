/*
 * Runs strokes that begin on the tool panel and compares the strands before and after. LookOf
 * takes a snapshot per strand, the host drags the finger, and Shows decides for each tool whether
 * the difference is the one that tool should make. The remaining tests cover gestures that must
 * pick nothing: a sideways drag, which flips the page instead, and a drag on a locked tool.
 */
using System.Numerics;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

/// <summary>The natural gesture: a tool pressed in the panel and dragged onto the hair is picked and used in one stroke.</summary>
public class TrayDragTests
{
    private const int Colour = 3;

    /// <summary>The strands as the child sees them: where they point, how long they are, what they show.</summary>
    private sealed record Look(float Angle, float Length, Sprite? Picture, int Colour);

    /// <summary>
    /// Colour is read from the strand's object layer, where layer 10 is colour 0, so 13 gives the 3
    /// used here. The record holds plain values, so a snapshot keeps the old look when the strand
    /// changes.
    /// </summary>
    private static Dictionary<Hair, Look> LookOf(TestHost host) => host.Strands.ToDictionary(
        s => s, s => new Look(s.Transform.Angle, s.LengthScale(), s._sprietRendereHair.Sprite, s.GameObject.Layer - 10));

    [Theory]
    [InlineData(SalonTool.Shampoo, 0)]
    [InlineData(SalonTool.Shower, 0)]
    [InlineData(SalonTool.Dryer, 0)]
    [InlineData(SalonTool.Comb, 0)]
    [InlineData(SalonTool.Scissors, 0)]
    [InlineData(SalonTool.Trimmer, 0)]
    [InlineData(SalonTool.Grower, 0)]
    [InlineData(SalonTool.Curl1, 0)]
    [InlineData(SalonTool.Curl2, 0)]
    [InlineData(SalonTool.Straight, 1)] // a girl with curls, so straightening shows
    [InlineData(SalonTool.Colour, 0)]
    public void A_tool_dragged_from_the_panel_onto_the_hair_works_in_the_same_stroke_and_the_page_stays(SalonTool tool, int girl)
    {
        var host = TestHost.Game().IntoHairSalon(girl);
        var salon = host.Salon();
        // The shower's effect is hair brought to hang at 180 degrees, so each strand is first
        // turned 60 degrees away from it.
        if (tool == SalonTool.Shower) foreach (var s in host.Strands) s.Transform.Angle = 120f;
        // The target is worked out after that turn, so it lies halfway along the strand where it
        // now is.
        var spot = host.Strand($"G{girl}R05").Along(0.5f);
        host.FlipTo(SalonHair.HandlerOf(tool, Colour));
        // The page is noted after flipping to the tool; from here on the drag itself must not
        // change it.
        var page = salon.PagesShown();
        var before = LookOf(host);

        // The finger goes straight up out of the panel before crossing to the hair, since a
        // sideways start would count as a page flip.
        host.DragFromTray(tool, Colour, new Vector2(2.9f, -1.9f), new Vector2(2.9f, 0.2f), spot);
        host.Seconds(0.3f);

        Assert.Equal(tool, salon.Tool.Current);
        Assert.Equal(page, salon.PagesShown());
        var now = LookOf(host);
        var changed = host.Strands.Where(s => Shows(tool, before[s], now[s], salon)).ToList();
        // Shampoo changes nothing that a Look records, so it is excused here and judged by its
        // bubbles instead.
        Assert.True(changed.Count > 0 || tool == SalonTool.Shampoo, $"no strand shows the {tool}");
        if (tool == SalonTool.Shampoo) Assert.NotEmpty(salon.BubbleList);
        host.Release();
        Assert.Single(salon.Highlighted());
    }

    /// <summary>
    /// Tells whether one strand changed in the way the tool should change it. The curling and
    /// straightening cases need both a new picture and one from that tool's own set, so a strand
    /// that already showed such a picture does not count. Likewise, a strand that already had the
    /// colour is left out.
    /// </summary>
    private static bool Shows(SalonTool tool, Look was, Look now, MainController salon) => tool switch
    {
        // The girl's idle breath sways her a little: a turn counts from a few degrees.
        SalonTool.Shower => MathF.Abs(was.Angle - 180f) > 30f && MathF.Abs(now.Angle - 180f) < 2f,
        SalonTool.Dryer or SalonTool.Comb => MathF.Abs(now.Angle - was.Angle) > 5f,
        SalonTool.Scissors or SalonTool.Trimmer => now.Length < was.Length,
        SalonTool.Grower => now.Length > was.Length,
        SalonTool.Curl1 => was.Picture != now.Picture && salon.Curl1_Sps.Contains(now.Picture),
        SalonTool.Curl2 => was.Picture != now.Picture && salon.Curl2_Sps.Contains(now.Picture),
        SalonTool.Straight => was.Picture != now.Picture && salon.Strght_Sps.Contains(now.Picture),
        SalonTool.Colour => was.Colour != Colour && now.Colour == Colour,
        _ => false,
    };

    [Fact]
    public void A_sideways_drag_over_a_tool_flips_one_page_and_picks_nothing_and_a_tap_still_picks()
    {
        var host = TestHost.Game().IntoHairSalon();
        var salon = host.Salon();
        var comb = host.FlipTo("Comb_Click");
        // The move is 260 across and only 10 along the other axis, so it reads as a page flip
        // although it starts on the comb.
        host.Drag(host.PointOf(comb), host.PointOf(comb) - new Vector2(260f, 10f), 0.3f);
        Assert.Equal([1], salon.PagesShown());
        Assert.Equal(SalonTool.None, salon.Tool.Current);

        host.Pick("Comb_Click");
        Assert.Equal(SalonTool.Comb, salon.Tool.Current);
    }

    [Fact]
    public void A_locked_tool_dragged_up_is_not_picked_and_the_hair_is_left_alone()
    {
        var host = TestHost.Game();
        // Walking in through the menus buys nothing, so the trimmer is still locked here.
        host.ToActivities();
        host.Enter("SceneSelectionObj.HairSpa_click", Pelloria.Game.Shell.Flow.SceneNames.HairSpa);
        host.Step(2);
        var before = LookOf(host);
        // The finger leaves the panel by the same route as in the working drag, which leaves the
        // lock as the reason nothing is picked.
        host.DragFromTray(SalonTool.Trimmer, 0, new Vector2(2.9f, -1.9f), new Vector2(2.9f, 0.2f), new Vector2(0.9f, -0.3f));
        host.Release();
        Assert.Equal(SalonTool.None, host.Salon().Tool.Current);
        var after = LookOf(host);
        Assert.All(before, pair =>
        {
            var (was, now) = (pair.Value, after[pair.Key]);
            Assert.Equal((was.Length, was.Picture, was.Colour), (now.Length, now.Picture, now.Colour));
            // Angles get two degrees of slack for the girl's idle sway; length, picture and colour
            // must match exactly.
            Assert.Equal(was.Angle, now.Angle, 2f);
        });
    }
}
