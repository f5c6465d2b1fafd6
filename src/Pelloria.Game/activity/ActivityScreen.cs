using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;
using SkiaSharp;

namespace Pelloria.Game.Activity;

/// <summary>The screen every activity has: its painted room with a sound manager, and its Home button.</summary>
public static class ActivityScreen
{
    /// <summary>Camera, the painted room behind the world, the canvas and the scene's sound manager.</summary>
    public static SceneFrame Frame(Scene scene, SKColor back, SceneBackground room)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(back), room);
        SceneSounds.Add(scene);
        return frame;
    }

    /// <summary>Home, at the bottom left as on every screen (a salon with a shelf along the bottom
    /// passes the place just above it).</summary>
    public static Button Home(SceneFrame frame, Action handler, Vector2? place = null)
    {
        var button = SceneKit.WayButton(frame.Ui, "HomeBtn", "Home", place ?? WayPlaces.Home, UiPiece.HomeWay);
        button.Bind(handler);
        return button;
    }
}
