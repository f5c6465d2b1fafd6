using System.Numerics;
using Pelloria.Art;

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
        var groups = new[] { HairLayout.RightGroup, HairLayout.LeftGroup, ShineGroup, HairLayout.FringeGroup }
            .ToDictionary(g => g, g => engine.CreateObject(g, node.Transform).Transform);
        var strands = ArtKit.Shared.HairLayout.All(girl);
        foreach (var strand in strands)
            AddStrand(groups[strand.Group], strand, headPivot);
        Shine(groups[ShineGroup], strands, headPivot);
        GirlAccents.Build(hairParent.Transform, headPivot, girl);
        return hairParent;
    }

    /// <summary>The third group under "Node1": glints over the crown, the overlay the salon's
    /// draw-order regions show and hide (so the fringe itself never vanishes).</summary>
    public const string ShineGroup = "ShineNode1";

    private static void Shine(Transform group, IReadOnlyList<StrandPlacement> strands, Vector2 headPivot)
    {
        var glint = ArtKit.Shared.Particles.Get(ParticleKind.Glint);
        var crown = strands.Where(s => s.Group != HairLayout.FringeGroup).Where((_, i) => i % 5 == 1).Take(4);
        foreach (var (strand, k) in crown.Select((s, k) => (s, k)))
        {
            var o = group.GameObject.Engine.CreateObject("Shine" + k, group);
            o.Transform.LocalPosition = new Vector3(strand.Root - headPivot + new Vector2(0f, 0.12f), 0f);
            o.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
            var renderer = o.AddComponent<SpriteRenderer>();
            renderer.Sprite = glint;
            renderer.SortingOrder = 170;
        }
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
        renderer.Bend = new StrandBend(strand.Transform, placement.Rotation, placement.Length, placement.Longest);
    }
}
