using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>Trigger contacts between areas, computed every physics step, and the point query.</summary>
public sealed class Physics
{
    private readonly Engine engine;
    private readonly ContactTracker contacts;
    private float accumulator;

    internal Physics(Engine engine)
    {
        this.engine = engine;
        contacts = new ContactTracker(engine);
    }

    /// <summary>Every enabled area on an active object that contains the world point, in
    /// hierarchy order. The pointer calls it once a frame; game code may call it any time.</summary>
    public IReadOnlyList<Area> Query(Vector2 world)
    {
        var hits = new List<Area>();
        Query(world, hits);
        return hits;
    }

    /// <summary>The same query into a list the caller keeps (it is emptied first), for code that
    /// asks every frame and should allocate nothing.</summary>
    public void Query(Vector2 world, List<Area> into)
    {
        into.Clear();
        var areas = engine.Index.Areas;
        for (var i = 0; i < areas.Count; i++)
            if (areas[i].ContainsPoint(world)) into.Add(areas[i]);
    }

    /// <summary>Runs the physics steps that the frame's game time owes: each one the fixed
    /// updates, then the contact pass.</summary>
    internal void Advance(float gameDelta)
    {
        accumulator += gameDelta;
        while (accumulator >= GameTime.FixedDeltaTime - 1e-6f)
        {
            accumulator -= GameTime.FixedDeltaTime;
            engine.Time.InFixedStep = true;
            engine.FixedStep();
            contacts.Step();
            engine.Time.InFixedStep = false;
        }
    }

    /// <summary>Called from <see cref="Area"/> when it goes live.</summary>
    internal void AreaEnabled(Area area) => contacts.Add(area);

    /// <summary>Called from <see cref="Area"/> when it goes out (disabled, hidden, destroyed):
    /// its contacts end now, with exits to both sides.</summary>
    internal void AreaDisabled(Area area) => contacts.Remove(area);
}
