using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// Where the game's plain per-run objects live: in the running engine, made on first use and
/// kept for its life, so each engine (each test) has its own and a new run starts fresh
/// without a list of statics to reset.
/// </summary>
public static class RunState
{
    public static T Of<T>() where T : class, new() => Running.RunState<T>();

    /// <summary>The engine whose frame, scene build or test is running on this thread.</summary>
    public static Engine Running => Engine.Current ?? throw new InvalidOperationException("no engine runs on this thread");
}
