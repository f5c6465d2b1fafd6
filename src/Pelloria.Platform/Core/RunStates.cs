namespace Pelloria.Platform.Core;

/// <summary>Plain per-run objects of an engine, one per type, made on first use and kept for the
/// engine's life: scene loads never clear them. One that is an <see cref="IRunState"/> is told its engine.</summary>
internal sealed class RunStates
{
    private readonly Dictionary<Type, object> states = new();

    public void Clear() => states.Clear();

    /// <summary>The engine's one T, made (and told the engine, if it asks) on first use.</summary>
    public T Get<T>(Engine engine) where T : class, new()
    {
        if (states.TryGetValue(typeof(T), out var state)) return (T)state;
        var made = new T();
        states.Add(typeof(T), made);
        if (made is IRunState bound) bound.Begin(engine);
        return made;
    }
}
