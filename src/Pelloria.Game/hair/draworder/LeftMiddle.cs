using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>Beside the left of the head: the left group in front (50 + i), the right group at 0,
/// the overlay hidden; once until re-armed.</summary>
public sealed class LeftMiddle : SideRegion
{
    public LeftMiddle() : base(leftGroup: true)
    {
    }

    public int LeftSort
    {
        get => SideSort;
        set => SideSort = value;
    }

    public static LeftMiddle? instance
    {
        get => Published.Get<LeftMiddle>();
        set => Published.Set(value);
    }

    protected override void Awake() => Engine.Instances.Set(this);
}
