namespace Pelloria.Platform.Animation;

/// <summary>What an animation track drives on its target, always relative to the rest pose.</summary>
public enum AnimationProperty
{
    /// <summary>Added to the local x position (world units in the parent's frame).</summary>
    PositionX,

    /// <summary>Added to the local y position.</summary>
    PositionY,

    /// <summary>Added to the local angle about the view axis, degrees.</summary>
    Angle,

    /// <summary>Multiplies the local x and y scale.</summary>
    Scale,

    /// <summary>Multiplies the local x scale.</summary>
    ScaleX,

    /// <summary>Multiplies the local y scale.</summary>
    ScaleY,

    /// <summary>Added to the alpha of the target's sprite renderer (kept within 0 to 1), so a clip can fade in what rests hidden.</summary>
    Alpha,

    /// <summary>Shows the target while the value is at least 0.5, hides it below.</summary>
    Active,
}
