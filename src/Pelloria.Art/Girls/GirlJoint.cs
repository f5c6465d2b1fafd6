using System.Numerics;

namespace Pelloria.Art;

/// <summary>A joint an animator may turn: its pivot from the girl's root in world units and the parts that move with it.</summary>
public sealed record GirlJoint(string Part, Vector2 Pivot);
