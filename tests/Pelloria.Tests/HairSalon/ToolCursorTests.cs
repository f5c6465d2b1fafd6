/*
 * Follows what appears at the finger while a salon tool is held: the particle effects and trail
 * that hang on the FingerMove cursor, the tool's sound, and the separate ToolPicture. A test
 * chooses a tool, presses on the hair, lets time pass and inspects the cursor, then releases and
 * checks that it is idle again. Spray, air and steam are emitters kept in the cursor's Pars and
 * told apart by index, while the cutters' trail is a new child object made for each press.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Tests.HairSalon;

public class ToolCursorTests
{
    /// <summary>
    /// Stands for no running emitter in the rows below. It cannot be an index into Pars, and the
    /// assertion turns it into an empty list.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// Theory rows name tools by these keys; a name missing here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, SalonTool> Tools = new()
    {
        ["colour"] = SalonTool.Colour,
        ["dryer"] = SalonTool.Dryer,
        ["curl"] = SalonTool.Curl1,
        ["second curl"] = SalonTool.Curl2,
        ["straightener"] = SalonTool.Straight,
        ["scissors"] = SalonTool.Scissors,
        ["trimmer"] = SalonTool.Trimmer,
        ["shampoo"] = SalonTool.Shampoo,
    };

    /// <summary>The colour the colour tool is picked with.</summary>
    private const int Colour = 6;

    /// <summary>
    /// These are functions because the sound sources belong to a controller, which exists only
    /// after the test has opened its salon.
    /// </summary>
    private static readonly Dictionary<string, Func<MainController, AudioSource?>> Sounds = new()
    {
        ["spray"] = s => s.SpraySound,
        ["dryer"] = s => s.DryerSound,
        ["curl"] = s => s.CurlSound,
    };

    /// <summary>
    /// Both curlers and the straightener share the steam emitter and the curling sound, so three
    /// rows expect the same pair.
    /// </summary>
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
        salon.Choose(Tools[tool], Colour);
        salon.Move(salon.PointOf(-0.8f, 1.5f));
        // Moving without pressing must not bring the cursor out of its parked place, even with a
        // tool chosen.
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
        // The whole list is compared, so a second emitter running beside the expected one fails
        // the test too.
        Assert.Equal([effect], Emitting(cursor));
        Assert.True(cursor.Pars[effect].ParticleCount > 0);
        Assert.True(Sounds[sound](salon.Salon())!.IsPlaying);
        Assert.Null(cursor.GetComponent<BoxArea>());
        if (tool == "colour")
        {
            // The literal 6 here has to match the Colour constant the tool was chosen with; the
            // emitter's start colour is then checked against the same slot.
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
        salon.Choose(Tools[tool], Colour);
        var copies = new List<GameObject>();

        for (var press = 0; press < 2; press++)
        {
            salon.Press(salon.PointOf(-1f, 2f));
            // The trail exists as soon as the finger is down, and is kept here to prove that later
            // moves do not replace it.
            var trail = cursor.obbjj!;
            // A zigzag from x -1 to 0.9, with y switching between 2 and 2.3, gives the trail real
            // movement to emit on.
            for (var i = 0; i < 20; i++) salon.Move(salon.PointOf(-1f + i * 0.1f, 2f + i % 2 * 0.3f));

            // One child more than when idle means that twenty moves made a single copy, not one
            // each.
            Assert.Equal(FingerMove.IdleChildren + 1, cursor.Transform.ChildCount);
            Assert.Same(trail, cursor.obbjj);
            Assert.Same(cursor.Transform, trail.Transform.Parent);
            Assert.Equal(Vector3.Zero, trail.Transform.LocalPosition);
            var glints = trail.GetComponent<ParticleEmitter>()!;
            var look = cursor.TrailTemplate!.GetComponent<ParticleEmitter>()!;
            Assert.True(glints.ParticleCount > 0);
            // The copy has to match its template in picture, order, rate and lifetime, since the
            // template itself stays inactive and is not what the player sees.
            Assert.Equal((look.Sprite, look.SortingOrder, look.Rate, look.Lifetime), (glints.Sprite, glints.SortingOrder, glints.Rate, glints.Lifetime));
            Assert.Empty(Emitting(cursor));
            copies.Add(trail);

            salon.Release();
            Assert.True(trail.IsDestroyed);
            Assert.Equal(FingerMove.IdleChildren, cursor.Transform.ChildCount);
        }
        // The second press must build a new trail, as the first one was destroyed at release.
        Assert.NotSame(copies[0], copies[1]);
        Assert.False(cursor.TrailTemplate!.ActiveSelf);
    }

    // Only the newly picked tool's effect runs, whichever tool it follows: here the new one is
    // dragged out of the panel onto the hair, so it is picked and used in one stroke.
    [Theory]
    [InlineData("colour", "dryer", FingerMove.AirPar)]
    [InlineData("curl", "colour", FingerMove.SprayPar)]
    [InlineData("dryer", "straightener", FingerMove.SteamPar)]
    [InlineData("colour", "shampoo", None)]
    [InlineData("curl", "scissors", None)]
    public void A_tool_dragged_from_the_panel_takes_over_the_effect_in_the_same_stroke(string from, string to, int effect)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var cursor = salon.Cursor();
        salon.Choose(Tools[from], Colour);
        // The first tool is really used for a few frames, so its effect has been started and a
        // leftover would show up after the switch.
        salon.Press(salon.PointOf(0.5f, 1f));
        salon.Step(10);
        salon.Release();

        salon.DragFromTray(Tools[to], Colour, new Vector2(0.5f, 1f));
        salon.Step(2);

        Assert.Equal(effect == None ? [] : [effect], Emitting(cursor));
        Assert.Equal(Tools[to], salon.Salon().Tool.Current);
        salon.Release();
    }

    [Theory]
    [InlineData(SalonTool.Comb, true)]
    [InlineData(SalonTool.Scissors, true)]
    [InlineData(SalonTool.Trimmer, true)]
    [InlineData(SalonTool.Dryer, true)]
    [InlineData(SalonTool.Colour, true)]
    [InlineData(SalonTool.Curl2, true)]
    [InlineData(SalonTool.Shampoo, false)] // the lather comes from the child's own finger
    public void The_tool_is_drawn_at_the_finger_on_the_hair_while_it_is_down(SalonTool tool, bool drawn)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var picture = salon.Engine.FindComponent<ToolPicture>()!;
        var look = picture.GetComponent<SpriteRenderer>()!;
        salon.Choose(tool, Colour);
        salon.Step(2);
        // Choosing a tool is not enough to show its picture; the finger has to be down on the
        // hair.
        Assert.False(look.Enabled);

        salon.Press(salon.PointOf(-0.8f, 1.5f));
        salon.Step(2);
        Assert.Equal(drawn, look.Enabled);
        if (drawn)
        {
            Assert.Equal(tool, picture.Shown);
            // The picture is drawn offset from the finger by Lift, so that is taken off before
            // comparing with the pressed point.
            var at = picture.Transform.Position - ToolPicture.Lift;
            Assert.Equal((-0.8f, 1.5f), (MathF.Round(at.X, 2), MathF.Round(at.Y, 2)));
        }

        salon.Release();
        Assert.False(look.Enabled);
    }

    /// <summary>
    /// Gives the indices of the running emitters in ascending order, which lets callers compare the
    /// result with a literal list.
    /// </summary>
    private static int[] Emitting(FingerMove cursor) =>
        Enumerable.Range(0, cursor.Pars.Length).Where(i => cursor.Pars[i].IsEmitting).ToArray();
}
