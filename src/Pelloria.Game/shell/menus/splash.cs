using System.Collections;

namespace Pelloria.Game.Shell.Menus;

#pragma warning disable CS8981 // the splash component keeps its lower-case name

/// <summary>The splash: shows the logo for 1.2 s once it is built whole, then the main menu (build index 1).</summary>
public sealed class splash : Component
{
    protected override void Start() => StartRoutine(ToMenu());

    private IEnumerator ToMenu()
    {
        yield return new WaitUntil(() => !Scenes.BuildsLater);
        yield return new WaitSeconds(1.2f);
        Scenes.Load(1);
    }
}
