namespace Pelloria.Platform.Drawing;

/// <summary>Draw order of world objects: sorting order, then z (farther first), then creation.</summary>
public sealed class WorldOrder : IComparer<GameObject>
{
    public static readonly WorldOrder Comparer = new();

    public int Compare(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return a == null ? (b == null ? 0 : -1) : 1;
        return Compare(a.GetComponent<SpriteRenderer>()?.SortingOrder ?? int.MinValue, a,
            b.GetComponent<SpriteRenderer>()?.SortingOrder ?? int.MinValue, b);
    }

    /// <summary>The one ordering rule, for objects whose draw order is known.</summary>
    public static int Compare(int orderA, GameObject a, int orderB, GameObject b) => orderA != orderB
        ? orderA.CompareTo(orderB)
        : Compare(orderA, a.Transform.Position.Z, a.CreationOrder, orderB, b.Transform.Position.Z, b.CreationOrder);

    /// <summary>The same rule on values read beforehand, for sorting many at once.</summary>
    public static int Compare(int orderA, float zA, long createdA, int orderB, float zB, long createdB)
    {
        var order = orderA.CompareTo(orderB);
        if (order != 0) return order;
        var z = zB.CompareTo(zA);
        return z != 0 ? z : createdA.CompareTo(createdB);
    }
}
