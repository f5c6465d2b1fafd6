namespace Pelloria.Platform;

/// <summary>Draw order of world objects: sorting order, then z (farther first), then creation.</summary>
public sealed class WorldOrder : IComparer<GameObject>
{
    public static readonly WorldOrder Comparer = new();

    public int Compare(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return a == null ? (b == null ? 0 : -1) : 1;
        var ra = a.GetComponent<SpriteRenderer>();
        var rb = b.GetComponent<SpriteRenderer>();
        var order = (ra?.SortingOrder ?? int.MinValue).CompareTo(rb?.SortingOrder ?? int.MinValue);
        if (order != 0) return order;
        var z = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
        return z != 0 ? z : a.CreationOrder.CompareTo(b.CreationOrder);
    }
}
