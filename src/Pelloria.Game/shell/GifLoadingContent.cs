/*
 * Builds the waiting screen, where a transparent backdrop doubles as the button that runs the
 * controller's Click. The controller is handed both that button and the violet disc, so it can
 * work on them without searching the scene.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The waiting screen before character selection.</summary>
public static class GifLoadingContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Get ready!", Palette.WaitBack, SceneBackground.Waiting);
        var wait = frame.Controller<GifLoadingObj>();
        var panel = SceneKit.Backdrop(frame.Ui, "Panel", Color.Clear);
        var button = panel.GameObject.AddComponent<Button>();
        button.Bind(wait, nameof(GifLoadingObj.Click), wait.Click);
        wait.Panel = button;
        wait.LoadingImg = SceneKit.Panel(frame.Ui, "LoadingImg", new Vector2(0, 0), new Vector2(220, 220), Palette.Violet, PlainSprites.Disc()).GameObject;
    }
}
