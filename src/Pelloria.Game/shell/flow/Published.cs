namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// The one way a static view reads the running engine: a published component from its slot
/// (<see cref="Engine.Instances"/>), which empties itself when the object is destroyed, so a
/// stale instance from an earlier scene or run is never reached, or one of its run states; each
/// engine (each test) sees its own. Components ask their own engine instead; this is for code
/// outside its frames.
/// </summary>
public static class Published
{
    public static T? Get<T>() where T : Component => Engine.Current?.Instances.Get<T>();

    /// <summary>The running engine's run state of this type, for the static views of run state.</summary>
    public static T RunState<T>() where T : class, new() => Running.RunState<T>();

    /// <summary>The engine running on this thread; a view read while none runs is a fault.</summary>
    public static Engine Running => Engine.Current ?? throw new InvalidOperationException("no engine runs on this thread");
}
