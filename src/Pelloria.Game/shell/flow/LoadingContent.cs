using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>The loading screen between the selection and the activities.</summary>
public static class LoadingContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Loading), SceneBackground.Loading);
        frame.Controller<LoadingObj>();
        SceneKit.Label(frame.Ui, "LoadingText", "Loading…", new Vector2(0, 0), new Vector2(900, 200), 96f);
    }
}
