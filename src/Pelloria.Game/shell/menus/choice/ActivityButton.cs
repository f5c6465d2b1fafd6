/*
 * Builds one wide button from a rounded bar and lays a disc, a picture and a caption over it as
 * children, leaving the bar itself to take the taps.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>A big activity button: a coloured bar with the activity's picture on a white disc and its name.</summary>
public static class ActivityButton
{
    public static readonly Vector2 Size = new(880, 220);

    public static Button Build(Transform ui, string name, string caption, Vector2 position, Color color, Sprite icon, Action handler)
    {
        var button = SceneKit.Button(ui, new ButtonLook(name, "", position, Size, color, PlainSprites.RoundedBox(256, 64, 32)), handler);
        // The disc's centre is at -880 / 2 + 130 = -310, so it spans -405 to -215; the caption
        // below spans -190 to 410 and stays clear of it.
        SceneKit.Panel(button.Transform, name + "Disc", new Vector2(-Size.X / 2 + 130, 0), new Vector2(190, 190), Color.White, PlainSprites.Disc());
        var picture = SceneKit.Panel(button.Transform, name + "Icon", new Vector2(-Size.X / 2 + 130, 0), new Vector2(170, 170), Color.White, icon);
        picture.PreserveAspect = true;
        var label = SceneKit.Label(button.Transform, name + "Text", caption, new Vector2(110, 0), new Vector2(600, 180), 78f, Color.White);
        label.Outline = SceneKit.CaptionEdge;
        // The search also returns the button's own image, which is left out because it must go on
        // receiving taps.
        foreach (var image in button.GameObject.GetComponentsInChildren<Image>().Where(g => g.GameObject != button.GameObject)) image.RaycastTarget = false;
        return button;
    }
}
