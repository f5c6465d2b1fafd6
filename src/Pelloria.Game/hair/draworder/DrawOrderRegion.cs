using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// An invisible region over the salon girl's head. While the pointer is over it, it re-arms the
/// other upper regions and lets its own kind reorder the draw orders of the shown girl's right
/// and left strands and show or hide her overlay (fringe) group. It watches the world's pointer
/// rather than taking pointer callbacks, so the strands beneath keep their hover and the tools
/// their presses, and a finger on the tool panel is not over the hair. "Every frame" is every physics step here: see <see cref="FixedUpdate"/>.
/// </summary>
public abstract class DrawOrderRegion : Component
{
    /// <summary>The pieces of each group that the regions order; any beyond are left alone.</summary>
    public const int Pieces = HairLayout.SideStrands;

    /// <summary>Where a group brought in front starts counting.</summary>
    public const int InFront = 50;

    /// <summary>The right group.</summary>
    public GameObject? RightNode1;

    /// <summary>The left group, despite its name.</summary>
    public GameObject? RightNode2;

    /// <summary>The overlay group: the third child of "Node1".</summary>
    public GameObject? Node1;

    /// <summary>The salon whose shown girl the region orders.</summary>
    public MainController? Salon;

    private readonly RegionRenderers renderers = new();
    private BoxArea? area;
    private long stepped = -1;
    private bool pressPending;

    /// <summary>Takes the armed values; the lower regions have none.</summary>
    public virtual void Arm()
    {
    }

    protected override void Start()
    {
        area = GetComponent<BoxArea>();
        var groups = ShownGirlNode()?.Transform;
        RightNode1 = Child(groups, HairLayout.RightGroup);
        RightNode2 = Child(groups, HairLayout.LeftGroup);
        Node1 = groups is { ChildCount: > 2 } ? groups.GetChild(2).GameObject : null;
        Arm();
    }

    // Physics steps run before the frame's updates, so the strands' own per-frame ranks (the comb's
    // lift, the dryer, the rinse) come after a region's orders and win for the strands they move.
    protected override void FixedUpdate()
    {
        stepped = Time.FrameCount;
        var pressed = WorldPointer.WentDown || pressPending;
        pressPending = false;
        if (!PointerIsOver(out var at)) return;
        if (pressed) Arm();
        ArmIfOther(Engine.Instances.Get<TopCentre>());
        ArmIfOther(Engine.Instances.Get<LeftMiddle>());
        ArmIfOther(Engine.Instances.Get<RightMiddle>());
        Reorder(at);
    }

    // A frame can pass without a physics step; its press then counts at the next step.
    protected override void Update()
    {
        if (stepped != Time.FrameCount && WorldPointer.WentDown) pressPending = true;
    }

    /// <summary>This region's work for one frame with the pointer over it, at that world point.</summary>
    protected abstract void Reorder(Vector3 pointer);

    /// <summary>Gives child i of the left and the right group their orders, and shows or hides the overlay.</summary>
    protected void Apply(Func<int, int> left, Func<int, int> right, bool overlayShown)
    {
        renderers.Refresh(Engine, RightNode2, RightNode1, Node1);
        SetOrders(renderers.Left, left);
        SetOrders(renderers.Right, right);
        var colour = overlayShown ? Color.White : Color.Clear;
        var overlay = renderers.Overlay;
        for (var i = 0; i < overlay.Count; i++) overlay[i].Color = colour;
    }

    /// <summary>Brings one group in front, child i at 50 + from + i, puts the other at 0 and hides
    /// the overlay; returns the counter moved on past the group.</summary>
    protected int BringForward(bool leftGroup, int from)
    {
        Func<int, int> front = i => InFront + from + i;
        Func<int, int> behind = _ => 0;
        Apply(leftGroup ? front : behind, leftGroup ? behind : front, overlayShown: false);
        return from + Pieces;
    }

    private void ArmIfOther(DrawOrderRegion? other)
    {
        if (other != null && other != this) other.Arm();
    }

    private static void SetOrders(ReadOnlySpan<SpriteRenderer?> pieces, Func<int, int> order)
    {
        for (var i = 0; i < pieces.Length; i++)
            if (pieces[i] is { } renderer) renderer.SortingOrder = order(i);
    }

    // On a touch screen the pointer is there only under a finger that is down; a mouse hovering
    // without a button is not a finger, and a finger the interface took is not on the hair.
    private bool PointerIsOver(out Vector3 at)
    {
        var pointer = WorldPointer;
        at = pointer.World;
        return area != null && pointer.Held && area.ContainsPoint(new Vector2(at.X, at.Y));
    }

    // The salon shows one copy of the chosen girl; the hidden copies carry groups of the same names.
    private GameObject? ShownGirlNode()
    {
        var girl = Salon?.AllChars.FirstOrDefault(c => c.ActiveSelf);
        return girl?.SelfAndDescendants().FirstOrDefault(o => o.Name == HairLayout.Node);
    }

    private static GameObject? Child(Transform? parent, string name)
    {
        if (parent == null) return null;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).GameObject is { } child && child.Name == name) return child;
        return null;
    }
}
