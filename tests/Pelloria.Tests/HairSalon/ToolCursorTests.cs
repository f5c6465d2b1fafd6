using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Tests.HairSalon;

public class ToolCursorTests
{
    private const int None = -1;

    private static readonly Dictionary<string, Action<MainController>> Tools = new()
    {
        ["colour"] = s => { s.Color_Bool = true; s.HairColor_Selected = 6; },
        ["dryer"] = s => s.Blower_bool = true,
        ["curl"] = s => s.Curl1_bool = true,
        ["second curl"] = s => s.Curl2_bool = true,
        ["straightener"] = s => s.Straight_bool = true,
        ["scissors"] = s => s.ScissorBool = true,
        ["trimmer"] = s => { s.ScissorBool = true; s.TrimmBool = true; },
        ["shampoo"] = s => s.Shampo_Bool = true,
    };

    private static readonly Dictionary<string, Func<MainController, AudioSource?>> Sounds = new()
    {
        ["spray"] = s => s.SpraySound,
        ["dryer"] = s => s.DryerSound,
        ["curl"] = s => s.CurlSound,
    };

    public static TheoryData<string, int, string> Effects => new()
    {
        { "colour", FingerMove.SprayPar, "spray" },
        { "dryer", FingerMove.AirPar, "dryer" },
        { "curl", FingerMove.SteamPar, "curl" },
        { "second curl", FingerMove.SteamPar, "curl" },
        { "straightener", FingerMove.SteamPar, "curl" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_tool_shows_its_own_effect_and_sound_under_the_held_finger_and_the_cursor_parks_at_release(string tool, int effect, string sound)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var cursor = salon.Cursor();
        salon.Pick(Tools[tool]);
        salon.Move(salon.PointOf(-0.8f, 1.5f));
        Assert.Equal(FingerMove.Parked, cursor.Transform.LocalPosition);
        // A cutter elsewhere may have left a box on the cursor; these tools take it away.
        cursor.AddComponent<BoxArea>();

        salon.Press(salon.PointOf(-0.8f, 1.5f));
        // Longer than the curling puff, which must start again while the finger stays down.
        salon.Seconds(1.1f);

        var at = cursor.Transform.Position;
        Assert.Equal(-0.8f, at.X, 2);
        Assert.Equal(1.5f, at.Y, 2);
        Assert.Equal(0f, at.Z);
        Assert.Equal([effect], Emitting(cursor));
        Assert.True(cursor.Pars[effect].ParticleCount > 0);
        Assert.True(Sounds[sound](salon.Salon())!.IsPlaying);
        Assert.Null(cursor.GetComponent<BoxArea>());
        if (tool == "colour")
        {
            Assert.Equal(9, cursor.HairColors.Length);
            Assert.Equal(UiColors.Of(Palette.Hair[6]), cursor.HairColors[6]);
            Assert.Equal(cursor.HairColors[6], cursor.Pars[effect].StartColor);
        }

        salon.Release();
        Assert.Equal(FingerMove.Parked, cursor.Transform.LocalPosition);
        Assert.Empty(Emitting(cursor));
    }

    [Theory]
    [InlineData("scissors")]
    [InlineData("trimmer")]
    public void A_cutting_tool_copies_the_trail_once_per_press_and_loses_it_at_release(string tool)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var cursor = salon.Cursor();
        salon.Pick(Tools[tool]);
        var copies = new List<GameObject>();

        for (var press = 0; press < 2; press++)
        {
            salon.Press(salon.PointOf(-1f, 2f));
            var trail = cursor.obbjj!;
            for (var i = 0; i < 20; i++) salon.Move(salon.PointOf(-1f + i * 0.1f, 2f + i % 2 * 0.3f));

            Assert.Equal(FingerMove.IdleChildren + 1, cursor.Transform.ChildCount);
            Assert.Same(trail, cursor.obbjj);
            Assert.Same(cursor.Transform, trail.Transform.Parent);
            Assert.Equal(Vector3.Zero, trail.Transform.LocalPosition);
            var glints = trail.GetComponent<ParticleEmitter>()!;
            var look = cursor.TrailTemplate!.GetComponent<ParticleEmitter>()!;
            Assert.True(glints.ParticleCount > 0);
            Assert.Equal((look.Sprite, look.SortingOrder, look.Rate, look.Lifetime), (glints.Sprite, glints.SortingOrder, glints.Rate, glints.Lifetime));
            Assert.Empty(Emitting(cursor));
            copies.Add(trail);

            salon.Release();
            Assert.True(trail.IsDestroyed);
            Assert.Equal(FingerMove.IdleChildren, cursor.Transform.ChildCount);
        }
        Assert.NotSame(copies[0], copies[1]);
        Assert.False(cursor.TrailTemplate!.ActiveSelf);
    }

    // Only the newly picked tool's effect runs on, whichever tool it follows.
    [Theory]
    [InlineData("colour", "dryer", FingerMove.AirPar)]
    [InlineData("curl", "colour", FingerMove.SprayPar)]
    [InlineData("dryer", "straightener", FingerMove.SteamPar)]
    [InlineData("colour", "shampoo", None)]
    [InlineData("curl", "scissors", None)]
    public void A_tool_picked_while_the_finger_is_down_takes_over_the_effect(string from, string to, int effect)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var cursor = salon.Cursor();
        salon.Pick(Tools[from]);
        salon.Press(salon.PointOf(0.5f, 1f));
        salon.Step(10);

        salon.Pick(Tools[to]);
        salon.Step(2);

        Assert.Equal(effect == None ? [] : [effect], Emitting(cursor));
        salon.Release();
    }

    private static int[] Emitting(FingerMove cursor) =>
        Enumerable.Range(0, cursor.Pars.Length).Where(i => cursor.Pars[i].IsEmitting).ToArray();
}
