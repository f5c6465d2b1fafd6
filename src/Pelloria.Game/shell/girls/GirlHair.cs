using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// A girl's hair as strands: "HairParent" / "Node1" / ("RightNode1", "LeftNode1", fringe group),
/// each strand rooted at its position with its length as its y scale and its colour in its
/// layer number, and the sprite on its first child "_hair".
/// </summary>
public static class GirlHair
{
    public const string StrandTag = "Hair";

    public static GameObject Build(Transform head, int girl)
    {
        var engine = head.GameObject.Engine;
        var headPivot = new Vector2(head.LocalPosition.X, head.LocalPosition.Y);
        var hairParent = engine.CreateObject(HairLayout.HairParent, head);
        var node = engine.CreateObject(HairLayout.Node, hairParent.Transform);
        var groups = new[] { HairLayout.RightGroup, HairLayout.LeftGroup, HairLayout.FringeGroup }
            .ToDictionary(g => g, g => engine.CreateObject(g, node.Transform).Transform);
        foreach (var strand in ArtKit.Shared.HairLayout.All(girl))
            AddStrand(groups[strand.Group], strand, headPivot);
        return hairParent;
    }

    private static void AddStrand(Transform group, StrandPlacement placement, Vector2 headPivot)
    {
        var engine = group.GameObject.Engine;
        var strand = engine.CreateObject(placement.Name, group);
        strand.Tag = StrandTag;
        strand.Layer = placement.Layer;
        strand.Transform.LocalPosition = new Vector3(placement.Root - headPivot, 0);
        strand.Transform.LocalAngle = placement.Rotation;
        strand.Transform.LocalScale = new Vector3(1f, placement.Length, 1f);
        var hair = engine.CreateObject("_hair", strand.Transform);
        var renderer = hair.AddComponent<SpriteRenderer>();
        renderer.Sprite = placement.Sprite;
        renderer.SortingOrder = placement.SortOrder;
    }
}
