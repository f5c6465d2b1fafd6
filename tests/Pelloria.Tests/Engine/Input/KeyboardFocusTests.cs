/*
 * Checks which button has the keyboard focus after each key and which handlers then run. Screen
 * lays out five buttons and a hidden panel with two more, and each handler adds its button's name
 * to a shared list. The tests send keys through the host, then read the focused name or that list.
 * No key is sent while the screen is built, so the first one in a test only brings up the ring.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Input;

/// <summary>The keys among a screen's buttons: focus moved by Tab and the arrows, Enter and Space
/// press, Escape takes the nearest way back; a panel over the screen keeps the keys on it.</summary>
public class KeyboardFocusTests
{
    /// <summary>
    /// The handler only writes the name down; pressing a Close or Back button changes nothing on
    /// the screen, so a test has to hide the panel itself.
    /// </summary>
    private static Button Add(Transform parent, string name, Vector2 at, List<string> pressed, ButtonRole role = ButtonRole.None)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(200, 120));
        o.AddComponent<Image>();
        var b = o.AddComponent<Button>();
        b.Role = role;
        b.Bind(name, () => pressed.Add(name));
        return b;
    }

    // Two buttons in a row, one under them, Home and Back at the bottom, and a hidden panel that
    // covers the whole screen with its own two buttons.
    private static (TestHost Host, List<string> Pressed, GameObject Panel) Screen()
    {
        var pressed = new List<string>();
        GameObject panel = null!;
        var host = TestHost.WithScene(s =>
        {
            var canvas = Canvas.Create(s).Transform;
            Add(canvas, "Left", new Vector2(-250, 400), pressed);
            // Right stands 20 higher than Left yet comes after it in Tab order: a small difference
            // in height still counts as one row.
            Add(canvas, "Right", new Vector2(250, 420), pressed);
            Add(canvas, "Middle", new Vector2(0, 0), pressed);
            Add(canvas, "Home", new Vector2(-320, -800), pressed, ButtonRole.Home);
            Add(canvas, "Back", new Vector2(320, -800), pressed, ButtonRole.Back);
            panel = s.CreateObject("Panel", canvas);
            panel.AddComponent<RectTransform>().Stretch();
            panel.AddComponent<Image>();
            Add(panel.Transform, "Ok", new Vector2(0, -200), pressed);
            Add(panel.Transform, "PanelClose", new Vector2(300, 600), pressed, ButtonRole.Close);
            panel.SetActive(false);
        });
        host.Step();
        return (host, pressed, panel);
    }

    private static string? Focused(TestHost host) => host.Engine.Focus.Focused?.Name;

    [Fact]
    public void Tab_walks_the_buttons_in_reading_order_and_wraps_and_shift_tab_walks_back()
    {
        var (host, _, _) = Screen();
        var seen = new List<string?>();
        // Five buttons and six presses: the first press shows the ring on Left and the sixth wraps
        // round to it again.
        for (var i = 0; i < 6; i++)
        {
            host.Key("Tab");
            seen.Add(Focused(host));
        }
        Assert.Equal(new[] { "Left", "Right", "Middle", "Home", "Back", "Left" }, seen);
        host.Key("Shift+Tab");
        Assert.Equal("Back", Focused(host));
    }

    /// <summary>
    /// From Middle, Up goes to Left, about 472 away, rather than Right, about 489 away. Home and
    /// Back are equally far below Middle and Home is chosen. Nothing lies to the left of Left, so
    /// the focus stays there.
    /// </summary>
    [Theory]
    [InlineData("Left", "Right", "Right")]
    [InlineData("Left", "Down", "Middle")]
    [InlineData("Middle", "Up", "Left")]
    [InlineData("Middle", "Down", "Home")]
    [InlineData("Home", "Right", "Back")]
    [InlineData("Left", "Left", "Left")]
    public void An_arrow_moves_to_the_nearest_button_that_way(string from, string arrow, string to)
    {
        var (host, _, _) = Screen();
        while (Focused(host) != from) host.Key("Tab");
        host.Key(arrow);
        Assert.Equal(to, Focused(host));
    }

    [Fact]
    public void The_first_key_shows_the_ring_then_enter_and_space_press_and_the_ring_shows_until_the_pointer_goes_down()
    {
        var (host, pressed, _) = Screen();
        // The first key shows the ring, on the first button, and presses nothing.
        host.Key("Enter");
        Assert.Empty(pressed);
        Assert.Equal("Left", Focused(host));
        host.Key("Enter");
        host.Key("Right");
        host.Key("Space");
        Assert.Equal(new[] { "Left", "Right" }, pressed);

        Assert.True(host.Engine.Focus.Shown);
        // Other shapes may be drawn without a texture too, so the test only expects fewer of them
        // once the ring is gone, not a fixed number.
        var ring = RingCommands(host);
        // This point is clear of the buttons, so the tap hides the ring without pressing anything.
        host.Tap(new Vector2(900, 100));
        Assert.False(host.Engine.Focus.Shown);
        Assert.True(ring > RingCommands(host));
    }

    [Fact]
    public void An_open_panel_keeps_the_keys_on_its_buttons_and_escape_closes_it_before_going_back()
    {
        var (host, pressed, panel) = Screen();
        host.Key("Tab");
        panel.SetActive(true);
        host.Step();
        var reached = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            host.Key("Tab");
            reached.Add(Focused(host));
        }
        // Ok was created first but PanelClose stands higher, so the order follows the layout and
        // not creation. The focus left on Left under the panel is given up at the first Tab.
        Assert.Equal(new[] { "PanelClose", "Ok", "PanelClose" }, reached);
        host.Key("Escape");
        Assert.Equal(new[] { "PanelClose" }, pressed);

        panel.SetActive(false);
        host.Step();
        host.Key("Escape");
        Assert.Equal("Back", pressed[^1]);
        // With no Close button active, Escape pressed Back; with Back hidden as well, it falls
        // through to Home.
        host.Engine.Find("Back")!.SetActive(false);
        host.Step();
        host.Key("Escape");
        Assert.Equal("Home", pressed[^1]);
    }

    private static int RingCommands(TestHost host) =>
        host.Engine.Draw().Commands.OfType<MeshCommand>().Count(m => m.Texture == null);
}
