namespace Pelloria.Platform.Routines;

/// <summary>Yield to resume at the end of this frame, after drawing.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();
}
