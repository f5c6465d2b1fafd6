namespace Pelloria.Platform.Core;

/// <summary>Plain per-run objects of an engine, one per type, made on first use and kept for the
/// engine's life: scene loads never clear them.</summary>
internal sealed class RunStates
{
    private readonly Dictionary<Type, object> states = new();

    public void Clear() => states.Clear();

    public T Get<T>() where T : class, new()
    {
        if (states.TryGetValue(typeof(T), out var state)) return (T)state;
        var made = new T();
        states.Add(typeof(T), made);
        return made;
    }
}
