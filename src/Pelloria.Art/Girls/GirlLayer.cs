using System.Numerics;

namespace Pelloria.Art;

/// <summary>
/// One named layer of the girl's figure: its sprite (null for an empty make-up or accessory
/// layer), the offset of the sprite's pivot from the girl's root in world units, its draw
/// order, and the body part it moves with ("Body", "Head", "ArmLeft" or "ArmRight").
/// </summary>
public sealed record GirlLayer(string Name, Sprite? Sprite, Vector2 Offset, int Order, string Part, bool Hidden = false);
