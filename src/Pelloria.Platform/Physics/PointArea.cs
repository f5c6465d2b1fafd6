using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>
/// A small round area at <see cref="Area.Offset"/>, such as a brush tip. Its radius is in
/// world units and does not follow the object's scale.
/// </summary>
public sealed class PointArea : Area
{
    private float radius = 0.05f;

    /// <summary>Radius in world units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    private protected override bool ShapeFollowsTransform => true;

    public override bool ContainsPoint(Vector2 world) => ShapeContains(world);

    public override RectF WorldBounds() => ShapeBounds();

    internal override void RefreshShape()
    {
        var center = Shape.Begin(ShapeKind.Circle, 1, Radius);
        center[0] = Vector2.Transform(Offset, Transform.LocalToWorld);
        Shape.End(Radius);
    }
}
