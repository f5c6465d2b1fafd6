/*
 * Builds the five activity screens, one method per scene, which GameSetup registers as the scenes'
 * builders. Each method takes the same path: it creates the frame, obtains the controller from it,
 * frames a parent node for the girls, hands the copies made under that node to the controller and
 * binds the buttons. The controller has to exist before the buttons, since they bind to methods on
 * an instance.
 */
using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Content of the five activity scenes (stand-in look until each activity is dressed).</summary>
public static class ActivityScenes
{
    public static void FaceSpa(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Face Spa", Palette.SpaBack);
        var spa = frame.Controller<SPAObj>();
        // Frames a close-up of the face, while the wardrobe and studio use WholeFigure; the copies
        // then sit at the node's origin at scale 1.
        var node = GirlFraming.Face(scene, "AllCharNode", Vector2.Zero, 1f, new Vector2(0, 0.6f), 2.2f);
        spa.AllChar = frame.GirlCopies(node, Vector3.Zero, 1f);
        frame.NextButton(spa, nameof(SPAObj.NextBtn_Click), spa.NextBtn_Click);
    }

    public static void HairSpa(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Hair Salon", Palette.HairBack);
        var salon = frame.Controller<MainController>();
        var node = GirlFraming.Face(scene, "AllCharsNode", Vector2.Zero, 1f, new Vector2(0, 1.2f), 1.6f);
        salon.AllChars = frame.GirlCopies(node, Vector3.Zero, 1f);
        frame.NextButton(salon, nameof(MainController.NextBtn_Click), salon.NextBtn_Click);
    }

    public static void MakeUp(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Make-up", Palette.MakeUpBack);
        var makeup = frame.Controller<FemaleMakeObj>();
        // One offset serves both the node and the copies, as does the scale of 128; change either
        // in both calls, or the copies no longer match their framing.
        var local = new Vector2(15, -1812);
        makeup.ParentChar = GirlFraming.Face(scene, "ParentChar", local, 128f, new Vector2(0, 0.8f), 2.4f);
        makeup.AllChars = frame.GirlCopies(makeup.ParentChar, new Vector3(local, 0), 128f);
        frame.NextButton(makeup, nameof(FemaleMakeObj.NextBtn_Click), makeup.NextBtn_Click);
    }

    public static void DressUp(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Wardrobe", Palette.DressBack);
        var dress = frame.Controller<DressUpObj>();
        var local = new Vector2(-24, -542);
        // The scale 34.23834 is repeated in the GirlCopies call below and must stay equal there.
        dress.AllCharParent = GirlFraming.WholeFigure(scene, "AllCharParent", local, 34.23834f, new Vector2(0, -4.3f), 7.4f);
        dress.AllChar = frame.GirlCopies(dress.AllCharParent, new Vector3(local, 0), 34.23834f);
        frame.NextButton(dress, nameof(DressUpObj.NextBtn_Click), dress.NextBtn_Click);
        SceneKit.Button(frame.Ui, "HomeBtn", "Home", new Vector2(-380, -820), new Vector2(240, 130), Palette.Home, dress, nameof(DressUpObj.HomeBtn_Click), dress.HomeBtn_Click);
    }

    public static void CamScene(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Photo Studio", Palette.StudioBack);
        var studio = frame.Controller<CamSceneObj>();
        var local = new Vector2(0, -760);
        studio.AllCharParent = GirlFraming.WholeFigure(scene, "AllCharParent", local, 37.20584f, new Vector2(0, -4.0f), 7.0f);
        studio.AllChar = frame.GirlCopies(studio.AllCharParent, new Vector3(local, 0), 37.20584f);
        // The studio has no Next button, and its Home press goes to a separate NextBtnObj that is
        // told its target scene here, whereas the wardrobe's own controller handles Home.
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        SceneKit.Button(frame.Ui, "HomeBtn", "Home", new Vector2(380, -820), new Vector2(240, 130), Palette.Home, home, nameof(NextBtnObj.HomeClick), home.HomeClick);
    }
}
