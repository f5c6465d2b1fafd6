using System.Numerics;

namespace Pelloria.Platform;

/// <summary>Trigger contacts between areas, computed every physics step, and the point query.</summary>
public sealed class Physics
{
    private readonly Engine engine;
    private float accumulator;

    internal Physics(Engine engine) => this.engine = engine;

    /// <summary>Every enabled area on an active object that contains the world point.</summary>
    public IReadOnlyList<Area> Query(Vector2 world) =>
        engine.AllActive<Area>().Where(a => a.ContainsPoint(world)).ToList();

    internal void Advance(float gameDelta)
    {
        accumulator += gameDelta;
        while (accumulator >= GameTime.FixedDeltaTime - 1e-6f)
        {
            accumulator -= GameTime.FixedDeltaTime;
            engine.Time.InFixedStep = true;
            engine.FixedStep();
            engine.Time.InFixedStep = false;
        }
    }

    internal void AreaDisabled(Area area)
    {
        _ = area;
    }
}
