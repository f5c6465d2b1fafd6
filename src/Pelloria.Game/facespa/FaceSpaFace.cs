using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// What goes on the girl's face: the targets the soap and the brush pass over, the foam and the
/// mask laid on in daubs, the water drops and the fruit slices. All are laid out from the girl's
/// root, and the spa hangs them on the shown girl's head.
/// </summary>
public static class FaceSpaFace
{
    // Just in front of the eyes and brows, behind the fringe.
    private const int LayerOrder = -17;
    private const int DropsOrder = -16;
    private const int FruitOrder = -15;

    private static SpaCatalog Art => ArtKit.Shared.Spa;

    public static SpaFaceLayers Build(Transform girlNode)
    {
        var engine = girlNode.GameObject.Engine;
        var layers = engine.CreateObject("FaceLayers", girlNode).Transform;
        layers.LocalPosition = new Vector3(SPAObj.Stage.Pose, 0f);
        layers.LocalScale = new Vector3(SPAObj.Stage.Scale);

        var targets = Targets(layers);
        var soap = Layer(layers, "FaceSoap", targets, Art.FoamDab);
        var mask = Layer(layers, "FaceMask", targets, Art.MaskDab);
        var drops = Art.Drops().Select((sprite, k) => Sprite(layers, "Drops" + k, sprite, SpaCatalog.FaceOffset, DropsOrder, Color.White.WithAlpha(0f))).ToArray();
        var fruits = Art.FaceFruits().Select((sprite, k) =>
        {
            var fruit = Sprite(layers, "FaceFruit" + k, sprite, SpaCatalog.EyeOffset, FruitOrder, Color.White).GameObject;
            fruit.SetActive(false);
            return fruit;
        }).ToArray();
        return new SpaFaceLayers(layers, targets[0].Transform.Parent!.GameObject, soap, mask, drops, fruits);
    }

    private static GameObject[] Targets(Transform layers)
    {
        var all = layers.GameObject.Engine.CreateObject("AllMask", layers);
        var targets = SpaCatalog.FaceSpots.Select((spot, k) =>
        {
            var target = all.Engine.CreateObject("Mask" + k, all.Transform);
            target.Tag = MaskColDetect.MaskTag;
            target.Transform.LocalPosition = new Vector3(spot.Offset, 0f);
            target.AddComponent<BoxArea>().Size = spot.Size;
            return target;
        }).ToArray();
        all.SetActive(false);
        return targets;
    }

    // A layer object whose colour the rinse fades, with one daub per target under it.
    private static GameObject Layer(Transform layers, string name, GameObject[] targets, Func<int, Sprite> dab)
    {
        var layer = layers.GameObject.Engine.CreateObject(name, layers);
        layer.AddComponent<SpriteRenderer>().SortingOrder = LayerOrder;
        var dabs = layer.AddComponent<FaceDabs>();
        dabs.Targets = targets;
        dabs.Dabs = targets.Select((_, k) =>
        {
            var renderer = Sprite(layer.Transform, name + "Dab" + k, dab(k), SpaCatalog.FaceSpots[k].Offset, LayerOrder, Color.White);
            renderer.GameObject.SetActive(false);
            return renderer;
        }).ToArray();
        layer.SetActive(false);
        return layer;
    }

    private static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector2 offset, int order, Color color)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(offset, 0f);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.Color = color;
        return renderer;
    }
}
