namespace Pelloria.Platform;

/// <summary>The engine's tween facility, ticked once per frame after the routines.</summary>
public sealed class Tweens
{
    private readonly Engine engine;

    internal Tweens(Engine engine) => this.engine = engine;

    internal void Tick()
    {
        _ = engine;
    }

    internal void OwnerDestroyed(Component owner)
    {
        _ = owner;
    }
}
