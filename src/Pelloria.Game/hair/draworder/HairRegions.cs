using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// Lays the five draw-order regions over the salon girl's head as tiles of the view: the crown
/// across the top, the two sides, the face between them and the hair's ends below the chin.
/// </summary>
public static class HairRegions
{
    /// <summary>Farther than the strands (z 0), so a strand under the pointer stays the one the
    /// pointer routes to and a region only catches presses where nothing else would.</summary>
    public const float Depth = 1f;

    /// <summary>Each region's world box: left, bottom, right, top.</summary>
    private static readonly (Func<GameObject, DrawOrderRegion> Add, float X0, float Y0, float X1, float Y1)[] Tiles =
    [
        (o => o.AddComponent<TopCentre>(), -3f, 3.6f, 3f, 5.5f),
        (o => o.AddComponent<LeftMiddle>(), -3f, -1f, -1.1f, 3.6f),
        (o => o.AddComponent<BottomMiddle>(), -1.1f, -1f, 1.1f, 3.6f),
        (o => o.AddComponent<RightMiddle>(), 1.1f, -1f, 3f, 3.6f),
        (o => o.AddComponent<BottomCentre>(), -3f, -5.5f, 3f, -1f),
    ];

    public static void Build(Scene scene, MainController salon)
    {
        foreach (var (add, x0, y0, x1, y1) in Tiles)
        {
            var o = scene.CreateObject("Region");
            o.Transform.LocalPosition = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, Depth);
            o.AddComponent<BoxArea>().Size = new Vector2(x1 - x0, y1 - y0);
            var region = add(o);
            region.Salon = salon;
            o.Name = region.GetType().Name;
        }
    }
}
