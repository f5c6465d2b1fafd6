using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Input;

/// <summary>
/// Lets the keys and a gamepad drag: while Space (or the pad's main button) is held, the arrows
/// (or the stick) move a virtual pointer that went down on the picked tool, and letting go of
/// Space lets go of it. The frame's pointer is replaced before the pointer reads it, so the scene
/// sees an ordinary finger.
/// </summary>
public sealed class KeyPointer
{
    /// <summary>Design pixels a second at full tilt: across the face in about a second.</summary>
    public const float Speed = 700f;
    private const float DeadZone = 0.25f;
    // A stalled frame moves the pointer no further than this many seconds would.
    private const float LongestStep = 0.1f;
    private static readonly Vector2 Centre = new(Camera.DesignWidth / 2f, Camera.DesignHeight / 2f);
    private readonly Engine engine;

    internal KeyPointer(Engine engine) => this.engine = engine;

    /// <summary>True while the keys hold the virtual pointer down.</summary>
    public bool Steering { get; private set; }

    /// <summary>True once the keys steered during the present hold of Space: letting go then presses no button.</summary>
    public bool SteeredThisHold { get; private set; }

    /// <summary>The virtual pointer in design pixels.</summary>
    public Vector2 Position { get; private set; } = Centre;

    /// <summary>Called by the engine before the pointer reads the frame: the frame as the pointer should see it.</summary>
    internal InputFrame Apply(InputFrame input, float realDelta)
    {
        var held = input.KeysHeld.Contains("Space");
        if (!held)
        {
            SteeredThisHold = false;
            return Steering ? Let(input) : input;
        }
        var steer = Steer(input);
        if (!Steering)
        {
            if (steer == Vector2.Zero) return input;
            // The first frame goes down on the tool; the moves follow.
            Grip();
            return Holding(input, true);
        }
        Position = Vector2.Clamp(Position + steer * Speed * MathF.Min(realDelta, LongestStep), Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        return Holding(input, true);
    }

    private void Grip()
    {
        Steering = true;
        SteeredThisHold = true;
        var grip = GripPoint();
        if (grip is { } tool) Position = tool.At;
        engine.Log.Info($"keys hold the pointer at {Position.X:0},{Position.Y:0}{(grip is { } g ? " on " + g.Name : "")}");
    }

    private InputFrame Let(InputFrame input)
    {
        Steering = false;
        return Holding(input, false);
    }

    private InputFrame Holding(InputFrame input, bool down) =>
        input with { PointerPosition = Position, PointerHeld = down, PointerChanges = Array.Empty<PointerChange>() };

    // The newest tool offering a grip and reachable by a tap there; else where the keys left off.
    private (string Name, Vector2 At)? GripPoint()
    {
        (string, Vector2)? found = null;
        foreach (var c in engine.AllActive<Component>())
        {
            if (c is not IKeyGrip { OffersGrip: true }) continue;
            var at = ScreenPoints.Of(c.GameObject);
            if (engine.Pointer.ReceiverAt(at) == c.GameObject) found = (c.GameObject.Name, at);
        }
        return found;
    }

    // The arrows held and the stick beyond its dead zone, at most 1 each way.
    private static Vector2 Steer(InputFrame input)
    {
        var keys = input.KeysHeld;
        var v = new Vector2(
            (keys.Contains("Right") ? 1 : 0) - (keys.Contains("Left") ? 1 : 0),
            (keys.Contains("Down") ? 1 : 0) - (keys.Contains("Up") ? 1 : 0));
        if (input.Stick.Length() > DeadZone) v += input.Stick;
        return Vector2.Clamp(v, -Vector2.One, Vector2.One);
    }
}
