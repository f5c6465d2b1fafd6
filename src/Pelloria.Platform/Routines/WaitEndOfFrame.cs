namespace Pelloria.Platform.Routines;

/// <summary>Yield to resume at the end of this frame, after drawing.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>The one wait a routine yields for the end of the frame; it holds no state.</summary>
    public static readonly WaitEndOfFrame Next = new();
}
