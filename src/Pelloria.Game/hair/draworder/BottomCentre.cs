using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>Below the chin: in both groups the upper strands at 0 and the lowest four at 20, the
/// overlay hidden; every frame.</summary>
public sealed class BottomCentre : DrawOrderRegion
{
    /// <summary>Children from this index on are the lowest strands, drawn above the rest.</summary>
    public const int LowFrom = 9;

    public const int LowOrder = 20;

    public static int Order(int i) => i < LowFrom ? 0 : LowOrder;

    protected override void Reorder(Vector3 pointer) => Apply(Order, Order, overlayShown: false);
}
