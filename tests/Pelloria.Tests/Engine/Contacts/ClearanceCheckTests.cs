/*
 * Builds small canvases and checks the list of fault texts that the clearance check returns for
 * them. Faults creates the canvas, lets the test fill it through the Button and Label helpers,
 * runs one frame and then collects the faults. Positions are offsets from the centre of the
 * parent, so the overlap of two elements can be worked out from their centres and sizes.
 */
using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Engine.Contacts;

/// <summary>What the overlap check counts: buttons sharing touch area and buttons drawn over
/// letters; a button's own caption and whatever lies wholly under an open panel do not count.</summary>
public class ClearanceCheckTests
{
    private static GameObject Button(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, size);
        o.AddComponent<Image>();
        // The name bound here also identifies the button in the fault texts; the action is empty
        // because nothing is clicked.
        o.AddComponent<Button>().Bind(name, () => { });
        return o;
    }

    private static void Label(Transform parent, string name, string text, Vector2 at)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(300, 80));
        o.AddComponent<Label>().Text = text;
    }

    private static List<string> Faults(Action<Transform> build)
    {
        var host = TestHost.WithScene(s => build(Canvas.Create(s).Transform));
        host.Step();
        return Clearance.Faults(host.Engine);
    }

    [Fact]
    public void Overlapping_buttons_and_a_button_over_a_price_are_faults()
    {
        var faults = Faults(ui =>
        {
            Label(ui, "Price", "20", new Vector2(0, -600));
            // Spans x from -200 to 0 and Home spans -40 to 160 at the same height, so they share a
            // strip 40 wide.
            Button(ui, "Item", new Vector2(-100, 0), new Vector2(200, 200));
            // Centred at the price's height and added after it, so it is drawn over the digits.
            Button(ui, "Next", new Vector2(50, -600), new Vector2(300, 200));
            Button(ui, "Home", new Vector2(60, 0), new Vector2(200, 200));
        });
        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, f => f.StartsWith("buttons 'Item' and 'Home' overlap"));
        Assert.Contains(faults, f => f.StartsWith("button 'Next' covers the label '20'"));
    }

    [Fact]
    public void A_caption_in_its_button_touching_buttons_and_what_an_open_panel_hides_are_clear()
    {
        var faults = Faults(ui =>
        {
            var play = Button(ui, "Play", new Vector2(0, 400), new Vector2(400, 200));
            Label(play.Transform, "Caption", "Play", Vector2.Zero);
            // Its left edge at x = 200 is exactly Play's right edge; a shared border is not an
            // overlap.
            Button(ui, "Beside", new Vector2(300, 400), new Vector2(200, 200));
            Button(ui, "Under", new Vector2(0, -400), new Vector2(200, 200));
            var panel = ui.GameObject.Engine.CreateObject("Panel", ui);
            // Covers y from -850 to 50, which takes in all of Under (-500 to -300) but stays clear
            // of Play (300 to 500).
            panel.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, -400), new Vector2(900, 900));
            panel.AddComponent<Image>();
            // Lies exactly over Under, yet is no fault, since the panel between them hides Under.
            Button(panel.Transform, "Close", new Vector2(0, 0), new Vector2(200, 200));
        });
        Assert.Empty(faults);
    }
}
