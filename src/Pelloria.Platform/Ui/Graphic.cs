namespace Pelloria.Platform.Ui;

/// <summary>A UI element that draws inside its rect and can catch the pointer.</summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>When true the element catches the pointer (and hides what is under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => rect ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
