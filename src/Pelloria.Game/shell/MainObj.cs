/*
 * Clears away any working character when the menu starts, and sends Play to the waiting scene.
 */
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The main menu.</summary>
public sealed class MainObj : Component
{
    protected override void Start() => WorkingChar.DestroyIfExists(Engine);

    public void PlayBtn_Click() => Scenes.Load(SceneNames.GifLoading);
}
