using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>Over the crown: both groups fanned from the first strand down (50 - i), the overlay
/// hidden; once until re-armed.</summary>
public sealed class TopCentre : DrawOrderRegion
{
    public const int ArmedSort = 50;

    public int Sort;
    public bool OneTime;

    public static TopCentre? instance
    {
        get => Published.Get<TopCentre>();
        set => Published.Set(value);
    }

    protected override void Awake() => Engine.Instances.Set(this);

    public override void Arm()
    {
        Sort = ArmedSort;
        OneTime = true;
    }

    protected override void Reorder(Vector3 pointer)
    {
        if (!OneTime) return;
        OneTime = false;
        var top = Sort;
        Apply(i => top - i, i => top - i, overlayShown: false);
        Sort -= Pieces;
    }
}
