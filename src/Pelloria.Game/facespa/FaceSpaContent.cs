using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.FaceSpa;

/// <summary>The face spa scene: the girl's face close up, the tools, the strip of step buttons.</summary>
public static class FaceSpaContent
{
    private static readonly Vector2 NextPlace = new(WayPlaces.Next.X, WayPlaces.HomeOverShelf.Y);

    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Spa, SceneBackground.FaceSpa);
        var spa = frame.Controller<SPAObj>();
        // Built over two frames; the spa wakes (and shows her girl) once all is in.
        spa.GameObject.SetActive(false);
        var (node, girls) = SPAObj.Stage.Build(scene);
        var face = FaceSpaFace.Build(node);
        scene.BuildLater(_ => Tools(frame, spa, girls, face));
    }

    private static void Tools(SceneFrame frame, SPAObj spa, GameObject[] girls, SpaFaceLayers face)
    {
        var scene = frame.Scene;
        var tools = FaceSpaTools.Build(scene);
        var sounds = FaceSpaSounds.Build(scene);
        var shelf = FaceSpaStrip.Build(frame, spa);
        var (bar, fill) = ActivityUi.ProgressBar(frame.Ui, new Vector2(170, 875));
        var hint = ActivityUi.HandHint(frame.Ui, "HadnIndi", new Vector2(250, 330));
        var next = frame.NextButton(spa.NextBtn_Click);
        // The shelf of steps holds the bottom, so Next stands at the right just above it, level with Home.
        next.GetComponent<RectTransform>()!.AnchoredPosition = NextPlace;
        next.Transform.LocalScale = Vector3.Zero;
        ActivityScreen.Home(frame, spa.HomeBtn_Click, WayPlaces.HomeOverShelf);
        CoinUi.Build(frame, spa.HomeBtn_Click);
        spa.Attach(new SpaRig(girls, face, tools, sounds, shelf, bar, fill, hint, next.GameObject));
        spa.GameObject.SetActive(true);
    }
}
