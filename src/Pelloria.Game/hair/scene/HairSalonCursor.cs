using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Hair;

/// <summary>
/// Builds what follows the finger in the hair salon: the tool cursor with its three effects, its
/// cutting-trail template and the tool's picture, and the shower head "ShowerObj" waiting beside the hair.
/// </summary>
public static class HairSalonCursor
{
    /// <summary>The shower head's home: top right, beside the hair and in a child's reach.</summary>
    public static readonly Vector3 ShowerHome = new(2.05f, 3.5f, 0f);

    /// <summary>Above the hair (0 to 150), below the cursor's effects.</summary>
    public const int ShowerOrder = 320;

    public static void Build(SceneFrame frame, MainController salon)
    {
        Cursor(frame.Scene, salon);
        Shower(frame.Scene, salon);
    }

    private static void Cursor(Scene scene, MainController salon)
    {
        var o = scene.CreateObject(nameof(FingerMove));
        o.Transform.LocalPosition = FingerMove.Parked;
        var cursor = o.AddComponent<FingerMove>();
        cursor.HairColors = Palette.Hair.Select(UiColors.Of).ToArray();
        cursor.Attach(new CursorRig([ToolEffects.Spray(o.Transform), ToolEffects.Air(o.Transform), ToolEffects.Steam(o.Transform)],
            ToolEffects.TrailTemplate(scene), ToolPicture.Create(scene), salon));
    }

    // The water is the first child, falling from under the head; the box is a little inside the picture.
    private static void Shower(Scene scene, MainController salon)
    {
        var shower = scene.CreateObject(WorkingDrag.ShowerObj);
        shower.Transform.LocalPosition = ShowerHome;
        var water = ToolEffects.Water(shower.Transform, ShowerOrder - 5);
        water.Transform.LocalPosition = new Vector3(ToolIcons.HandShowerNozzle + new Vector2(0f, 0.04f), 0f);
        var look = shower.AddComponent<SpriteRenderer>();
        look.Sprite = ArtKit.Shared.Tools.HandShower;
        look.SortingOrder = ShowerOrder;
        shower.AddComponent<BoxArea>().Size = look.Sprite.Size * 0.9f;
        shower.AddComponent<WorkingDrag>().Salon = salon;
    }
}
