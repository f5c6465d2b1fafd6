/*
 * Runs one coroutine from Start that hides the banner, waits, starts loading the scene named in
 * GameManager, then asks for the banner again.
 */
using System.Collections;
using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Shell.Flow;

/// <summary>The loading screen between the activity selection and the activities: 3 s, then the target.</summary>
public sealed class LoadingObj : Component
{
    protected override void Start() => StartRoutine(LoadTarget());

    private IEnumerator LoadTarget()
    {
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
        var working = WorkingChar.Find(Engine);
        if (working != null) working.Transform.LocalPosition = new Vector3(80, -1948, 0);
        yield return new WaitSeconds(3f);
        // SceneName is read only after the wait, so SceneFlow.ViaLoading writes it before loading
        // this screen.
        Scenes.LoadAsync(Engine.RunState<GameManager>().SceneName);
        Engine.Instances.Get<AssignAdIds_CB>()?.ShowBanner();
    }
}
