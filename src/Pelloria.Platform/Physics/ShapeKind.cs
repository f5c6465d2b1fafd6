namespace Pelloria.Platform.Physics;

/// <summary>The geometric kind of an area's world shape; pair tests dispatch on it.</summary>
internal enum ShapeKind
{
    /// <summary>A closed convex polygon (a box, possibly rotated, scaled or sheared).</summary>
    Polygon,

    /// <summary>An open chain of segments.</summary>
    Polyline,

    /// <summary>A circle around one point.</summary>
    Circle,
}
