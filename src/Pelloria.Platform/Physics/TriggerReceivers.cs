using System.Collections.Concurrent;
using System.Reflection;

namespace Pelloria.Platform.Physics;

/// <summary>
/// Remembers which component types override a trigger callback, so that the many
/// components with empty ones (renderers, areas) are passed over without a call.
/// </summary>
internal static class TriggerReceivers
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Receives(Component c) => Known.GetOrAdd(c.GetType(), static type =>
        Overrides(type, nameof(Component.OnTriggerEnter))
        || Overrides(type, nameof(Component.OnTriggerStay))
        || Overrides(type, nameof(Component.OnTriggerExit)));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(Area)]);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
