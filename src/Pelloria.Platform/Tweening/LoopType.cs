namespace Pelloria.Platform.Tweening;

/// <summary>How a looping tween repeats.</summary>
public enum LoopType
{
    /// <summary>Every loop jumps back to the start value and plays forward again.</summary>
    Restart,

    /// <summary>Loops alternate forward and backward; each leg counts as one loop.</summary>
    Yoyo,
}
