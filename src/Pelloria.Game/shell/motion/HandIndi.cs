using System.Collections;

namespace Pelloria.Game.Shell.Motion;

/// <summary>A hint hand that goes away by itself 1.5 s after it appears.</summary>
public sealed class HandIndi : Component
{
    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitSeconds(1.5f);
        GameObject.SetActive(false);
    }
}
