/*
 * Plays the game into each named state through a test host and looks for buttons that cover one
 * another or cover text. States maps a name to the steps that lead there from a fresh game, and
 * Cases turns those names into test rows. A separate test projects the girl's pictures and meshes
 * onto the screen and checks that the studio's zoom window and buttons stay off her.
 */
using System.Numerics;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Tests.Parents;

namespace Pelloria.Tests.Shell;

/// <summary>Every screen the game shows, in the states a child reaches: no two buttons share a
/// touch area and no button lies over a label or a price. Each state is looked at for a few
/// seconds, so anything that flies or slides in is seen on its way.</summary>
public class ClearanceTests
{
    /// <summary>
    /// Each entry starts from a newly made host, so it must hold the whole way to its screen. The
    /// order within an entry matters: a button can be pressed only once its scene has been reached.
    /// A state added here is tested without further work, as Cases reads the keys.
    /// </summary>
    private static readonly Dictionary<string, Action<TestHost>> States = new()
    {
        ["menu"] = h => h.UntilScene(SceneNames.MainMenu),
        ["menu privacy"] = h => { h.UntilScene(SceneNames.MainMenu); h.PressButton("MainObj.PrivacyClick"); },
        ["trophies"] = h => { h.ToCharacterSelection(); h.PressButton("AchivementButton.ShowPanel_Click"); },
        ["waiting screen"] = h => { h.UntilScene(SceneNames.MainMenu); h.PressButton("MainObj.PlayBtn_Click"); h.UntilScene(SceneNames.GifLoading); h.Seconds(4.1f); },
        ["girls"] = h => h.ToCharacterSelection(),
        ["activities"] = h => h.ToActivities(),
        ["face spa"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa); },
        ["face spa done"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa); h.ReadyToLeave(SceneNames.FaceSpa); },
        ["hair salon"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa); h.ReadyToLeave(SceneNames.HairSpa); },
        ["hair salon page 2"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa); h.ReadyToLeave(SceneNames.HairSpa); h.PressButton("MainController.Left_Click"); },
        ["hair salon page 3"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa); h.ReadyToLeave(SceneNames.HairSpa); h.PressButton("MainController.Left_Click"); h.Seconds(0.5f); h.PressButton("MainController.Left_Click"); },
        ["make-up"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp); h.ToMakeUpNext(); },
        ["wardrobe"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp); h.ReadyToLeave(SceneNames.DressUp); },
        ["studio"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene); h.Seconds(3f); },
        ["studio saving"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene); h.Seconds(3f); h.PressButton("TakeImg.SaveClick"); },
        ["studio frames"] = h => { h.ToActivities(); h.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene); h.Seconds(3f); h.PressButton("CamSceneObj.CaptureClick"); },
        ["coins popup"] = h => { h.ToCharacterSelection(); h.Step(); h.PressButton(h["CharLock3"].GetComponent<Button>()!); },
        ["parents' gate"] = h => { h.UntilScene(SceneNames.MainMenu); h.PressButton("ParentsCornerObj.ParentsBtn_Click"); },
        ["parents' corner"] = h => { h.UntilScene(SceneNames.MainMenu); h.PressButton("ParentsCornerObj.ParentsBtn_Click"); Grownup.Meets(h, "right"); },
    };

    /// <summary>
    /// Runs after the field initialiser, so States is already filled, and before Cases can read it.
    /// </summary>
    static ClearanceTests()
    {
        // Every category's strip in the wardrobe and at the make-up table.
        for (var i = 0; i < 9; i++)
        {
            // A copy for each turn. The lambda runs long after the loop, and a for variable is
            // shared by all turns, so without the copy every strip would ask for number 9.
            var grid = i;
            States[$"wardrobe strip {grid}"] = h => { States["wardrobe"](h); h.PressButton($"DressUpObj.MainGrid_Click({grid})"); };
        }
        for (var i = 0; i < 7; i++)
        {
            var grid = i;
            States[$"make-up grid {grid}"] = h =>
            {
                States["make-up"](h);
                // The first three grids need the page turned before they can be pressed; the half
                // second after it gives the page time to move.
                if (grid < 3) h.PressButton("FemaleMakeObj.LeftBtn_Click");
                h.Seconds(0.5f);
                h.PressButton($"FemaleMakeObj.MainGridClick({grid})");
            };
        }
    }

    /// <summary>
    /// Rows hold the state's name and not its steps, so that each case shows up by name in the test
    /// results. The boolean says whether adverts are on.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in States.Keys) data.Add(name, false);
        // A channel with adverts adds the flying coin and the video offers.
        foreach (var name in new[] { "girls", "activities", "coins popup" }) data.Add(name, true);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_a_child_presses_or_reads_lies_under_a_button(string state, bool adverts)
    {
        var host = TestHost.Game(settings: adverts ? TestHost.WithVideos : null);
        States[state](host);
        host.Seconds(0.6f);
        var faults = new SortedSet<string>();
        // Twelve looks a quarter of a second apart cover about 3 s after the first 0.6 s. The set
        // joins what all the looks find, so a fault that lasts through several of them is reported
        // once.
        for (var look = 0; look < 12; look++)
        {
            faults.UnionWith(Clearance.Faults(host.Engine));
            host.Seconds(0.25f);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_studios_zoom_window_and_its_buttons_keep_clear_of_the_girl()
    {
        var host = TestHost.Game();
        host.ToActivities();
        host.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene);
        host.Seconds(3f);
        var studio = host.Engine.FindComponent<CamSceneObj>()!;
        var window = studio.Camera2!.PixelRect;
        var controls = new[] { "ZoomInBtn", "ZoomOutBtn" }.Select(n => ScreenPoints.BoxOf(host[n])!.Value);
        var girl = GirlOnScreen(host.Engine, studio.AllCharParent!).ToList();
        // Without this, an empty list of points would let the checks below pass without testing
        // anything.
        Assert.NotEmpty(girl);
        // The two buttons are checked as they are, the zoom window with a margin of 12 on every
        // side.
        foreach (var box in controls.Append(Grown(window, 12f)))
            Assert.DoesNotContain(girl, p => box.Contains(p));
    }

    /// <summary>
    /// The size grows by twice the amount because the corner also moves back by it: a box at 100
    /// with a width of 50, grown by 12, starts at 88 and is 74 wide, so it ends at 162 instead of
    /// 150.
    /// </summary>
    private static RectF Grown(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    // The corners of every picture and strand of the girl that shows, in design pixels.
    private static IEnumerable<Vector2> GirlOnScreen(Platform.Core.Engine engine, Transform root)
    {
        var camera = engine.MainCamera!;
        foreach (var drawable in root.GameObject.GetComponentsInChildren<Component>().OfType<IWorldDrawable>())
        {
            // Parts that are switched off are not seen, so they may lie anywhere; the same goes
            // for nearly transparent quads and meshes below.
            if (drawable is Component { IsActiveAndEnabled: false }) continue;
            foreach (var q in drawable.Quads().Where(q => q.Color.A > 0.05f))
            {
                var size = q.Sprite.Size;
                // The pivot is a fraction of the size, so this is the sprite's lowest corner in
                // its own space. A sprite of 100 by 40 with its pivot at (0.5, 0.5) gives (-50,
                // -20).
                var min = -q.Sprite.Pivot * size;
                // The four corners and the middle. The middle is there because a box lying inside
                // a large picture could miss all four corners.
                foreach (var c in new[] { min, min + size, new Vector2(min.X, min.Y + size.Y), new Vector2(min.X + size.X, min.Y), min + size / 2f })
                    yield return camera.WorldToScreen(Vector3.Transform(new Vector3(c, 0f), q.LocalToWorld));
            }
            // Mesh vertices go to the camera as they are, with no LocalToWorld step as for the
            // quads, so Meshes must give them in world space.
            foreach (var m in drawable.Meshes().Where(m => m.Color.A > 0.05f))
                foreach (var v in m.Vertices) yield return camera.WorldToScreen(v);
        }
    }
}
