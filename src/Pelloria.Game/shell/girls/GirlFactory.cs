using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// Builds a scene copy of a girl from the art kit: one object per named layer under her body
/// parts, and her hair as separate strands under "HairParent". The root stands at her feet;
/// scenes frame her through their parent nodes.
/// </summary>
public static class GirlFactory
{
    /// <summary>Her height in world units at scale 1.</summary>
    public static float ModelHeight => GirlArt.FigureHeight;

    /// <summary>The middle of her face from the root, for close-ups.</summary>
    public static Vector2 FaceCentre => GirlArt.FaceCentre;

    public static int GirlCount => GirlCatalog.Count;

    private static ArtKit Kit => ArtKit.Shared;

    /// <summary>Creates girl i under the parent at the given local pose (hidden when asked).</summary>
    public static GameObject Build(Transform parent, int index, Vector3 position, float scale, bool active = true)
    {
        var engine = parent.GameObject.Engine;
        var girl = engine.CreateObject("Girl" + index, parent);
        girl.Transform.LocalPosition = position;
        girl.Transform.LocalScale = new Vector3(scale, scale, scale);
        var figure = engine.CreateObject(GirlMoves.Figure, girl.Transform);
        var joints = BuildJoints(figure);
        var renderers = Kit.Girls.Layers(index).ToDictionary(layer => layer.Name, layer => AddLayer(girl, joints, layer));
        renderers["BackHairSp"].Bend = new BackHairBehindFace(renderers["HeadSp"]);
        GirlHair.Build(joints[GirlArt.Head].Node, index);
        GirlPose.Attach(girl);
        girl.SetActive(active);
        return girl;
    }

    private static Dictionary<string, (Transform Node, Vector2 Pivot)> BuildJoints(GameObject figure)
    {
        var joints = new Dictionary<string, (Transform, Vector2)> { [GirlArt.Body] = (figure.Transform, Vector2.Zero) };
        foreach (var joint in GirlArt.Joints)
        {
            var node = figure.Engine.CreateObject(joint.Part, figure.Transform);
            node.Transform.LocalPosition = new Vector3(joint.Pivot, 0);
            joints[joint.Part] = (node.Transform, joint.Pivot);
        }
        return joints;
    }

    private static SpriteRenderer AddLayer(GameObject girl, Dictionary<string, (Transform Node, Vector2 Pivot)> joints, GirlLayer layer)
    {
        var (node, pivot) = joints.TryGetValue(layer.Part, out var j) ? j : joints[GirlArt.Body];
        var o = girl.Engine.CreateObject(layer.Name, node);
        o.Transform.LocalPosition = new Vector3(layer.Offset - pivot, 0);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = layer.Sprite;
        renderer.SortingOrder = layer.Order;
        if (layer.Hidden) o.SetActive(false);
        return renderer;
    }
}
