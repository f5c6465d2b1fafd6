using Pelloria.Platform;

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
        for (var i = 0; i < children.ChildCount; i++)
            overlay.AddRange(children.GetChild(i).GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
    }

    private static int FirstOfEachPiece(GameObject? group, SpriteRenderer?[] into)
    {
        if (group == null) return 0;
        var count = Math.Min(into.Length, group.Transform.ChildCount);
        for (var i = 0; i < count; i++)
            into[i] = group.Transform.GetChild(i).GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        return count;
    }
}
