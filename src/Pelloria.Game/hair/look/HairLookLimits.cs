namespace Pelloria.Game.Hair;

/// <summary>
/// What a stored layout value may be: stored values are outside input, and one that is not a
/// finite number in a sane range would hide a strand, stretch it without end or draw it over the screen.
/// </summary>
public static class HairLookLimits
{
    /// <summary>Far beyond any head: a strand's root sits a few units from its group.</summary>
    public const float MaxPosition = 100f;

    /// <summary>The grower stops at 1.5; ten times the longest default is still hair.</summary>
    public const float MaxLength = 20f;

    public const float MaxAngle = 720f;

    /// <summary>Draw orders are 16-bit signed numbers.</summary>
    public const int MaxOrder = short.MaxValue;

    public const int FirstColour = 10;
    public const int LastColour = 18;

    public static bool Position(float v) => float.IsFinite(v) && MathF.Abs(v) <= MaxPosition;

    public static bool Length(float v) => float.IsFinite(v) && v > 0f && v <= MaxLength;

    public static bool Angle(float v) => float.IsFinite(v) && MathF.Abs(v) <= MaxAngle;

    public static bool Order(int v) => v >= -MaxOrder && v <= MaxOrder;

    public static bool Colour(int v) => v >= FirstColour && v <= LastColour;
}
