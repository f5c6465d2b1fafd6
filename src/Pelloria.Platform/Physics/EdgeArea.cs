using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>
/// A polyline area through local <see cref="Points"/> (shifted by <see cref="Area.Offset"/>),
/// carried by its object's transform. It meets other areas where its segments do; the
/// pointer finds it only within a hair's breadth of a segment.
/// </summary>
public sealed class EdgeArea : Area
{
    /// <summary>The polyline's corners in local units, in order.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = Array.Empty<Vector2>();

    public override bool ContainsPoint(Vector2 world) => ShapeContains(world);

    public override RectF WorldBounds() => ShapeBounds();

    internal override void RefreshShape()
    {
        var m = Transform.LocalToWorld;
        var source = Points;
        var world = Shape.Begin(ShapeKind.Polyline, source.Count, 0f);
        for (var i = 0; i < world.Length; i++) world[i] = Vector2.Transform(Offset + source[i], m);
        Shape.End(Overlap.EdgeTolerance);
    }
}
