using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>Beside the right of the head: the right group in front (50 + i), the left group at 0,
/// the overlay hidden; once until re-armed.</summary>
public sealed class RightMiddle : DrawOrderRegion
{
    public int RightSort;
    public bool FirstTime;

    public static RightMiddle? instance
    {
        get => Published.Get<RightMiddle>();
        set => Published.Set(value);
    }

    protected override void Awake() => instance = this;

    public override void Arm()
    {
        RightSort = 0;
        FirstTime = true;
    }

    protected override void Reorder(Vector3 pointer)
    {
        if (!FirstTime) return;
        FirstTime = false;
        RightSort = BringForward(leftGroup: false, RightSort);
    }
}
