using System.Numerics;

namespace Pelloria.Platform.Ui;

/// <summary>The order in which UI draws: root canvases by sort order, each in hierarchy order.
/// Its working lists are kept, so collecting again after a change allocates nothing new.</summary>
internal sealed class UiOrder
{
    // Each root canvas met, in hierarchy order, with the graphics drawn under it.
    private readonly List<(Canvas Canvas, List<(Graphic, Canvas)> Items)> roots = new();
    private readonly List<List<(Graphic, Canvas)>> spareItems = new();
    private readonly Dictionary<GameObject, int> rootOf = new();

    /// <summary>Fills the list with the enabled graphics under active root canvases, in drawing
    /// order. The objects come parents first, so each object inherits the canvas its parent draws under.</summary>
    public void Collect(IReadOnlyList<GameObject> active, List<(Graphic Graphic, Canvas Canvas)> into)
    {
        foreach (var (_, items) in roots) spareItems.Add(items);
        roots.Clear();
        rootOf.Clear();
        for (var i = 0; i < active.Count; i++)
        {
            var o = active[i];
            var parent = o.Transform.Parent?.GameObject;
            if (parent == null || !rootOf.TryGetValue(parent, out var root))
            {
                var canvas = o.GetComponent<Canvas>();
                if (canvas == null || !canvas.Enabled) continue;
                root = roots.Count;
                roots.Add((canvas, NewItems()));
            }
            rootOf[o] = root;
            var (owner, list) = roots[root];
            var components = o.Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is Graphic g && g.Enabled && !g.IsDestroyed) list.Add((g, owner));
        }
        into.Clear();
        // Canvases of one sort order keep their hierarchy order.
        for (var order = 0; order < roots.Count; order++) InsertBySortOrder(order);
        foreach (var (_, items) in roots) into.AddRange(items);
    }

    /// <summary>Offset of a canvas root from the world origin.</summary>
    public static Vector3 CanvasOffset(Canvas canvas) => canvas.Transform.Position;

    private List<(Graphic, Canvas)> NewItems()
    {
        if (spareItems.Count == 0) return new List<(Graphic, Canvas)>();
        var items = spareItems[^1];
        spareItems.RemoveAt(spareItems.Count - 1);
        items.Clear();
        return items;
    }

    // One step of an insertion sort: the root at index moves down past those of a higher sort order.
    private void InsertBySortOrder(int index)
    {
        var root = roots[index];
        var at = index;
        while (at > 0 && roots[at - 1].Canvas.SortOrder > root.Canvas.SortOrder)
        {
            roots[at] = roots[at - 1];
            at--;
        }
        roots[at] = root;
    }
}
