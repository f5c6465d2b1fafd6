namespace Pelloria.Game.Hair;

/// <summary>
/// The renderers a draw-order region sets: the first renderer below each of a side group's pieces
/// and every renderer below the overlay's children, hidden ones included. Found once and found
/// again only after the hierarchy changed (a piece added, removed or moved) or a group was swapped,
/// since a region orders them every physics step.
/// </summary>
internal sealed class RegionRenderers
{
    private readonly SpriteRenderer?[] left = new SpriteRenderer?[DrawOrderRegion.Pieces];
    private readonly SpriteRenderer?[] right = new SpriteRenderer?[DrawOrderRegion.Pieces];
    private readonly List<SpriteRenderer> overlay = new();
    private int leftCount;
    private int rightCount;
    private int version;
    private GameObject? leftGroup;
    private GameObject? rightGroup;
    private GameObject? overlayGroup;

    public ReadOnlySpan<SpriteRenderer?> Left => left.AsSpan(0, leftCount);
    public ReadOnlySpan<SpriteRenderer?> Right => right.AsSpan(0, rightCount);
    public IReadOnlyList<SpriteRenderer> Overlay => overlay;

    /// <summary>Brings the renderers up to date with the groups as they stand in the engine.</summary>
    public void Refresh(Engine engine, GameObject? leftSide, GameObject? rightSide, GameObject? overlaySide)
    {
        if (version == engine.HierarchyVersion && leftGroup == leftSide && rightGroup == rightSide && overlayGroup == overlaySide) return;
        version = engine.HierarchyVersion;
        leftGroup = leftSide;
        rightGroup = rightSide;
        overlayGroup = overlaySide;
        leftCount = FirstOfEachPiece(leftSide, left);
        rightCount = FirstOfEachPiece(rightSide, right);
        overlay.Clear();
        if (overlaySide == null) return;
        var children = overlaySide.Transform;
        for (var i = 0; i < children.ChildCount; i++) AllBelow(children.GetChild(i), overlay);
    }

    private static int FirstOfEachPiece(GameObject? group, SpriteRenderer?[] into)
    {
        if (group == null) return 0;
        var count = Math.Min(into.Length, group.Transform.ChildCount);
        for (var i = 0; i < count; i++) into[i] = FirstBelow(group.Transform.GetChild(i));
        return count;
    }

    // Depth first, the object's own first, hidden objects included: as the component searches of
    // the tree find them, without their garbage, since an animation changes the tree every few seconds.
    private static SpriteRenderer? FirstBelow(Transform piece)
    {
        if (piece.GameObject.GetComponent<SpriteRenderer>() is { } own) return own;
        for (var i = 0; i < piece.ChildCount; i++)
            if (FirstBelow(piece.GetChild(i)) is { } found) return found;
        return null;
    }

    private static void AllBelow(Transform piece, List<SpriteRenderer> into)
    {
        var components = piece.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is SpriteRenderer { IsDestroyed: false } renderer) into.Add(renderer);
        for (var i = 0; i < piece.ChildCount; i++) AllBelow(piece.GetChild(i), into);
    }
}
