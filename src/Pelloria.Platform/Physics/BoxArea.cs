using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>
/// A rectangular area of <see cref="Size"/> around <see cref="Area.Offset"/>, turned and
/// scaled with its object, so in the world it is an oriented box.
/// </summary>
public sealed class BoxArea : Area
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    private protected override bool ShapeFollowsTransform => true;

    public override bool ContainsPoint(Vector2 world) => ShapeContains(world);

    public override RectF WorldBounds() => ShapeBounds();

    internal override void RefreshShape()
    {
        var m = Transform.LocalToWorld;
        var half = Size / 2;
        var corners = Shape.Begin(ShapeKind.Polygon, 4, 0f);
        corners[0] = Vector2.Transform(Offset + new Vector2(-half.X, -half.Y), m);
        corners[1] = Vector2.Transform(Offset + new Vector2(half.X, -half.Y), m);
        corners[2] = Vector2.Transform(Offset + new Vector2(half.X, half.Y), m);
        corners[3] = Vector2.Transform(Offset + new Vector2(-half.X, half.Y), m);
        Shape.End(0f);
    }
}
