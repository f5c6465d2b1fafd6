using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// The spa's tools: soap, brush and towel wait at the side of the face, drawn above the girl;
/// the two hand showers wait off screen on the spa's stage until they slide in.
/// </summary>
public static class FaceSpaTools
{
    private const int ToolOrder = 300;
    private static readonly Vector3 ToolHome = new(1.9f, -1.3f, 0f);
    private static readonly Vector2 ShowerWaiting = new(-900, -217);

    private static ArtKit Kit => ArtKit.Shared;

    public static SpaToolSet Build(Scene scene)
    {
        var targets = SpaCatalog.FaceSpots.Count;
        var soap = Tool(scene, "SoapObj", Kit.Spa.Soap, MaskColDetect.SoapCol, targets);
        var brush = Tool(scene, "BrushObj", Kit.Spa.MaskBrush, MaskColDetect.BrushCol, targets);
        var towel = Tool(scene, SPADrag.Towel, Kit.Spa.Towel, null, 0);
        var stage = Stage(scene);
        var showers = Kit.Spa.Showers();
        return new SpaToolSet(soap, brush, towel, Shower(stage, SPADrag.Shower1, showers[0]), Shower(stage, SPADrag.Shower2, showers[1]));
    }

    // A world tool with its touch area and, for the soap and the brush, a contact area that counts the face.
    private static GameObject Tool(Scene scene, string name, Sprite sprite, string? contactName, int targets)
    {
        var tool = scene.CreateObject(name);
        tool.Transform.LocalPosition = ToolHome;
        var renderer = tool.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = ToolOrder;
        tool.AddComponent<BoxArea>().Size = sprite.Size;
        if (contactName != null)
        {
            var contact = scene.Engine.CreateObject(contactName, tool.Transform);
            contact.AddComponent<BoxArea>().Size = new Vector2(0.62f, 0.62f);
            contact.AddComponent<MaskColDetect>().TotalCount = targets;
        }
        tool.SetActive(false);
        return tool;
    }

    // The spa's stage: a world node laid out in canvas pixels, so the showers have anchored places.
    private static Transform Stage(Scene scene)
    {
        var stage = scene.CreateObject("SpaStage");
        stage.Transform.LocalScale = new Vector3(1f / Canvas.PixelsPerUnit, 1f / Canvas.PixelsPerUnit, 1f);
        stage.AddComponent<RectTransform>().SizeDelta = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        return stage.Transform;
    }

    // A hand shower: its water first (the spray falls from the head), then its picture.
    private static GameObject Shower(Transform stage, string name, Sprite sprite)
    {
        var engine = stage.GameObject.Engine;
        var shower = engine.CreateObject(name, stage);
        var size = sprite.Size * Canvas.PixelsPerUnit;
        shower.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), ShowerWaiting, size);
        shower.AddComponent<BoxArea>().Size = size;
        Water(engine.CreateObject("Water", shower.Transform));
        var picture = engine.CreateObject("ShowerSp", shower.Transform);
        picture.Transform.LocalScale = new Vector3(Canvas.PixelsPerUnit, Canvas.PixelsPerUnit, 1f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = ToolOrder;
        return shower;
    }

    private static void Water(GameObject o)
    {
        o.Transform.LocalPosition = new Vector3(-22f, 18f, 0f);
        var water = o.AddComponent<ParticleEmitter>();
        water.Sprite = Kit.Particles.Get(ParticleKind.Water);
        water.SortingOrder = ToolOrder - 10;
        water.PlayOnAwake = false;
        water.Direction = -90f;
        water.Spread = 34f;
        water.Rate = 70f;
        water.StartSpeed = new FloatRange(3.5f, 5f);
        water.Gravity = 4f;
        water.Lifetime = new FloatRange(0.45f, 0.7f);
        water.StartSize = new FloatRange(0.12f, 0.2f);
        water.EndSize = 0.8f;
        water.ShapeRadius = 0.18f;
        water.StartColor = Color.White;
    }
}
