namespace Pelloria.Art;

/// <summary>The tools and picker icons of the salon's scenes.</summary>
public enum ToolKind
{
    Shampoo,
    ShowerHead,
    Dryer,
    Comb,
    Scissors,
    Trimmer,
    Grower,
    Curler1,
    Curler2,
    Straightener,
    Braid,
    BlushBrush,
    ShadowBrush,
    Lipstick,
    Camera,
    FramePicker,
    BackgroundPicker,
    Zoom,
}
