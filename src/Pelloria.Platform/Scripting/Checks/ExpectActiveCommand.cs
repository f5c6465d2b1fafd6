/*
 * Treats a null from Engine.Find as not active and compares that with the wanted flag, so one
 * class serves both commands and an unknown name passes as inactive.
 */
namespace Pelloria.Platform.Scripting.Checks;

/// <summary>expect-active NAME and expect-inactive NAME (inactive includes absent).</summary>
internal sealed class ExpectActiveCommand(string name, bool active) : ExpectCommand
{
    protected override string? Check(Engine engine)
    {
        var isActive = engine.Find(name) != null;
        if (isActive == active) return null;
        return active
            ? $"expected '{name}' active but it is inactive or absent in scene '{engine.Scenes.ActiveSceneName}'"
            : $"expected '{name}' inactive but it is active";
    }
}
