/*
 * Checks how Space and a direction drive the ordinary pointer to pick up and move a tool, and how
 * Space alone presses the focused button instead. Screen builds one tool, one button and a hidden
 * cover, and puts the focus ring on the button. The tests then feed hand-made key frames and read
 * what the tool and the button wrote down. Frame counts matter, since the expected positions are
 * worked out from them.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Input;

/// <summary>Space held with the arrows (or a stick) carries a tool through the ordinary pointer;
/// Space alone still presses the ringed button, on letting go.</summary>
public class KeyPointerTests
{
    private sealed class Tool : Component, IKeyGrip
    {
        public readonly List<string> Calls = new();
        public readonly List<Vector2> Drags = new();

        public bool OffersGrip => true;

        /// <summary>
        /// Returning true takes the press, so the drags and the release come to this tool. The
        /// position is rounded to whole pixels to be compared as text.
        /// </summary>
        protected override bool OnPointerDown()
        {
            Calls.Add($"down {Pointer.Position.X:0},{Pointer.Position.Y:0}");
            return true;
        }
        protected override void OnPointerDrag() => Drags.Add(Pointer.Position);
        protected override void OnPointerUp() => Calls.Add("up");
    }

    // A tool at the middle of the screen (world 0,0), a button near the top, and a hidden panel that covers everything.
    private static (TestHost Host, Tool Tool, List<string> Pressed, GameObject Panel) Screen()
    {
        Tool tool = null!;
        GameObject panel = null!;
        var pressed = new List<string>();
        var host = TestHost.WithScene(s =>
        {
            var cam = s.CreateObject("Main Camera");
            cam.Tag = "MainCamera";
            cam.AddComponent<Camera>();
            var o = s.CreateObject("Soap");
            o.AddComponent<BoxArea>().Size = new Vector2(1, 1);
            o.AddComponent<SpriteRenderer>();
            tool = o.AddComponent<Tool>();
            var canvas = Canvas.Create(s).Transform;
            var b = s.CreateObject("Ok", canvas);
            b.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 700), new Vector2(200, 120));
            b.AddComponent<Image>();
            b.AddComponent<Button>().Bind("Ok", () => pressed.Add("Ok"));
            panel = s.CreateObject("Panel", canvas);
            panel.AddComponent<RectTransform>().Stretch();
            panel.AddComponent<Image>();
            panel.SetActive(false);
        });
        host.Step();
        // Tab puts the ring on Ok, the only active button, so in each test there is a button that
        // Space could press.
        host.Key("Tab");
        return (host, tool, pressed, panel);
    }

    /// <summary>
    /// The keys go down in this frame, so they are both pressed and held. Hold sends the frames
    /// after that, where they are only held; called with no keys, it is the frame that lets go.
    /// </summary>
    private static InputFrame Held(params string[] keys) => new() { KeysHeld = keys, KeysPressed = keys };

    private static void Hold(TestHost host, int frames, params string[] keys)
    {
        for (var i = 0; i < frames; i++) host.Read(new InputFrame { KeysHeld = keys });
    }

    [Fact]
    public void Space_and_an_arrow_pick_the_tool_up_carry_it_and_let_it_go_without_pressing_the_ringed_button()
    {
        var (host, tool, pressed, _) = Screen();
        host.Read(Held("Space"));
        // Space went down a frame earlier and picked nothing up; the arrow joining it is what
        // starts the grip.
        host.Read(new InputFrame { KeysHeld = ["Space", "Right"], KeysPressed = ["Right"] });
        Hold(host, 29, "Space", "Right");
        Hold(host, 1);

        Assert.Equal(new[] { "down 540,960", "up" }, tool.Calls);
        // The first frame goes down where the tool is; the 29 after it move.
        Assert.Equal(540 + KeyPointer.Speed * 29 * TestHost.Frame, tool.Drags[^1].X, 1f);
        Assert.Equal(960, tool.Drags[^1].Y, 1f);
        Assert.Empty(pressed);
        Assert.Equal("Ok", host.Engine.Focus.Focused?.Name);
    }

    [Fact]
    public void A_stick_steers_past_its_dead_zone_only()
    {
        var (host, tool, _, _) = Screen();
        // The stick is only about 0.14 from its centre, which does not count as steering.
        host.Read(new InputFrame { KeysHeld = ["Space"], KeysPressed = ["Space"], Stick = new Vector2(0.1f, 0.1f) });
        Hold(host, 10, "Space");
        Assert.Empty(tool.Calls);
        // The first of the 30 frames puts the pointer down and 29 move it. Half a tilt gives half
        // the speed, and negative y moves up the screen.
        for (var i = 0; i < 30; i++) host.Read(new InputFrame { KeysHeld = ["Space"], Stick = new Vector2(0f, -0.5f) });
        Assert.Equal(960 - KeyPointer.Speed * 0.5f * 29 * TestHost.Frame, tool.Drags[^1].Y, 1f);
    }

    [Fact]
    public void Space_alone_presses_the_ringed_button_once_when_let_go_and_a_quick_tap_at_once()
    {
        var (host, _, pressed, _) = Screen();
        host.Read(Held("Space"));
        Hold(host, 20, "Space");
        // Space may still become a grip while it is held, so the button must wait for the release.
        Assert.Empty(pressed);
        Hold(host, 1);
        Assert.Equal(new[] { "Ok" }, pressed);
        host.Key("Space");
        Assert.Equal(new[] { "Ok", "Ok" }, pressed);
    }

    [Fact]
    public void A_covered_tool_is_not_picked_up()
    {
        var (host, tool, _, panel) = Screen();
        panel.SetActive(true);
        // The panel has to be active and stepped before the keys arrive, because it is what hides
        // the tool from the pointer.
        host.Step();
        host.Read(Held("Space", "Left"));
        Hold(host, 10, "Space", "Left");
        Hold(host, 1);
        Assert.Empty(tool.Calls);
    }
}
