using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Shell;

/// <summary>The ways out read and sit the same on every screen: Home at one place, Next at
/// another, about 2 cm tall on a laptop at the default window, and every word with an edge
/// that gives it 4.5:1 on whatever it sits on.</summary>
public class WayButtonsTests
{
    // A 15.6-inch 1366 x 768 laptop shows about 100 pixels an inch; its panel leaves 741 rows.
    private const float LaptopDpi = 100f;
    private static readonly WindowRect LaptopWork = new(0, 27, 1366, 741);

    public static TheoryData<string, string?> Screens => new()
    {
        { SceneNames.CharacterSelection, null },
        { SceneNames.SceneSelections, null },
        { SceneNames.FaceSpa, "SceneSelectionObj.FaceSpa_click" },
        { SceneNames.HairSpa, "SceneSelectionObj.HairSpa_click" },
        { SceneNames.MakeUp, "SceneSelectionObj.MakeUp_click" },
        { SceneNames.DressUp, "SceneSelectionObj.DressUp_click" },
        { SceneNames.CamScene, "SceneSelectionObj.Cam_click" },
    };

    public static TheoryData<string, string?> AllScreens
    {
        get
        {
            var all = Screens;
            all.Add(SceneNames.MainMenu, null);
            all.Add(SceneNames.GifLoading, null);
            return all;
        }
    }

    private static TestHost At(string scene, string? handler)
    {
        var host = TestHost.Game();
        host.UntilScene(SceneNames.MainMenu);
        if (scene == SceneNames.GifLoading) host.PressButton("MainObj.PlayBtn_Click");
        if (scene is SceneNames.MainMenu or SceneNames.GifLoading) host.Seconds(4.5f);
        else if (scene == SceneNames.CharacterSelection) host.ToCharacterSelection();
        else host.ToActivities();
        if (handler != null) host.Enter(handler, scene);
        host.ReadyToLeave(scene);
        host.Seconds(1f);
        return host;
    }

    private static RectF Box(GameObject o)
    {
        var canvas = o.GetComponentInParent<Canvas>()!;
        var corners = o.GetComponent<RectTransform>()!.WorldCorners().Select(c => ScreenPoints.FromUiWorld(c - canvas.Transform.Position)).ToArray();
        float x0 = corners.Min(c => c.X), y0 = corners.Min(c => c.Y);
        return new RectF(x0, y0, corners.Max(c => c.X) - x0, corners.Max(c => c.Y) - y0);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Home_and_next_sit_in_their_places_about_two_centimetres_tall_with_icon_and_word(string scene, string? handler)
    {
        var host = At(scene, handler);
        var ways = new[] { "HomeBtn", "NextBtn" }.Select(host.Engine.Find).OfType<GameObject>().ToList();
        // Every screen has a way home, whatever step it is at.
        Assert.Contains(ways, w => w.Name == "HomeBtn");
        var windowHeight = WindowFit.Default(LaptopWork).Height;
        foreach (var way in ways)
        {
            var box = Box(way);
            // Next keeps to the right, lifted where a tool shelf holds the bottom: above the face
            // spa's steps, at the top in the hair salon.
            // Home keeps to the left, just above the shelf in those two.
            var nextRow = scene switch { SceneNames.HairSpa => 130, SceneNames.FaceSpa => 1475, _ => 1770 };
            var homeRow = scene is SceneNames.HairSpa or SceneNames.FaceSpa ? 1475 : 1770;
            var expected = way.Name == "HomeBtn" ? new Vector2(220, homeRow) : new Vector2(860, nextRow);
            Assert.True(Vector2.Distance(expected, new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2)) < 1f, $"{way.Name} in {scene} sits at {box}");
            var centimetres = box.Height * windowHeight / Camera.DesignHeight / LaptopDpi * 2.54f;
            Assert.InRange(centimetres, 1.8f, 2.4f);
            Assert.NotNull(way.GetComponent<Image>()!.Sprite);
            Assert.False(string.IsNullOrEmpty(way.GetComponentInChildren<Label>()?.Text), $"{way.Name} has no word");
        }
    }

    [Theory]
    [MemberData(nameof(AllScreens))]
    public void Every_edged_word_reads_at_four_and_a_half_to_one_against_its_edge(string scene, string? handler)
    {
        var host = At(scene, handler);
        var weak = host.Engine.AllActive<Label>()
            .Where(l => l.Outline.A > 0f && l.Text.Length > 0)
            .Where(l => l.Outline.A < 1f || Contrast.Ratio(l.Color, l.Outline) < Contrast.ForWords)
            .Select(l => $"{l.Name} '{l.Text}' ({Contrast.Ratio(l.Color, l.Outline):0.0}:1, edge alpha {l.Outline.A})")
            .ToList();
        Assert.True(weak.Count == 0, $"in {scene}: " + string.Join("; ", weak));
    }
}
