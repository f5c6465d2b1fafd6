using System.Collections.Concurrent;
using System.Reflection;

namespace Pelloria.Platform.Core;

/// <summary>
/// Remembers which component types override each frame callback, so the frame passes skip the
/// many components (renderers, areas, labels) whose callbacks are empty.
/// </summary>
internal static class FrameCallers
{
    // Shared by every engine of the process, so it must take lookups from several threads at once.
    private static readonly ConcurrentDictionary<(Type, FrameCallback), bool> Known = new();

    public static bool Calls(Component c, FrameCallback kind) => Known.GetOrAdd((c.GetType(), kind), static key =>
    {
        var method = key.Item1.GetMethod(key.Item2.ToString(), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method == null || method.DeclaringType != typeof(Component);
    });
}
