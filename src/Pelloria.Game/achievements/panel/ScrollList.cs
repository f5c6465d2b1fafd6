namespace Pelloria.Game.Achievements;

/// <summary>
/// A vertical list dragged by the pointer. The canvas draws no clip, so rows that do not lie
/// wholly inside the view stop drawing and catching the pointer; on release the list settles on
/// a whole row so none is left half shown.
/// </summary>
public sealed class ScrollList : Component
{
    private const float SettleSeconds = 0.15f;
    private const float Slack = 4f;

    public RectTransform? Content;
    public float RowStep = 230f;
    public float RowHeight = 210f;

    private RectTransform? view;

    // What the rows were last shown for; they are only walked again when this changes.
    private (float Offset, int Rows, float Height) shownFor = (float.NaN, -1, 0f);

    private float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0f;
        set { if (Content != null) Content.AnchoredPosition = Content.AnchoredPosition with { Y = value }; }
    }

    protected override void Awake() => view = GetComponent<RectTransform>();

    protected override void OnEnable()
    {
        Offset = 0f;
        shownFor = (float.NaN, -1, 0f);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (Content == null) return;
        Tweens.Kill(Content);
        Offset = Math.Clamp(Offset - e.Delta.Y, 0f, MaxOffset());
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        if (Content == null) return;
        var settled = Math.Clamp(MathF.Round(Offset / RowStep) * RowStep, 0f, MaxOffset());
        Tweens.AnchoredPositionY(Content, settled, SettleSeconds);
    }

    protected override void LateUpdate()
    {
        if (Content == null || view == null) return;
        var now = (Offset, Content.Transform.ChildCount, view.Size.Y);
        if (now == shownFor) return;
        shownFor = now;
        var half = view.Size.Y / 2f;
        foreach (var row in Content.Transform.Children)
        {
            var y = Offset + row.LocalPosition.Y;
            var inside = MathF.Abs(y) + RowHeight / 2f <= half + Slack;
            foreach (var g in row.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true)) g.Enabled = inside;
        }
    }

    private float MaxOffset()
    {
        var rows = Content!.Transform.Children.Count(c => c.GameObject.ActiveSelf);
        return MathF.Max(0f, rows * RowStep - (view?.Size.Y ?? 0f));
    }
}
