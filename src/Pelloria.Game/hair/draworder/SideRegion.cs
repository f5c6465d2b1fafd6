using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>Beside one side of the head: that side's group in front (50 + i), the other group at 0,
/// the overlay hidden; once until re-armed. <see cref="LeftMiddle"/> and <see cref="RightMiddle"/>
/// are its two sides.</summary>
public abstract class SideRegion : DrawOrderRegion
{
    private readonly bool leftGroup;

    protected SideRegion(bool leftGroup) => this.leftGroup = leftGroup;

    /// <summary>True while armed: the next step over the region brings its side forward.</summary>
    public bool FirstTime;

    /// <summary>Where this side's counting starts; moved on past the group each time it comes forward.</summary>
    protected int SideSort { get; set; }

    public override void Arm()
    {
        SideSort = 0;
        FirstTime = true;
    }

    protected override void Reorder(Vector3 pointer)
    {
        if (!FirstTime) return;
        FirstTime = false;
        SideSort = BringForward(leftGroup, SideSort);
    }
}
