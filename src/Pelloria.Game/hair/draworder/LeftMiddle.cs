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

    /// <summary>A view of the running engine's region for code outside its scenes; components ask their own engine.</summary>
    public static LeftMiddle? instance => Published.Get<LeftMiddle>();

    protected override void Awake() => Engine.Instances.Set(this);
}
