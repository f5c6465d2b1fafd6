/*
 * Checks that presses and releases arriving between two frames are played one by one, in order.
 * Two tests record changes in a PointerRecorder, take them out as one InputFrame and feed it to a
 * test host whose boxes write down the events they receive. The last test runs PointerSteps.Fill
 * directly on hand-made change lists, without a host.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Input;

/// <summary>Presses and releases that come faster than the frames: the window host's reader keeps
/// them in order and the pointer plays each one.</summary>
public class InputOrderTests
{
    private static readonly Vector2 Middle = new(540, 960);
    private static readonly Vector2 Aside = new(100, 100);

    /// <summary>
    /// Box sits at the centre of the screen, Corner 440 to the left and 860 up. Layout y grows
    /// upwards and pointer y downwards, so the pointer meets Corner's centre at 540 - 440 = 100,
    /// 960 - 860 = 100.
    /// </summary>
    private static (TestHost Host, List<string> Calls) Boxes()
    {
        var calls = new List<string>();
        var host = TestHost.WithScene(s =>
        {
            var canvas = Canvas.Create(s).Transform;
            foreach (var (name, at) in new[] { ("Box", Vector2.Zero), ("Corner", new Vector2(-440, 860)) })
            {
                var o = s.CreateObject(name, canvas);
                o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(200, 200));
                o.AddComponent<Image>();
                o.AddComponent<Recorder>().Calls = calls;
            }
        });
        host.Step();
        return (host, calls);
    }

    // Design pixels stand in for window pixels: the reader maps them one to one here.
    private static InputFrame Take(PointerRecorder reader, Vector2 now, bool held) =>
        reader.Take(now, held, p => p, [], 0f);

    /// <summary>
    /// Leaves out the lifecycle calls that Recorder writes into the same list.
    /// </summary>
    private static string[] Pointer(List<string> calls) =>
        calls.Where(c => c.EndsWith(".Down") || c.EndsWith(".Up") || c.EndsWith(".Click")).ToArray();

    [Fact]
    public void A_press_and_a_release_inside_one_frame_make_a_click()
    {
        var (host, calls) = Boxes();
        var reader = new PointerRecorder();
        reader.Record(true, Middle);
        reader.Record(false, Middle);
        // The button is already up when the frame is taken, so only the recorded changes can show
        // that there was a press.
        host.Read(Take(reader, Middle, held: false));
        Assert.Equal(new[] { "Box.Down", "Box.Up", "Box.Click" }, Pointer(calls));
        Assert.True(host.Engine.Pointer.WentDown && host.Engine.Pointer.WentUp && !host.Engine.Pointer.Held);
    }

    [Fact]
    public void Several_taps_in_one_frame_each_reach_the_object_they_fell_on_in_order()
    {
        var (host, calls) = Boxes();
        var reader = new PointerRecorder();
        var corner = new Vector2(100, 100);
        reader.Record(true, Middle);
        reader.Record(false, Middle);
        reader.Record(true, corner);
        reader.Record(false, corner);
        reader.Record(true, Middle);
        host.Read(Take(reader, Middle, held: true));
        Assert.Equal(new[] { "Box.Down", "Box.Up", "Box.Click", "Corner.Down", "Corner.Up", "Corner.Click", "Box.Down" }, Pointer(calls));
        Assert.True(host.Engine.Pointer.Held);

        // The press still open ends as usual on a later frame.
        host.Read(Take(reader, Middle, held: false));
        // The list still holds the seven earlier events, so only the last two are compared.
        Assert.Equal(new[] { "Box.Up", "Box.Click" }, Pointer(calls)[^2..]);
    }

    /// <summary>
    /// From a released pointer, "down down up" loses its second down and a lone "up" is dropped.
    /// When the steps end in a state other than heldNow, one more is added: "down" with the button
    /// now up becomes "down up", and an empty list with it now held becomes "down".
    /// </summary>
    [Theory]
    [InlineData("down up", false, false, "down up")]
    [InlineData("down down up", false, false, "down up")]
    [InlineData("up down", true, true, "up down")]
    [InlineData("", false, true, "down")]
    [InlineData("down", false, false, "down up")]
    [InlineData("up", false, false, "")]
    public void The_steps_drop_changes_that_change_nothing_and_end_in_the_held_state(string changes, bool wasHeld, bool heldNow, string expected)
    {
        var input = new InputFrame
        {
            PointerPosition = Aside,
            PointerHeld = heldNow,
            PointerChanges = changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => new PointerChange(c == "down", Aside)).ToArray(),
        };
        var steps = new List<PointerChange>();
        PointerSteps.Fill(steps, input, wasHeld);
        Assert.Equal(expected, string.Join(' ', steps.Select(s => s.Down ? "down" : "up")));
    }
}
