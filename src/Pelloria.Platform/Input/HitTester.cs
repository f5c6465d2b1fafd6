using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>Finds what lies under a screen point: UI graphics first (last drawn on top), then
/// world areas by their object's draw order.</summary>
internal static class HitTester
{
    public static IReadOnlyList<GameObject> HitsAt(Engine engine, Vector2 designPixel)
    {
        var hits = new List<GameObject>();
        var uiPoint = Pointer.UiWorld(designPixel);
        var graphics = engine.Index.Graphics;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var (g, canvas) = graphics[i];
            if (g.RaycastTarget && g.Rect.ContainsWorld(uiPoint + UiOrder.CanvasOffset(canvas))) hits.Add(g.GameObject);
        }
        var camera = engine.MainCamera;
        if (camera == null) return hits;
        var world = camera.ScreenToWorld(designPixel);
        var areas = engine.Physics.Query(new Vector2(world.X, world.Y))
            .Select(a => a.GameObject)
            .Distinct()
            .OrderByDescending(o => o, WorldOrder.Comparer);
        hits.AddRange(areas);
        return hits;
    }
}
