using System.Numerics;

namespace Pelloria.Platform;

/// <summary>The order in which UI draws: canvases by sort order, each in hierarchy order.</summary>
internal static class UiOrder
{
    public static IEnumerable<Canvas> Canvases(Engine engine) =>
        engine.AllActive<Canvas>().Where(c => c.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null)
            .Select((c, i) => (c, i)).OrderBy(p => p.c.SortOrder).ThenBy(p => p.i).Select(p => p.c).ToList();

    public static IEnumerable<Graphic> Graphics(Engine engine)
    {
        foreach (var canvas in Canvases(engine))
            foreach (var o in canvas.GameObject.SelfAndDescendants())
            {
                if (!o.ActiveInHierarchy) continue;
                foreach (var g in o.GetComponents<Graphic>())
                    if (g.Enabled) yield return g;
            }
    }

    /// <summary>Offset of the graphic's canvas root from the world origin.</summary>
    public static Vector3 CanvasOffset(Graphic g)
    {
        var canvas = g.GameObject.GetComponentInParent<Canvas>();
        return canvas?.Transform.Position ?? Vector3.Zero;
    }
}
