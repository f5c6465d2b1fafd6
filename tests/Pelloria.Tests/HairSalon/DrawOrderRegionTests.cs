/*
 * Presses a finger on chosen world points over the salon girl's head and reads back the sorting
 * orders of the thirteen pieces on each side, plus the overlay's alpha. Hold and MoveTo bring the
 * finger to a point and then run three frames, so the regions have answered before anything is
 * read. Scramble first sets values that no region is expected to leave, which makes an untouched
 * renderer show up. The later tests cover re-entry, fingers that are not down, tools working under
 * a region, and a renderer added while the finger is held.
 */
using System.Numerics;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Tests.HairSalon;

/// <summary>The five regions over the salon girl's head, reached with a finger down through the pointer.</summary>
public class DrawOrderRegionTests
{
    private static readonly Vector2 Top = new(0f, 4.3f);
    private static readonly Vector2 Left = new(-2.2f, 1.0f);
    private static readonly Vector2 Right = new(2.2f, 1.0f);
    private static readonly Vector2 FaceHigh = new(0f, 2.5f);
    private static readonly Vector2 FaceLow = new(0f, 0.5f);
    private static readonly Vector2 BelowChin = new(0f, -2f);

    /// <summary>
    /// Falls from 50 for the first piece to 38 for the thirteenth, so the first lies in front.
    /// </summary>
    private static readonly int[] Fanned = Enumerable.Range(0, 13).Select(i => 50 - i).ToArray();
    /// <summary>
    /// Rises from 50 to 62, the reverse stacking of Fanned.
    /// </summary>
    private static readonly int[] InFront = Enumerable.Range(0, 13).Select(i => 50 + i).ToArray();
    private static readonly int[] Behind = new int[13];
    /// <summary>
    /// Pieces 0 to 8 go to 0 and the last four, 9 to 12, to 20.
    /// </summary>
    private static readonly int[] LowFour = Enumerable.Range(0, 13).Select(i => i < 9 ? 0 : 20).ToArray();

    /// <summary>
    /// Each row holds a region, a finger position, the orders expected on the left and on the
    /// right, and whether the overlay shows. The text after a comma only tells apart two rows for
    /// the same region, whose overlay differs between forehead and face.
    /// </summary>
    public static TheoryData<string, float, float, int[], int[], bool> Regions => new()
    {
        { nameof(TopCentre), Top.X, Top.Y, Fanned, Fanned, false },
        { nameof(LeftMiddle), Left.X, Left.Y, InFront, Behind, false },
        { nameof(RightMiddle), Right.X, Right.Y, Behind, InFront, false },
        { nameof(BottomCentre), BelowChin.X, BelowChin.Y, LowFour, LowFour, false },
        { "BottomMiddle, forehead", FaceHigh.X, FaceHigh.Y, Behind, Behind, true },
        { "BottomMiddle, face", FaceLow.X, FaceLow.Y, Behind, Behind, false },
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public void A_finger_over_a_region_orders_the_shown_girls_sides_and_overlay_and_leaves_the_hidden_copies(
        string region, float x, float y, int[] left, int[] right, bool overlay)
    {
        var host = TestHost.Game().IntoHairSalon(girl: 1);
        Scramble(host);
        // ToArray fixes the values now. A lazy query would be read after the press and would
        // compare the hidden girls with themselves.
        var hidden = host.Salon().AllChars.Where(c => !c.ActiveSelf).SelectMany(Orders).ToArray();

        Hold(host, new Vector2(x, y));

        // Proves that the point lies in exactly one region and that it is the named one, so a
        // moved region fails here and not as a puzzling order further down.
        Assert.True(Assert.Single(host.Engine.Physics.Query(host.PointerWorld), a => a.GetComponent<DrawOrderRegion>() != null)
            .GameObject.Name.StartsWith(region.Split(',')[0]), $"the finger is not over {region}");
        Assert.Equal(left, SideOrders(host, "LeftNode1"));
        Assert.Equal(right, SideOrders(host, "RightNode1"));
        // The overlay starts at 0.5, so both 0 and 1 show that the region wrote it.
        Assert.All(Overlay(host), r => Assert.Equal(overlay ? 1f : 0f, r.Alpha));
        Assert.Equal(hidden, host.Salon().AllChars.Where(c => !c.ActiveSelf).SelectMany(Orders));
    }

    [Fact]
    public void Each_entry_into_an_upper_region_reorders_once_and_a_new_press_there_reorders_again()
    {
        var host = TestHost.Game().IntoHairSalon();
        Hold(host, Top);
        Assert.Equal(Fanned, SideOrders(host, "LeftNode1"));

        MoveTo(host, Left);
        Assert.Equal(InFront, SideOrders(host, "LeftNode1"));
        Assert.Equal(Behind, SideOrders(host, "RightNode1"));

        // Staying: what a tool does to a strand afterwards is not undone.
        Renderer(host, "LeftNode1", 4).SortingOrder = 99;
        // The finger stays down inside the region for ten frames. A region that wrote its orders
        // on every frame would replace the 99.
        host.Step(10);
        Assert.Equal(99, Renderer(host, "LeftNode1", 4).SortingOrder);

        MoveTo(host, Top);
        Assert.Equal(Fanned, SideOrders(host, "LeftNode1"));
        Assert.Equal(Fanned, SideOrders(host, "RightNode1"));

        // The face re-arms the sides; back on the left, the left comes forward again.
        MoveTo(host, FaceLow);
        MoveTo(host, Left);
        Assert.Equal(InFront, SideOrders(host, "LeftNode1"));

        // The marker is set again, and this time a release and a fresh press on the same spot must
        // overwrite it.
        Renderer(host, "LeftNode1", 4).SortingOrder = 99;
        host.Release();
        Hold(host, Left);
        Assert.Equal(InFront, SideOrders(host, "LeftNode1"));
        // All thirteen left pieces have been sorted and the first-time flag is spent, so the
        // region is left in its settled state.
        Assert.Equal(13, LeftMiddle.instance!.LeftSort);
        Assert.False(LeftMiddle.instance.FirstTime);
    }

    [Fact]
    public void Only_a_finger_that_is_down_counts_and_the_tool_panel_above_the_regions_keeps_its_presses()
    {
        var host = TestHost.Game().IntoHairSalon();
        Scramble(host);

        // Moves without pressing, so the -1 from Scramble has to survive on the left side.
        host.Move(host.At(Left));
        host.Step(5);
        Assert.All(SideOrders(host, "LeftNode1"), o => Assert.Equal(-1, o));

        // Picking the tool does press, but on the panel. The right side must still be at -1 while
        // the shampoo becomes active.
        host.Pick("Shampoo_Click");
        Assert.All(SideOrders(host, "RightNode1"), o => Assert.Equal(-1, o));
        Assert.True(host.Salon().Shampo_Bool);
    }

    [Fact]
    public void Tools_swept_over_the_hair_still_reach_the_strands_under_a_region_and_their_own_ranks_win()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Shampoo);
        host.Press(host.At(new Vector2(-2.2f, 1.6f)));
        // Twenty small moves carry the finger down the left side, so it passes over strands on the
        // way and does not jump to the end.
        for (var f = 1; f <= 20; f++) host.Move(host.At(Vector2.Lerp(new(-2.2f, 1.6f), new(-1.6f, 0.2f), f / 20f)));
        Assert.NotEmpty(host.Salon().BubbleList);
        Assert.Equal(InFront, SideOrders(host, "LeftNode1"));
        host.Release();

        host.Choose(SalonTool.Comb);
        // World angles are kept before the stroke, because the combed strands are later recognised
        // by how far they turned.
        var turned = host.Strands.ToDictionary(s => s, s => s.Transform.Angle);
        host.Press(host.At(new Vector2(2.9f, -1.9f)));
        // Each Lerp starts from where the pointer is now, so f / 12 is a share of the distance
        // still left. The twelfth move has a share of 1 and lands on the point.
        foreach (var p in new[] { new Vector2(2.9f, 0.2f), new Vector2(0.9f, -0.3f) })
            for (var f = 1; f <= 12; f++) host.Move(host.At(Vector2.Lerp(host.PointerWorld, p, f / 12f)));
        host.Seconds(0.1f);

        // Over the face every strand is put at 0, but the combed ones come forward all the same.
        // The comb draws what it holds towards itself, so the combed strands are the ones it turned.
        var combed = host.Strands.Where(s => MathF.Abs(s.Transform.Angle - turned[s]) > 5f).ToList();
        Assert.NotEmpty(combed);
        Assert.All(combed, s => Assert.True(s.DrawOrder() >= 66, $"{s.Name} draws at {s.DrawOrder()}"));
        // Fringe strands are left out of this check. The other uncombed strands must hold the 0
        // that the face region gives.
        Assert.All(host.Strands.Except(combed).Where(s => s.Transform.Parent!.GameObject.Name != "FringeNode1"),
            s => Assert.Equal(0, s.DrawOrder()));

        host.Release();
        host.Step();
        // After the release, each strand's drawn order is its own layer again, so neither the
        // comb's lift nor the region's 0 remains.
        Assert.All(host.Strands, s => Assert.Equal(s.layer, s.DrawOrder()));
    }

    // The regions keep the renderers they found: a change to the hair's tree must be seen.
    [Fact]
    public void A_picture_put_into_a_side_piece_after_the_regions_found_it_is_ordered_too()
    {
        var host = TestHost.Game().IntoHairSalon();
        Hold(host, BelowChin);
        Assert.Equal(LowFour, SideOrders(host, "LeftNode1"));

        var picture = host.Engine.CreateObject("Extra", host["LeftNode1"].Transform.GetChild(10));
        // Being the first sibling makes the new picture the one that GetComponentInChildren finds
        // for piece 10. Its order of -1 must become 20, the value LowFour holds at index 10,
        // though the finger has not moved.
        picture.Transform.SetAsFirstSibling();
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = -1;
        host.Step(3);

        Assert.Same(renderer, Renderer(host, "LeftNode1", 10));
        Assert.Equal(LowFour, SideOrders(host, "LeftNode1"));
    }

    private static void Hold(TestHost host, Vector2 world)
    {
        host.Press(host.At(world));
        host.Step(3);
    }

    private static void MoveTo(TestHost host, Vector2 world)
    {
        host.Move(host.At(world));
        host.Step(3);
    }

    // Every side piece at -1 and the overlay half seen, so that whatever a region sets shows.
    private static void Scramble(TestHost host)
    {
        // Covers the same thirteen children per side that SideOrders reads.
        foreach (var group in new[] { "LeftNode1", "RightNode1" })
            for (var i = 0; i < 13; i++) Renderer(host, group, i).SortingOrder = -1;
        foreach (var r in Overlay(host)) r.Alpha = 0.5f;
    }

    /// <summary>
    /// Looks the renderer up afresh on each call, so a picture added during a test is seen.
    /// </summary>
    private static SpriteRenderer Renderer(TestHost host, string group, int i) =>
        host[group].Transform.GetChild(i).GameObject.GetComponentInChildren<SpriteRenderer>()!;

    private static int[] SideOrders(TestHost host, string group) =>
        Enumerable.Range(0, 13).Select(i => Renderer(host, group, i).SortingOrder).ToArray();

    private static IEnumerable<SpriteRenderer> Overlay(TestHost host) =>
        host[GirlHair.ShineGroup].GetComponentsInChildren<SpriteRenderer>();

    /// <summary>
    /// Hidden girls are inactive, and without includeInactive their renderers would be skipped and
    /// the comparison would be empty.
    /// </summary>
    private static IEnumerable<int> Orders(GameObject girl) =>
        girl.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => r.SortingOrder);
}
