using System.Numerics;

namespace Pelloria.Platform.Ui;

/// <summary>The order in which UI draws: root canvases by sort order, each in hierarchy order.</summary>
internal static class UiOrder
{
    /// <summary>Enabled graphics under active root canvases, in drawing order. The objects come
    /// parents first, so each object inherits the canvas its parent draws under.</summary>
    public static List<(Graphic Graphic, Canvas Canvas)> Collect(IReadOnlyList<GameObject> active)
    {
        var canvases = new List<(Canvas Canvas, List<(Graphic, Canvas)> Items)>();
        var owners = new Dictionary<GameObject, (Canvas Canvas, List<(Graphic, Canvas)> Items)>();
        foreach (var o in active)
        {
            var parent = o.Transform.Parent?.GameObject;
            if (parent == null || !owners.TryGetValue(parent, out var owner))
            {
                var canvas = o.GetComponent<Canvas>();
                if (canvas == null || !canvas.Enabled) continue;
                owner = (canvas, new List<(Graphic, Canvas)>());
                canvases.Add(owner);
            }
            owners[o] = owner;
            foreach (var c in o.Components)
                if (c is Graphic g && g.Enabled && !g.IsDestroyed) owner.Items.Add((g, owner.Canvas));
        }
        return canvases.Select((entry, i) => (entry, i))
            .OrderBy(p => p.entry.Canvas.SortOrder).ThenBy(p => p.i)
            .SelectMany(p => p.entry.Items).ToList();
    }

    /// <summary>Offset of a canvas root from the world origin.</summary>
    public static Vector3 CanvasOffset(Canvas canvas) => canvas.Transform.Position;
}
