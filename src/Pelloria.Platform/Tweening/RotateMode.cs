namespace Pelloria.Platform.Tweening;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each angle turns by the shortest way (at most half a turn).</summary>
    Shortest,

    /// <summary>Each angle turns literally from the start angle to the given one, beyond 360
    /// when asked: from 0, an end of 720 spins twice.</summary>
    Full,
}
