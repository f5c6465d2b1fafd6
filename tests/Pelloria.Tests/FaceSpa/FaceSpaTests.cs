using System.Numerics;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Tests.FaceSpa;

public class FaceSpaTests
{
    [Fact]
    public void The_steps_unlock_one_by_one_and_each_is_spent_when_pressed()
    {
        var visit = new SpaVisit();
        var seen = new List<int[]> { visit.Pressable() };
        visit.Soap();
        seen.Add(visit.Pressable());
        visit.FirstRinse();
        seen.Add(visit.Pressable());
        visit.Towel();
        seen.Add(visit.Pressable());
        visit.Mask();
        seen.Add(visit.Pressable());
        visit.Fruit();
        seen.Add(visit.Pressable());
        visit.SecondRinse();
        seen.Add(visit.Pressable());
        visit.Host.PressButton("SPAObj.SteamerBtn_Click");
        seen.Add(visit.Pressable());

        int[][] expected = [[0], [], [1], [2], [3], [], [4], []];
        Assert.Equal(expected, seen);
        Assert.Throws<InvalidOperationException>(() => visit.Host.PressButton("SPAObj.SoapBtn_Click"));
    }

    [Fact]
    public void Soap_foam_shows_where_the_soap_went_and_the_bar_steps_once_per_target()
    {
        var visit = new SpaVisit();
        visit.Host.PressButton("SPAObj.SoapBtn_Click");
        var soap = visit.Tool("SoapObj");
        var target = visit.Spa.AllMask!.Transform.GetChild(4).GameObject;
        var spot = visit.Host.ScreenPoint(target);
        visit.Drag(soap, 1.5f, spot, spot, visit.At(1.9f, -1.3f), spot, spot);
        visit.Host.Advance(0.5f);

        var counter = soap.Transform.Find(MaskColDetect.SoapCol)!.GameObject.GetComponent<MaskColDetect>()!;
        var touched = visit.Spa.AllMask.Transform.Children.Count(t => !t.GameObject.ActiveSelf);
        Assert.Equal(counter.count, touched);
        Assert.Equal(counter.count / (float)counter.TotalCount, visit.Spa.FillImage!.FillAmount, 3);
        Assert.False(target.ActiveSelf);
        var dabs = visit.Spa.FaceSoap!.GetComponent<FaceDabs>()!.Dabs;
        Assert.True(dabs[4].GameObject.ActiveSelf);
        Assert.Equal(touched, dabs.Count(d => d.GameObject.ActiveSelf));
        Assert.True(touched < counter.TotalCount);
    }

    [Fact]
    public void A_shower_rinses_wherever_it_travels_in_its_box_even_off_the_face()
    {
        var visit = new SpaVisit();
        visit.Soap();
        var shower = visit.Tool(SPADrag.Shower1);
        var foam = visit.Spa.FaceSoap!.GetComponent<SpriteRenderer>()!;
        visit.Host.Press(visit.Host.ScreenPoint(shower));
        visit.Host.Move(visit.At(2.6f, 3.2f));
        visit.Host.Advance(0.5f);
        Assert.True(visit.Drop > 0.2f);
        Assert.True(foam.Color.A < 0.8f);
        visit.Host.Advance(3f);
        visit.Host.Release();
        Assert.False(shower.ActiveSelf);
        Assert.Equal([1], visit.Pressable());
    }

    [Fact]
    public void A_towel_held_still_dries_nothing()
    {
        var visit = new SpaVisit();
        visit.Soap();
        visit.FirstRinse();
        visit.Host.PressButton("SPAObj.TowelBtn_Click");
        var towel = visit.Tool(SPADrag.Towel);
        visit.Host.Press(visit.Host.ScreenPoint(towel));
        // A short way into its box: it has caught up with the finger before the face is dry.
        visit.Host.Move(visit.At(1.5f, -0.3f));
        visit.Host.Advance(2f);
        var settled = visit.Drop;
        visit.Host.Advance(2f);
        Assert.Equal(settled, visit.Drop);
        Assert.InRange(settled, 0.01f, 0.99f);
        visit.Host.Move(visit.At(0.5f, 1f));
        visit.Host.Advance(0.2f);
        Assert.True(visit.Drop < settled);
        visit.Host.Release();
    }

    [Theory]
    [InlineData(-9f, 9f)]
    [InlineData(9f, -9f)]
    [InlineData(0f, 0f)]
    public void However_far_the_finger_goes_a_shower_heads_into_its_box(float x, float y)
    {
        var visit = new SpaVisit();
        visit.Soap();
        var shower = visit.Tool(SPADrag.Shower1);
        visit.Host.Press(visit.Host.ScreenPoint(shower));
        for (var i = 0; i < 90; i++) visit.Host.Move(visit.At(x + (i % 2) * 0.01f, y));
        var p = shower.Transform.Position;
        var drag = shower.GetComponent<SPADrag>()!;
        Assert.InRange(drag.x, -1.7f, 1.7f);
        Assert.InRange(drag.y, 2.44f, 3.32f);
        Assert.InRange(p.X, -1.71f, 1.71f);
        Assert.InRange(p.Y, 2.43f, 3.33f);
    }

    [Fact]
    public void The_towel_dries_only_inside_its_box_and_goes_home_when_let_go()
    {
        var visit = new SpaVisit();
        visit.Soap();
        visit.FirstRinse();
        visit.Host.PressButton("SPAObj.TowelBtn_Click");
        var towel = visit.Tool(SPADrag.Towel);
        var home = towel.Transform.LocalPosition;
        var wet = visit.Drop;

        visit.Drag(towel, 1.5f, visit.At(2.2f, -2f), visit.At(2.4f, -3f), visit.At(2.2f, -2f));
        Assert.Equal(wet, visit.Drop);
        visit.Host.Advance(0.5f);
        Assert.Equal(home, towel.Transform.LocalPosition);

        visit.Drag(towel, 0.6f, visit.At(-0.5f, 1.5f), visit.At(0.5f, 1.2f), visit.At(-0.5f, 1f));
        Assert.True(visit.Drop < wet);
    }

    [Fact]
    public void Next_grows_in_4_s_after_the_steamer_and_pays_10_coins_once_on_the_way_back()
    {
        var visit = new SpaVisit();
        visit.Soap();
        visit.FirstRinse();
        visit.Towel();
        visit.Mask();
        visit.Fruit();
        visit.SecondRinse();
        visit.Host.PressButton("SPAObj.SteamerBtn_Click");
        var next = visit.Spa.NextObj!;
        visit.Host.Advance(3.9f);
        Assert.Equal(Vector3.Zero, next.Transform.LocalScale);
        Assert.Throws<InvalidOperationException>(() => visit.Host.PressButton("SPAObj.NextBtn_Click"));
        visit.Host.Advance(0.45f);
        Assert.Equal(Vector3.One, next.Transform.LocalScale);

        visit.Host.PressButton("SPAObj.NextBtn_Click");
        visit.Until(SceneNames.Loading);
        visit.Until(SceneNames.SceneSelections);
        Assert.Equal(10, CoinStore.Total(visit.Services.Preferences));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_fruit_on_the_eyes_is_the_kind_on_the_plate(int seed)
    {
        var visit = new SpaVisit(seed);
        visit.Soap();
        visit.FirstRinse();
        visit.Towel();
        visit.Mask();
        var plate = visit.Spa.PlateFruits.Single(p => p.ActiveSelf);
        visit.Host.PressButton("SPAObj.FruitBtn_Click");
        visit.Host.Step();
        var face = visit.Spa.FaceFruits.Single(f => f.ActiveSelf);
        Assert.Equal(Array.IndexOf(visit.Spa.PlateFruits, plate), Array.IndexOf(visit.Spa.FaceFruits, face));
    }
}
