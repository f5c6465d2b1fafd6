using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>Beside the right of the head: the right group in front (50 + i), the left group at 0,
/// the overlay hidden; once until re-armed.</summary>
public sealed class RightMiddle : SideRegion
{
    public RightMiddle() : base(leftGroup: false)
    {
    }

    public int RightSort
    {
        get => SideSort;
        set => SideSort = value;
    }

    public static RightMiddle? instance
    {
        get => Published.Get<RightMiddle>();
        set => Published.Set(value);
    }

    protected override void Awake() => Engine.Instances.Set(this);
}
