using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>Beside the left of the head: the left group in front (50 + i), the right group at 0,
/// the overlay hidden; once until re-armed.</summary>
public sealed class LeftMiddle : DrawOrderRegion
{
    public int LeftSort;
    public bool FirstTime;

    public static LeftMiddle? instance
    {
        get => Published.Get<LeftMiddle>();
        set => Published.Set(value);
    }

    protected override void Awake() => instance = this;

    public override void Arm()
    {
        LeftSort = 0;
        FirstTime = true;
    }

    protected override void Reorder(Vector3 pointer)
    {
        if (!FirstTime) return;
        FirstTime = false;
        LeftSort = BringForward(leftGroup: true, LeftSort);
    }
}
