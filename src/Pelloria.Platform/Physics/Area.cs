using System.Numerics;

namespace Pelloria.Platform;

/// <summary>
/// A contact area on a scene object (box, edge or point). Areas touching each other raise
/// trigger contacts on both objects every physics step; the pointer hits areas too.
/// </summary>
public abstract class Area : Component
{
    /// <summary>Offset of the area from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>All areas act as triggers; kept for scene data that sets it.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>True when the world point lies inside the area.</summary>
    public abstract bool ContainsPoint(Vector2 world);

    /// <summary>World-space bounds for quick rejection.</summary>
    public abstract RectF WorldBounds();

    protected internal override void OnDisable() => Engine.Physics.AreaDisabled(this);
}
