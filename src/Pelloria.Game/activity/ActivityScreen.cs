using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;
using SkiaSharp;

namespace Pelloria.Game.Activity;

/// <summary>The screen every activity has: its painted room with a sound manager, and its Home button.</summary>
public static class ActivityScreen
{
    private static readonly Vector2 ExitSize = new(240, 130);

    /// <summary>Camera, the painted room behind the world, the canvas and the scene's sound manager.</summary>
    public static SceneFrame Frame(Scene scene, SKColor back, SceneBackground room)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(back), room);
        SceneSounds.Add(scene);
        return frame;
    }

    /// <summary>Home, bottom left beside Next, or bottom right where there is no Next.</summary>
    public static Button Home(SceneFrame frame, Action handler, bool besideNext = true) =>
        SceneKit.Button(frame.Ui, new ButtonLook("HomeBtn", "Home", new Vector2(besideNext ? -380 : 380, -820), ExitSize, UiColors.Home), handler);
}
