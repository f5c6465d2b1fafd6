using System.Numerics;

namespace Pelloria.Game.Shell.Ui;

/// <summary>How a button looks and where it sits: its object name, caption, canvas position and
/// size, colour and sprite (a rounded box when none is given).</summary>
public readonly record struct ButtonLook(string Name, string Caption, Vector2 Position, Vector2 Size, Color Color, Sprite? Sprite = null);
