/*
 * Plays the face spa on a headless game and checks the order of its steps, the limits on its
 * dragged tools and the coins paid at the end. Each test builds its own host, so no state passes
 * between tests, and IntoFaceSpa walks it from the start of the game into the spa. Soap,
 * FirstRinse, Towel, Mask, Fruit and SecondRinse then have to run in that order, because a step's
 * button opens only when the steps before it are done. Results are read from the scene: Pressable
 * gives the indices of the interactable buttons, Drop the alpha of the first water drop.
 */
using System.Numerics;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.FaceSpa;

public class FaceSpaTests
{
    [Fact]
    public void The_steps_unlock_one_by_one_and_each_is_spent_when_pressed()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        // Entry 0 is taken before any step; each later entry is the state straight after one step,
        // so the list lines up with the expected rows below.
        var seen = new List<int[]> { spa.Pressable() };
        spa.Soap();
        seen.Add(spa.Pressable());
        spa.FirstRinse();
        seen.Add(spa.Pressable());
        spa.Towel();
        seen.Add(spa.Pressable());
        spa.Mask();
        seen.Add(spa.Pressable());
        spa.Fruit();
        seen.Add(spa.Pressable());
        spa.SecondRinse();
        seen.Add(spa.Pressable());
        spa.PressButton("SPAObj.SteamerBtn_Click");
        seen.Add(spa.Pressable());

        // The empty rows after Soap and Fruit are the two rinses, which have no button because the
        // child drags a shower instead. The last row is empty because the steamer's button 4 is
        // spent and no step button follows it.
        int[][] expected = [[0], [], [1], [2], [3], [], [4], []];
        Assert.Equal(expected, seen);
        Assert.Throws<InvalidOperationException>(() => spa.PressButton("SPAObj.SoapBtn_Click"));
    }

    [Fact]
    public void Soap_foam_shows_where_the_soap_went_and_the_bar_steps_once_per_target()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.PressButton("SPAObj.SoapBtn_Click");
        var soap = spa["SoapObj"];
        var targets = spa.Spa().AllMask!.Transform;
        var target = targets.GetChild(4).GameObject;
        var spot = spa.PointOf(target);
        // Five points share 1.5 s, so 0.3 s each: reach the target, stay on it, leave, come back,
        // stay again. The second visit must not count the same target twice.
        spa.DragTool(soap, 1.5f, spot, spot, spa.PointOf(1.9f, -1.3f), spot, spot);
        spa.Seconds(0.5f);

        var counter = soap.Transform.Find(MaskColDetect.SoapCol)!.GameObject.GetComponent<MaskColDetect>()!;
        // A touched target is switched off, so the inactive children are an independent count to
        // hold against the detector's own counter.
        var touched = targets.Children.Count(t => !t.GameObject.ActiveSelf);
        Assert.Equal(counter.count, touched);
        Assert.Equal(counter.count / (float)counter.TotalCount, spa.Spa().FillImage!.FillAmount, 3);
        Assert.False(target.ActiveSelf);
        var dabs = spa.Spa().FaceSoap!.GetComponent<FaceDabs>()!.Dabs;
        // Foam dabs pair with targets by index: touching child 4 must show dab 4.
        Assert.True(dabs[4].GameObject.ActiveSelf);
        Assert.Equal(touched, dabs.Count(d => d.GameObject.ActiveSelf));
        // The stroke has to leave some targets untouched, or the equalities above would also hold
        // for a bar that simply jumps to full.
        Assert.True(touched < counter.TotalCount);
    }

    [Fact]
    public void A_shower_rinses_wherever_it_travels_in_its_box_even_off_the_face()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        var shower = spa[SPADrag.Shower1];
        var foam = spa.Spa().FaceSoap!.GetComponent<SpriteRenderer>()!;
        spa.Press(spa.PointOf(shower));
        // The finger goes to x 2.6, beyond the 1.7 where the shower's box ends, so the rinse is
        // tested at the side and not over the middle of the face.
        spa.Move(spa.PointOf(2.6f, 3.2f));
        spa.Seconds(0.5f);
        // Half a second must already show both effects, drops appearing and foam fading, while the
        // rinse is still unfinished.
        Assert.True(spa.Drop() > 0.2f);
        Assert.True(foam.Color.A < 0.8f);
        spa.Seconds(3f);
        spa.Release();
        // Once the rinse is complete the shower is hidden and the towel's button, index 1, opens.
        Assert.False(shower.ActiveSelf);
        Assert.Equal([1], spa.Pressable());
    }

    [Theory]
    [InlineData(SPADrag.Shower1)]
    [InlineData(SPADrag.Shower2)]
    public void A_shower_sprays_only_while_held_and_glides_home_when_let_go(string name)
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        // The second shower comes into use only after the fruit, so its case plays the steps in
        // between first.
        if (name == SPADrag.Shower2)
        {
            spa.FirstRinse();
            spa.Towel();
            spa.Mask();
            spa.Fruit();
        }
        var shower = spa[name];
        var water = shower.Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>()!;
        var home = shower.Transform.LocalPosition;
        spa.Press(spa.PointOf(shower));
        spa.Move(spa.PointOf(0f, 2.8f));
        Assert.True(water.IsEmitting);
        spa.Release();
        Assert.False(water.IsEmitting);
        // The glide home takes time; the position is compared only after 0.45 s, and must then
        // match exactly.
        spa.Seconds(0.45f);
        Assert.Equal(home, shower.Transform.LocalPosition);
    }

    [Fact]
    public void A_towel_held_still_dries_nothing()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        spa.FirstRinse();
        // Presses the button alone, since the Towel step would go on to dry the face completely
        // and leave nothing to measure.
        spa.PressButton("SPAObj.TowelBtn_Click");
        var towel = spa[SPADrag.Towel];
        spa.Press(spa.PointOf(towel));
        // A short way into its box: it has caught up with the finger before the face is dry.
        spa.Move(spa.PointOf(1.5f, -0.3f));
        // The first wait lets the towel catch up with the finger, which still counts as movement.
        // Only the second wait tests a towel at rest.
        spa.Seconds(2f);
        var settled = spa.Drop();
        spa.Seconds(2f);
        Assert.Equal(settled, spa.Drop());
        // Rules out the two trivial ways to stay constant: a face already dry and one that was
        // never wet.
        Assert.InRange(settled, 0.01f, 0.99f);
        spa.Move(spa.PointOf(0.5f, 1f));
        spa.Seconds(0.2f);
        Assert.True(spa.Drop() < settled);
        spa.Release();
    }

    [Theory]
    [InlineData(-9f, 9f)]
    [InlineData(9f, -9f)]
    [InlineData(0f, 0f)]
    public void However_far_the_finger_goes_a_shower_heads_into_its_box(float x, float y)
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        var shower = spa[SPADrag.Shower1];
        spa.Press(spa.PointOf(shower));
        // The 0.01 shift on odd passes makes each move differ from the last, so the pointer keeps
        // moving while the shower catches up over 90 moves.
        for (var i = 0; i < 90; i++) spa.Move(spa.PointOf(x + (i % 2) * 0.01f, y));
        var p = shower.Transform.Position;
        var drag = shower.GetComponent<SPADrag>()!;
        // The drag's own goal must obey the box exactly, while the position below gets 0.01 of
        // slack on each side. For the finger at (-9, 9) the nearest allowed point is (-1.7, 3.32).
        Assert.InRange(drag.x, -1.7f, 1.7f);
        Assert.InRange(drag.y, 2.44f, 3.32f);
        Assert.InRange(p.X, -1.71f, 1.71f);
        Assert.InRange(p.Y, 2.43f, 3.33f);
    }

    [Fact]
    public void The_towel_dries_only_inside_its_box_and_goes_home_when_let_go()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        spa.FirstRinse();
        spa.PressButton("SPAObj.TowelBtn_Click");
        var towel = spa[SPADrag.Towel];
        var home = towel.Transform.LocalPosition;
        var wet = spa.Drop();

        // All three points lie outside the towel's box, so 1.5 s of rubbing must leave the drops
        // exactly as wet as before.
        spa.DragTool(towel, 1.5f, spa.PointOf(2.2f, -2f), spa.PointOf(2.4f, -3f), spa.PointOf(2.2f, -2f));
        Assert.Equal(wet, spa.Drop());
        spa.Seconds(0.5f);
        Assert.Equal(home, towel.Transform.LocalPosition);

        // The same tool stroked across the face for only 0.6 s does dry it, which shows that
        // place, not time, decided the first result.
        spa.DragTool(towel, 0.6f, spa.PointOf(-0.5f, 1.5f), spa.PointOf(0.5f, 1.2f), spa.PointOf(-0.5f, 1f));
        Assert.True(spa.Drop() < wet);
    }

    [Fact]
    public void Next_grows_in_4_s_after_the_steamer_and_pays_10_coins_once_on_the_way_back()
    {
        var spa = TestHost.Game().IntoFaceSpa();
        spa.Soap();
        spa.FirstRinse();
        spa.Towel();
        spa.Mask();
        spa.Fruit();
        spa.SecondRinse();
        spa.PressButton("SPAObj.SteamerBtn_Click");
        var next = spa.Spa().NextObj!;
        // Brackets the growth: nothing to see or press at 3.9 s, full size by 4.35 s.
        spa.Seconds(3.9f);
        Assert.Equal(Vector3.Zero, next.Transform.LocalScale);
        Assert.Throws<InvalidOperationException>(() => spa.PressButton("SPAObj.NextBtn_Click"));
        spa.Seconds(0.45f);
        Assert.Equal(Vector3.One, next.Transform.LocalScale);

        spa.PressButton("SPAObj.NextBtn_Click");
        spa.UntilScene(SceneNames.Loading);
        spa.UntilScene(SceneNames.SceneSelections);
        // An exact total catches a double payment, which would read 20.
        Assert.Equal(10, CoinStore.Of(spa.Services.Preferences).Total);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_fruit_on_the_eyes_is_the_kind_on_the_plate(int seed)
    {
        var spa = TestHost.Game(seed: seed).IntoFaceSpa();
        spa.Soap();
        spa.FirstRinse();
        spa.Towel();
        spa.Mask();
        // Single throws unless exactly one plate fruit is shown. The plate is read before the
        // press, and its index is later matched against the face fruits, so both arrays must keep
        // the same order of kinds.
        var plate = spa.Spa().PlateFruits.Single(p => p.ActiveSelf);
        spa.PressButton("SPAObj.FruitBtn_Click");
        spa.Step();
        var face = spa.Spa().FaceFruits.Single(f => f.ActiveSelf);
        Assert.Equal(Array.IndexOf(spa.Spa().PlateFruits, plate), Array.IndexOf(spa.Spa().FaceFruits, face));
    }
}
