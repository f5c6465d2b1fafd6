/*
 * Checks which object receives a press, how a press turns into a click or a drag, and what part of
 * the pointer is passed on to the world. Each test builds a small scene of interface boxes, world
 * boxes or both, steps it once so that it is running, and then presses, moves and releases through
 * the host. Recorder components write "Name.Event" lines into one list per test, and the order of
 * those lines is what is compared. The last tests watch Pointer.ForWorld instead, the feed that
 * leaves out presses held by the interface.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Input;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The box is 300 wide and high, so one placed at zero covers x 390 to 690 and y 810 to 1110 in
    /// pointer pixels. The moves in the tests are chosen against these edges.
    /// </summary>
    private static Recorder UiBox(Scene s, Transform canvas, string name, Vector2 at, List<string> calls)
    {
        var o = s.CreateObject(name, canvas);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(300, 300));
        o.AddComponent<Image>();
        var r = o.AddComponent<Recorder>();
        r.Calls = calls;
        return r;
    }

    /// <summary>
    /// It stays at the world origin, which the camera shows at Middle, so several of these overlap
    /// there and the sorting order picks the front one.
    /// </summary>
    private static Recorder WorldBox(Scene s, string name, int order, List<string> calls)
    {
        var o = s.CreateObject(name);
        o.AddComponent<BoxArea>().Size = new Vector2(2, 2);
        o.AddComponent<SpriteRenderer>().SortingOrder = order;
        var r = o.AddComponent<Recorder>();
        r.Calls = calls;
        return r;
    }

    /// <summary>
    /// The tagged camera is needed to turn a screen point into a world point; without it the world
    /// boxes could not be hit at the expected place.
    /// </summary>
    private static TestHost World(Action<Scene, Transform> build) => TestHost.WithScene(s =>
    {
        var cam = s.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        cam.AddComponent<Camera>();
        build(s, Canvas.Create(s).Transform);
    });

    /// <summary>
    /// Keeps presses, releases and clicks only; lifecycle and drag events are dropped.
    /// </summary>
    private static List<string> Pointer(List<string> calls) =>
        calls.Where(c => c.EndsWith(".Down") || c.EndsWith(".Up") || c.EndsWith(".Click")).ToList();

    [Fact]
    public void The_topmost_ui_element_gets_the_press_and_the_click_and_the_one_under_it_nothing()
    {
        var calls = new List<string>();
        var world = World((s, canvas) =>
        {
            UiBox(s, canvas, "Under", Vector2.Zero, calls);
            // Over covers x 490 to 790, so Middle lies on both boxes, and the one created later is
            // on top.
            UiBox(s, canvas, "Over", new Vector2(100, 0), calls);
        });
        world.Step();
        world.Tap(Middle);
        Assert.Equal(new[] { "Over.Down", "Over.Up", "Over.Click" }, Pointer(calls));
    }

    [Fact]
    public void Ui_sits_above_the_world_and_world_areas_go_by_draw_order()
    {
        var calls = new List<string>();
        var world = World((s, canvas) =>
        {
            // Front is created before Back, so it can win only by its higher sorting order.
            WorldBox(s, "Front", 5, calls);
            WorldBox(s, "Back", 1, calls);
            UiBox(s, canvas, "Button", new Vector2(0, 600), calls);
        });
        world.Step();
        world.Tap(Middle);
        Assert.Equal(new[] { "Front.Down", "Front.Up", "Front.Click" }, Pointer(calls));

        calls.Clear();
        // The button is 600 above the centre, which is y 960 - 600 = 360 for the pointer.
        world.Tap(new Vector2(540, 360));
        Assert.Equal(new[] { "Button.Down", "Button.Up", "Button.Click" }, Pointer(calls));
    }

    [Fact]
    public void Releasing_elsewhere_ends_the_press_without_a_click_and_a_hidden_object_gets_nothing()
    {
        var calls = new List<string>();
        var world = World((s, canvas) => UiBox(s, canvas, "Box", Vector2.Zero, calls));
        world.Step();
        world.Press(Middle);
        // The point is outside the box, but the release still goes to the object that took the
        // press; only the click is lost.
        world.Move(new Vector2(100, 100));
        world.Release();
        Assert.Equal(new[] { "Box.Down", "Box.Up" }, Pointer(calls));

        calls.Clear();
        world.Engine.Find("Box")!.SetActive(false);
        world.Tap(Middle);
        Assert.Empty(Pointer(calls));
    }

    [Fact]
    public void Switching_off_another_component_of_the_pressed_object_keeps_the_press_and_the_click()
    {
        var calls = new List<string>();
        var world = World((s, _) => WorldBox(s, "Tool", 1, calls));
        world.Step();
        world.Press(Middle);
        // The press belongs to the object and its Recorder, so losing the sprite in the middle of
        // it must not cancel it.
        world.Engine.Find("Tool")!.GetComponent<SpriteRenderer>()!.Enabled = false;
        world.Release();
        Assert.Equal(new[] { "Tool.Down", "Tool.Up", "Tool.Click" }, Pointer(calls));
    }

    [Fact]
    public void A_plain_child_graphic_passes_the_pointer_to_the_parent_that_handles_it()
    {
        var calls = new List<string>();
        var world = World((s, canvas) =>
        {
            var parent = UiBox(s, canvas, "Parent", Vector2.Zero, calls);
            // Icon lies on top of its parent at Middle but has nothing that handles the pointer,
            // so the event climbs to Parent.
            var icon = s.CreateObject("Icon", parent.Transform);
            icon.AddComponent<RectTransform>().SizeDelta = new Vector2(100, 100);
            icon.AddComponent<Image>();
        });
        world.Step();
        world.Tap(Middle);
        Assert.Equal(new[] { "Parent.Down", "Parent.Up", "Parent.Click" }, Pointer(calls));
    }

    [Fact]
    public void A_drag_stays_with_the_pressed_object_over_another_and_ends_before_the_release_without_a_click()
    {
        var calls = new List<string>();
        var world = World((s, canvas) =>
        {
            UiBox(s, canvas, "Card", Vector2.Zero, calls);
            UiBox(s, canvas, "Other", new Vector2(400, 0), calls);
        });
        world.Step();
        calls.Clear();

        // The path first moves 60 down, still on Card, then 400 to the right, which ends on Other
        // at x 940. Other must receive nothing.
        world.Path([Middle, Middle + new Vector2(0, 60), Middle + new Vector2(400, 60)], 0.3f);

        var events = calls.Where(c => !c.EndsWith("Update")).ToList();
        // Drag repeats frame after frame, so runs of equal events are folded into one before the
        // order is compared. The count below then makes sure the drag really was reported many
        // times.
        Assert.Equal(
            ["Card.Down", "Card.BeginDrag", "Card.Drag", "Card.EndDrag", "Card.Up"],
            events.Where((c, i) => i == 0 || c != events[i - 1]));
        Assert.True(events.Count(c => c == "Card.Drag") >= 10);
    }

    [Fact]
    public void A_button_click_selects_its_object_and_runs_its_handler_and_a_disabled_button_does_nothing()
    {
        var clicks = 0;
        Button? button = null;
        var world = World((s, canvas) =>
        {
            var o = s.CreateObject("Go", canvas);
            o.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 300);
            o.AddComponent<Image>();
            button = o.AddComponent<Button>();
            button.Bind("Fixture.Go", () => clicks++);
        });
        world.Step();
        world.Tap(Middle);
        Assert.Equal(1, clicks);
        Assert.Same(button!.GameObject, world.Engine.SelectedObject);

        // The count must stay at 1: the second tap lands on the same button, which is now
        // disabled.
        button.Interactable = false;
        world.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_that_an_object_does_not_take_goes_on_to_the_one_beneath()
    {
        var calls = new List<string>();
        var world = World((s, _) =>
        {
            // Front still hears the press, since its answer is what decides, but after refusing it
            // gets neither the release nor the click.
            WorldBox(s, "Front", 5, calls).Takes = false;
            WorldBox(s, "Back", 1, calls);
        });
        world.Step();
        world.Tap(Middle);
        Assert.Equal(new[] { "Front.Down", "Back.Down", "Back.Up", "Back.Click" }, Pointer(calls));
    }

    [Theory]
    [InlineData("ui", false)] // the interface took it: the world never sees the finger
    [InlineData("plain ui", false)] // a panel nobody handles still covers the world
    [InlineData("world", true)] // a world object picked up: the world has its pointer too
    [InlineData("nothing", true)]
    public void The_world_feed_carries_only_what_the_interface_did_not_take(string under, bool worldHeld)
    {
        var world = World((s, canvas) =>
        {
            if (under == "ui") UiBox(s, canvas, "Box", Vector2.Zero, new List<string>());
            if (under == "plain ui")
            {
                var panel = s.CreateObject("Panel", canvas);
                panel.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 300);
                panel.AddComponent<Image>();
            }
            if (under == "world") WorldBox(s, "Box", 1, new List<string>());
        });
        world.Step();
        var feed = world.Engine.Pointer.ForWorld;
        world.Press(Middle);
        Assert.Equal((worldHeld, worldHeld), (feed.WentDown, feed.Held));
        // The finger moves to y 760, off the 300-high elements. Ownership was settled at the
        // press, so the world gains nothing by this in the "ui" rows. WentDown is true for one
        // frame only, so it is false here in every row.
        world.Move(Middle + new Vector2(0, -200));
        Assert.Equal((false, worldHeld), (feed.WentDown, feed.Held));
        world.Release();
        Assert.Equal((worldHeld, false), (feed.WentUp, feed.Held));
    }

    [Fact]
    public void An_element_that_passes_its_press_to_the_world_ends_its_drag_without_a_click_and_the_world_goes_down()
    {
        var calls = new List<string>();
        var world = World((s, canvas) => UiBox(s, canvas, "Tray", Vector2.Zero, calls).GameObject.AddComponent<PassOnDrag>());
        world.Step();
        var feed = world.Engine.Pointer.ForWorld;
        world.Press(Middle);
        Assert.False(feed.Held);
        // The move stays on Tray, so it is the start of the drag that hands the press over, not
        // leaving the box. The world sees its own press in that same frame, later than the real
        // one.
        world.Move(Middle + new Vector2(0, -100));
        Assert.True(feed.WentDown && feed.Held);
        world.Move(Middle + new Vector2(0, -300));
        world.Release();
        Assert.True(feed.WentUp);
        // Drag events are kept here along with presses, releases and clicks, so a stray Tray.Drag
        // or Tray.Click would also fail the test.
        Assert.Equal(["Tray.Down", "Tray.BeginDrag", "Tray.EndDrag", "Tray.Up"], calls.Where(c => c.Contains("Drag") || Pointer(calls).Contains(c)));
        Assert.Null(world.Engine.Pointer.Pressed);
    }

    private sealed class PassOnDrag : Component
    {
        /// <summary>
        /// Pointer here is the property inherited from Component, which C# finds before the outer
        /// class's method of that name.
        /// </summary>
        protected override void OnBeginDrag(PointerEvent e) => Pointer.PassToWorld();
    }
}
