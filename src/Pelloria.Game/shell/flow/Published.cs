using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// Where a component's static <c>instance</c> keeps the published object: in the running
/// engine's slot, which empties itself when the object is destroyed, so a stale instance from
/// an earlier scene or run is never reached and each engine (each test) sees its own.
/// </summary>
public static class Published
{
    public static T? Get<T>() where T : Component => Engine.Current?.Instances.Get<T>();

    public static void Set<T>(T? value) where T : Component => (value?.Engine ?? Engine.Current)?.Instances.Set(value);
}
