using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// The one way a static <c>instance</c> view reads the published component: the running engine's
/// slot (<see cref="Engine.Instances"/>), which empties itself when the object is destroyed, so a
/// stale instance from an earlier scene or run is never reached and each engine (each test) sees
/// its own. Components ask their own engine instead; this is for code outside its frames.
/// </summary>
public static class Published
{
    public static T? Get<T>() where T : Component => Engine.Current?.Instances.Get<T>();

    public static void Set<T>(T? value) where T : Component => (value?.Engine ?? Engine.Current)?.Instances.Set(value);
}
