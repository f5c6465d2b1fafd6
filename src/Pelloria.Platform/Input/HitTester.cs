using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>Finds what lies under a screen point: UI graphics first (last drawn on top), then
/// world areas by their object's draw order. Its lists are kept, so the pointer's routing every
/// frame allocates nothing; a list it returns is good until its next use.</summary>
internal sealed class HitTester
{
    private readonly Engine engine;
    private readonly List<GameObject> hits = new();
    private readonly List<GameObject> worldHits = new();
    private readonly List<Area> areas = new();

    public HitTester(Engine engine) => this.engine = engine;

    public IReadOnlyList<GameObject> HitsAt(Vector2 designPixel)
    {
        hits.Clear();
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
        engine.Physics.Query(new Vector2(world.X, world.Y), areas);
        worldHits.Clear();
        foreach (var area in areas)
            if (!worldHits.Contains(area.GameObject)) worldHits.Add(area.GameObject);
        // Front first; every object draws at a place of its own, so the order is total.
        worldHits.Sort(static (a, b) => WorldOrder.Comparer.Compare(b, a));
        hits.AddRange(worldHits);
        return hits;
    }
}
