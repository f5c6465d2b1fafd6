namespace Pelloria.Game.Photo;

/// <summary>The photo pop-up: its panel (whose first child is the framed picture card), the
/// captured picture and the frame over it, and its close button.</summary>
public sealed record StudioPopup
{
    public GameObject? PhotoPanel { get; init; }
    public Image? PicCapture { get; init; }
    public Image? PhotoFrame { get; init; }
    public GameObject? CloseBtn { get; init; }
}
