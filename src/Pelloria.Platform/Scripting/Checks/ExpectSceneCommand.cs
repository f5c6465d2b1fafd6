/*
 * Checks the active scene by an exact, case-sensitive name match, giving null when it holds and a
 * message otherwise.
 */
namespace Pelloria.Platform.Scripting.Checks;

/// <summary>expect-scene NAME.</summary>
internal sealed class ExpectSceneCommand(string scene) : ExpectCommand
{
    protected override string? Check(Engine engine) =>
        engine.Scenes.ActiveSceneName == scene ? null
            : $"expected scene '{scene}' but the active scene is '{engine.Scenes.ActiveSceneName}'";
}
