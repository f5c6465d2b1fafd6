using System.Numerics;

namespace Pelloria.Art;

/// <summary>
/// One strand's default placement: its group ("RightNode1", "LeftNode1" or the fringe group),
/// the root position in world units from the girl's root, the rotation in degrees (180 hangs
/// straight down), the length as the strand's y scale, and its default look and draw order.
/// <paramref name="Longest"/> is the longest it is ever drawn, as a y scale: the fringe's reach
/// stops above the eyes however much it grows.
/// </summary>
public sealed record StrandPlacement(
    string Name,
    string Group,
    Vector2 Root,
    float Rotation,
    float Length,
    string Style,
    int Colour,
    int SortOrder,
    Sprite Sprite,
    float Longest = float.MaxValue)
{
    /// <summary>The strand object's layer number, which carries its colour.</summary>
    public int Layer => 10 + Colour;
}
