namespace Pelloria.Platform.Core;

/// <summary>A per-run object (<see cref="Engine.RunState{T}"/>) that works for its engine: told
/// which one once, as it is made, so it never has to look for the running engine.</summary>
public interface IRunState
{
    /// <summary>Called once, right after the engine made this object.</summary>
    void Begin(Engine engine);
}
