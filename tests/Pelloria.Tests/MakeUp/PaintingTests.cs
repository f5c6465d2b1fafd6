/*
 * Rubs the blush, shadow and lipstick tools over the target objects on the girl's face and checks
 * counting, finishing and the tool's way home. A painting starts with IntoMakeUp and Choose, which
 * sets the table's state directly instead of pressing an item button. RubOver then presses the
 * tool and leaves the finger down, so letting go is a separate Release. A touched target goes
 * inactive and raises MasksNum; finishing hides the tool and puts the finished sprite on the Dumm
 * layer.
 */
using System.Numerics;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Shell.Motion;

namespace Pelloria.Tests.MakeUp;

public class PaintingTests
{
    [Theory]
    [InlineData(MakeUpDrag.BlushOnObj, "DummBlush", 3)]
    [InlineData(MakeUpDrag.ShadesObj, "DummEyes", 5)]
    [InlineData(MakeUpDrag.LipstickObj, "DummLips", 2)]
    public void Rubbing_every_target_finishes_the_painting_each_counting_once(string name, string keeper, int item)
    {
        var host = TestHost.Game().IntoMakeUp(1);
        var table = host.Table();
        var tool = host.Choose(name, item);
        var targets = host.Targets(name);
        host.RubOver(tool, targets[0]);
        // Read, not assumed to be 1, because the finger may brush neighbouring targets on its way
        // to the first.
        var first = table.MasksNum;
        // The same spot again adds nothing, since a target that was counted is no longer active.
        host.RubOver(tool, targets[0]);
        Assert.Equal(first, table.MasksNum);
        Assert.Equal(first, targets.Count(t => !t.ActiveSelf));
        // At least one target is counted but not all, so the painting is truly halfway for the
        // checks that follow.
        Assert.InRange(first, 1, targets.Length - 1);
        Assert.True(tool.ActiveSelf);

        // Some of these may be gone already; the total still has to come out at one for each
        // target.
        host.RubOver(tool, targets.Skip(1).ToArray());
        host.Release();
        host.Step();

        Assert.Equal(targets.Length, table.MasksNum);
        Assert.Equal(targets.Length, tool.Contact().TotalNum);
        Assert.All(targets, t => Assert.False(t.ActiveSelf));
        Assert.False(tool.ActiveSelf);
        Assert.Equal(MakeUpCol.PutAway, tool.Transform.LocalPosition);
        Assert.True(table.BlushOnBtn!.Interactable && table.LisptickBtn!.Interactable && table.ShadeBtn!.Interactable);
        Assert.True(table.RightBtn!.ActiveSelf);
        Assert.False(table.Bar!.ActiveSelf);
        // Pairs the layer that keeps this kind of make-up with the finished sprite expected on it.
        var kept = keeper switch
        {
            "DummBlush" => (table.DummBlush, table.Blushes[item]),
            "DummEyes" => (table.DummEyes, table.CloseEyeMake[item]),
            _ => (table.DummLips, table.Lipsticks[item]),
        };
        Assert.Same(kept.Item2, kept.Item1!.Sprite);
    }

    [Fact]
    public void A_bar_already_past_four_fifths_ends_the_painting_at_the_next_target()
    {
        var host = TestHost.Game().IntoMakeUp();
        var table = host.Table();
        var tool = host.Choose(MakeUpDrag.BlushOnObj, 1);
        // Set by hand below four fifths: touching the first cheek leaves the tool out.
        table.FillImage!.FillAmount = 0.7f;
        var cheeks = host.Targets(MakeUpDrag.BlushOnObj);
        host.RubOver(tool, cheeks[0]);
        Assert.True(tool.ActiveSelf);
        var before = table.MasksNum;

        // 0.85 is past 0.8, so the next target counted is the last, even though others are left.
        table.FillImage.FillAmount = 0.85f;
        host.RubOver(tool, cheeks[^1]);

        // One more and no further: the painting stops at the target that found the bar past the
        // mark.
        Assert.Equal(before + 1, table.MasksNum);
        // Shows that the bar ended it, since the count never reached the number of targets.
        Assert.True(table.MasksNum < cheeks.Length);
        Assert.False(tool.ActiveSelf);
        Assert.Same(table.Blushes[1], table.DummBlush!.Sprite);
    }

    [Fact]
    public void A_tool_paints_only_its_own_targets()
    {
        var host = TestHost.Game().IntoMakeUp();
        var table = host.Table();
        var lipstick = host.Choose(MakeUpDrag.LipstickObj, 4);
        // Hides the lipstick's own targets, which Choose had shown, so that a lip brushed on the
        // way cannot raise the count. The cheeks are shown by hand because Choose shows only the
        // chosen tool's targets.
        foreach (var lip in host.Targets(MakeUpDrag.LipstickObj)) lip.SetActive(false);
        var cheeks = host.Targets(MakeUpDrag.BlushOnObj);
        foreach (var cheek in cheeks) cheek.SetActive(true);

        host.RubOver(lipstick, cheeks);

        Assert.Equal(0, table.MasksNum);
        Assert.All(cheeks, c => Assert.True(c.ActiveSelf));
        Assert.Null(table.Lips_Sp!.Sprite);
    }

    [Fact]
    public void Eye_shadow_shows_open_and_closed_from_the_first_touch_and_is_kept_only_at_the_end()
    {
        var host = TestHost.Game().IntoMakeUp(1);
        var table = host.Table();
        var lids = table.CloseEye_Sp!.GameObject;
        // Taken before the brush is chosen, to compare with after the first touch.
        var kept = table.DummEyes!.Sprite;
        var brush = host.Choose(MakeUpDrag.ShadesObj, 6);
        var targets = host.Targets(MakeUpDrag.ShadesObj);

        host.RubOver(brush, targets[0]);

        Assert.True(lids.ActiveSelf);
        // The blink component has to be gone, not just idle, so that it cannot hide the painted
        // lids while she is being worked on.
        Assert.Null(lids.GetComponent<EyeBlinkBoy>());
        Assert.True(lids.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(table.EyeIndi!.ActiveSelf);
        Assert.Same(table.Shades[6], table.EyeShadeSp!.Sprite);
        Assert.Same(table.CloseEyeMake[6], lids.GetComponent<SpriteRenderer>()!.Sprite);
        // The finished layer stays as it was until the last target, so an unfinished painting is
        // not mistaken for one she wears.
        Assert.Same(kept, table.DummEyes.Sprite);

        host.RubOver(brush, targets.Skip(1).ToArray());
        Assert.Same(table.CloseEyeMake[6], table.DummEyes.Sprite);
    }

    [Fact]
    public void Let_go_mid_painting_the_tool_hops_home_in_a_third_of_a_second_and_the_count_carries_on()
    {
        var host = TestHost.Game().IntoMakeUp();
        var table = host.Table();
        var tool = host.Choose(MakeUpDrag.LipstickObj, 1);
        var drag = tool.GetComponent<MakeUpDrag>()!;
        var look = tool.GetComponent<SpriteRenderer>()!;
        var targets = host.Targets(MakeUpDrag.LipstickObj);
        Assert.Equal(MakeUpTools.RestOrder, drag.Sort);

        host.RubOver(tool, targets[0]);
        var counted = table.MasksNum;
        Assert.InRange(counted, 1, targets.Length - 1);
        // In the hand the tool is drawn at HeldOrder, and it keeps that order until it is home
        // again.
        Assert.Equal(MakeUpDrag.HeldOrder, look.SortingOrder);
        Assert.Same(tool, drag.Current_Obj);
        Assert.True(table.LipsIndi!.ActiveSelf);
        host.Release();
        // Checked mid-hop: 0.15 seconds is short of a third of a second, and 0.15 + 0.2 = 0.35 is
        // just past it.
        host.Seconds(0.15f);
        Assert.NotEqual(drag.Pos, tool.Transform.LocalPosition);
        Assert.Equal(MakeUpDrag.HeldOrder, look.SortingOrder);
        host.Seconds(0.2f);
        Assert.Equal(drag.Pos, tool.Transform.LocalPosition);
        Assert.Equal(MakeUpTools.RestOrder, look.SortingOrder);
        // Letting go costs no progress; the remaining targets alone finish the painting.
        Assert.Equal(counted, table.MasksNum);

        host.RubOver(tool, targets.Skip(1).ToArray());
        Assert.Equal(targets.Length, table.MasksNum);
        Assert.False(tool.ActiveSelf);
    }

    [Fact]
    public void A_tool_caught_on_its_hop_home_stays_with_the_finger()
    {
        var host = TestHost.Game().IntoMakeUp();
        var tool = host.Choose(MakeUpDrag.BlushOnObj, 1);
        var drag = tool.GetComponent<MakeUpDrag>()!;
        var spot = host.PointOf(0f, 0f);
        host.Press(host.PointOf(tool));
        // Carries the tool well away from its place, so the hop home has some distance to cover.
        for (var i = 0; i < 30; i++) host.Move(spot);
        host.Release();
        host.Seconds(0.1f);

        // Caught after 0.1 seconds, with the hop still under way. A hop left running would pull
        // the tool out from under the finger.
        host.Press(host.PointOf(tool));
        for (var i = 0; i < 40; i++) host.Move(spot);

        Assert.True(Vector3.Distance(Vector3.Zero, tool.Transform.Position) < 0.05f);
        Assert.Equal(MakeUpDrag.HeldOrder, tool.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.NotEqual(drag.Pos, tool.Transform.LocalPosition);
    }

    [Fact]
    public void A_tool_put_away_under_the_finger_rests_and_pulses_when_it_comes_back()
    {
        var host = TestHost.Game().IntoMakeUp();
        var tool = host.Choose(MakeUpDrag.BlushOnObj, 2);
        var drag = tool.GetComponent<MakeUpDrag>()!;
        // The painting ends with the finger still down, so the release below reaches a tool that
        // is already hidden.
        host.RubOver(tool, host.Targets(MakeUpDrag.BlushOnObj));
        Assert.False(tool.ActiveSelf);
        host.Release();

        host.Choose(MakeUpDrag.BlushOnObj, 3);
        host.Seconds(0.16f);

        Assert.Equal(MakeUpTools.RestOrder, tool.GetComponent<SpriteRenderer>()!.SortingOrder);
        // The late release must not start a hop: the tool rests at PutAway, in its resting order.
        Assert.Equal(MakeUpCol.PutAway, tool.Transform.LocalPosition);
        var swell = tool.Transform.LocalScale.X - drag.Scal.X;
        // The pulse adds to the resting scale, and between 1 and 7 means it is caught swelling.
        Assert.InRange(swell, 1f, 7f);
        // Holds the swell to about three hundredths of the tool's size: 7 divided by a scale near
        // 233 gives 0.03, compared to two decimals.
        Assert.Equal(0.03f, 7f / drag.Scal.X, 2);
    }

    [Fact]
    public void The_targets_turn_with_her_head_and_stay_behind_when_she_travels_on()
    {
        var host = TestHost.Game().IntoMakeUp();
        var lips = host.Targets(MakeUpDrag.LipstickObj)[1];
        var girl = host.Table().WorkingChar!;
        var head = girl.SelfAndDescendants().First(o => o.Name == "Head").Transform;
        var before = lips.Transform.Position;
        // Only the head is turned; the lip target moves because it follows the head.
        head.LocalAngle += 20f;
        host.Step();
        Assert.True(Vector3.Distance(before, lips.Transform.Position) > 0.1f);

        host.Table().NextBtn_Click();
        host.Step();
        // The targets belong to the table, so she must leave without them under her.
        Assert.DoesNotContain(girl.SelfAndDescendants(), o => o.Name == "MakeUpFace");
    }
}
