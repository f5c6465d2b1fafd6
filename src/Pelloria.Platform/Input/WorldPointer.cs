using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>
/// The pointer as the world sees it: it goes down only for a press the interface did not take,
/// or when an interface element hands its press on (<see cref="Pointer.PassToWorld"/>), and it goes
/// up with the finger. World tools read this instead of the raw pointer, so a finger on a button
/// never reaches the hair beneath it. Set while the pointer is routed, before the physics steps.
/// </summary>
public sealed class WorldPointer
{
    private readonly Pointer pointer;

    internal WorldPointer(Pointer pointer) => this.pointer = pointer;

    /// <summary>A press of the world began this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The world's press is held.</summary>
    public bool Held { get; private set; }

    /// <summary>The world's press ended this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>Design pixels, origin top left.</summary>
    public Vector2 Position => pointer.Position;

    /// <summary>The pointer in world units through the main camera.</summary>
    public Vector3 World => pointer.World;

    internal void NewFrame() => WentDown = WentUp = false;

    internal void Down()
    {
        if (Held) return;
        Held = true;
        WentDown = true;
    }

    internal void Up()
    {
        if (!Held) return;
        Held = false;
        WentUp = true;
    }
}
