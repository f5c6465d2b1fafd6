using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>
/// A contact area on a scene object (box, edge or point). Areas touching each other raise
/// trigger contacts on both objects every physics step; the pointer hits areas too.
/// </summary>
public abstract class Area : Component
{
    private Vector2 offset;

    // The transform's world version the shape was built at; -1 while the shape must be rebuilt.
    private int shapeVersion = -1;

    /// <summary>Offset of the area from the object's origin, in local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>All areas act as triggers; kept for scene data that sets it.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>The world shape as of the last refresh; the contact pass updates it every step.</summary>
    internal AreaShape Shape { get; } = new();

    /// <summary>Number given by the contact pass while the area takes part (0 when it does not).</summary>
    internal int ContactId { get; set; }

    /// <summary>True when a component of the area's object hears trigger callbacks; set by the
    /// contact pass when the area joins and whenever components changed.</summary>
    internal bool Heard { get; set; }

    /// <summary>True when the world point lies inside the area.</summary>
    public abstract bool ContainsPoint(Vector2 world);

    /// <summary>World-space bounds for quick rejection.</summary>
    public abstract RectF WorldBounds();

    /// <summary>True for kinds whose shape follows only their transform and their own settings,
    /// which call <see cref="ShapeChanged"/> when a setting changes: their shape is rebuilt only
    /// after a move. Other kinds are rebuilt every time they are asked.</summary>
    private protected virtual bool ShapeFollowsTransform => false;

    /// <summary>Brings <see cref="Shape"/> up to date with the transforms.</summary>
    internal void UpdateShape()
    {
        if (ShapeFollowsTransform && shapeVersion == Transform.WorldVersion) return;
        RefreshShape();
        // Read after the refresh, which read the pose: any later move moves the version on.
        shapeVersion = Transform.WorldVersion;
    }

    /// <summary>Called when a setting of the shape changes, so the next use rebuilds it.</summary>
    private protected void ShapeChanged() => shapeVersion = -1;

    /// <summary>Rebuilds <see cref="Shape"/> from the current transforms. An area kind the
    /// engine does not know takes part in contacts as its bounds.</summary>
    internal virtual void RefreshShape()
    {
        var b = WorldBounds();
        var corners = Shape.Begin(ShapeKind.Polygon, 4, 0f);
        corners[0] = new Vector2(b.X, b.Y);
        corners[1] = new Vector2(b.XMax, b.Y);
        corners[2] = new Vector2(b.XMax, b.YMax);
        corners[3] = new Vector2(b.X, b.YMax);
        Shape.End(0f);
    }

    /// <summary>Updates the shape and tests the point against it.</summary>
    private protected bool ShapeContains(Vector2 world)
    {
        UpdateShape();
        return Overlap.Contains(Shape, world);
    }

    /// <summary>Updates the shape and returns its bounds.</summary>
    private protected RectF ShapeBounds()
    {
        UpdateShape();
        return Shape.Bounds;
    }

    /// <summary>Called when the area goes live: it joins the contact pass. An area kind that
    /// overrides this or <see cref="OnDisable"/> must call the base.</summary>
    protected internal override void OnEnable() => Engine.Physics.AreaEnabled(this);

    /// <summary>Called when the area, its object or a parent goes out: its contacts end now.</summary>
    protected internal override void OnDisable() => Engine.Physics.AreaDisabled(this);
}
