using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>Over the face: both groups at 0; the overlay shown only while the pointer is above
/// the line; every frame.</summary>
public sealed class BottomMiddle : DrawOrderRegion
{
    /// <summary>World height above which the overlay shows (at the line it stays hidden).</summary>
    public const float OverlayAbove = 1.65f;

    protected override void Reorder(Vector3 pointer) => Apply(_ => 0, _ => 0, overlayShown: pointer.Y > OverlayAbove);
}
