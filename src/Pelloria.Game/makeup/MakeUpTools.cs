using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// The make-up table's painting kit: the blush brush, the eye-shadow brush and the lipstick,
/// waiting hidden at the left edge until a pick shows one; the targets on the girl's face; the
/// hint hands. The tools hang under a node of design pixels, centred on the screen.
/// </summary>
public static class MakeUpTools
{
    /// <summary>The tools' local scale: a tool is drawn a little larger than painted, big enough for a small hand to find.</summary>
    public const float ToolScale = 220f;

    /// <summary>At rest a tool is drawn above the girl, so her hair never hides it at the edge.</summary>
    public const int RestOrder = 160;

    private static readonly Vector2 ContactSize = new(0.42f, 0.42f);

    private static ArtKit Kit => ArtKit.Shared;

    /// <summary>Builds the kit; the targets keep up with the girl shown under the stage node.</summary>
    public static MakeUpKit Build(SceneFrame frame, Transform girlNode, int girlCount)
    {
        var scene = frame.Scene;
        var stage = scene.CreateObject("MakeUpStage").Transform;
        stage.LocalScale = new Vector3(1f / Style.WorldPixelsPerUnit, 1f / Style.WorldPixelsPerUnit, 1f);
        // The contact sits between the tool's middle (under the finger) and its tip.
        var blush = Tool(stage, MakeUpDrag.BlushOnObj, ToolKind.BlushBrush, "BlushCol", new Vector2(0.1f, 0.125f), MakeUpTargets.Cheeks.Count);
        var shade = Tool(stage, MakeUpDrag.ShadesObj, ToolKind.ShadowBrush, "ShadeCol", new Vector2(0.1f, 0.125f), MakeUpTargets.Eyelids.Count);
        var lipstick = Tool(stage, MakeUpDrag.LipstickObj, ToolKind.Lipstick, "LipstickCol", new Vector2(0f, 0.2f), MakeUpTargets.Lips.Count);
        var face = Face(scene, girlNode);
        return new MakeUpKit(blush, shade, lipstick,
            ActivityUi.HandHint(frame.Ui, "BlushIndi", new Vector2(300, 30)),
            ActivityUi.HandHint(frame.Ui, "EyeIndi", new Vector2(270, 200)),
            ActivityUi.HandHint(frame.Ui, "LipsIndi", new Vector2(90, -50)),
            face.BlushMasks, face.LipsticMasks,
            // The targets fit every girl, so each girl's eye-shadow work area is the same one.
            [.. Enumerable.Repeat(face.EyeShade_Work!, Math.Max(1, girlCount))]);
    }

    private static GameObject Tool(Transform stage, string name, ToolKind kind, string contactName, Vector2 contactAt, int targets)
    {
        var engine = stage.GameObject.Engine;
        var sprite = Kit.Tools.World(kind);
        var tool = engine.CreateObject(name, stage);
        tool.Transform.LocalPosition = MakeUpCol.PutAway;
        tool.Transform.LocalScale = new Vector3(ToolScale, ToolScale, 1f);
        var look = tool.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.SortingOrder = RestOrder;
        tool.AddComponent<BoxArea>().Size = sprite.Size;
        tool.AddComponent<MakeUpDrag>();
        var contact = engine.CreateObject(contactName, tool.Transform);
        contact.Transform.LocalPosition = new Vector3(contactAt, 0f);
        contact.AddComponent<BoxArea>().Size = ContactSize;
        contact.AddComponent<MakeUpCol>().TotalNum = targets;
        tool.SetActive(false);
        return tool;
    }

    // The targets, on a node that keeps up with the shown girl's head.
    private static MakeUpFace Face(Scene scene, Transform girlNode)
    {
        var node = scene.CreateObject("MakeUpFace");
        var face = node.AddComponent<MakeUpFace>();
        face.Stage = girlNode;
        face.BlushMasks = MakeUpTargets.Group(node.Transform, "BlushMasks", MakeUpCol.BlushMask, MakeUpTargets.Cheeks, MakeUpTargets.CheekSize);
        face.LipsticMasks = MakeUpTargets.Group(node.Transform, "LipsMasks", MakeUpCol.LipsMask, MakeUpTargets.Lips, MakeUpTargets.LipSize);
        var work = scene.Engine.CreateObject("EyeShade_Work", node.Transform);
        scene.Engine.CreateObject("EyeShadeArea", work.Transform);
        MakeUpTargets.Group(work.Transform, "EyeMasks", MakeUpCol.EyeMask, MakeUpTargets.Eyelids, MakeUpTargets.EyelidSize);
        work.SetActive(false);
        face.EyeShade_Work = work;
        return face;
    }
}
