namespace Pelloria.Platform.Core;

/// <summary>
/// The components an engine's game publishes, one per type, in place of static "instance"
/// fields, so two engines never share one. A component leaves its slot as it is destroyed, on
/// its own, with its object or with its unloaded scene, so a published instance never outlives
/// its object.
/// </summary>
public sealed class PublishedInstances
{
    private readonly Engine engine;
    private readonly Dictionary<Type, Component> slots = new();

    internal PublishedInstances(Engine engine) => this.engine = engine;

    /// <summary>The component published under exactly T, or null.</summary>
    public T? Get<T>() where T : Component => slots.TryGetValue(typeof(T), out var c) ? (T)c : null;

    /// <summary>Publishes the component under T, replacing any earlier one. Null, or a component
    /// already destroyed, empties the slot. Throws for a component of another engine.</summary>
    public void Set<T>(T? value) where T : Component
    {
        if (value == null || value.IsDestroyed)
        {
            slots.Remove(typeof(T));
            return;
        }
        if (!value.IsAttached || value.Engine != engine)
            throw new ArgumentException($"{value} is not on an object of this engine", nameof(value));
        slots[typeof(T)] = value;
        value.IsPublished = true;
    }

    /// <summary>Called by the lifecycle as a component is destroyed: empties every slot that holds it.</summary>
    internal void Forget(Component c)
    {
        // The flag spares the common destroy, of a component never published, the walk.
        if (!c.IsPublished) return;
        c.IsPublished = false;
        foreach (var (type, held) in slots)
            if (held == c) slots.Remove(type);
    }
}
