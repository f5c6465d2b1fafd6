/*
 * Builds the splash with its logo, sounds, advert objects, controller and the persistent
 * achievements interface. The advert caller hangs under the AdsManager object and is flagged as
 * the splash's own before the manager component receives it.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The splash screen with the logo; it also carries the persistent advert placement object.</summary>
public static class SplashContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", Palette.SplashBack, SceneBackground.Splash);
        SplashLogo.Add(frame);
        SceneSounds.Add(scene);
        var ads = scene.CreateObject("AdsManager");
        var assign = ads.AddComponent<AssignAdIds_CB>();
        var caller = scene.CreateObject("AdsCaller", ads.Transform).AddComponent<AdsCaller_CB>();
        caller.isSplash = true;
        assign.adCaller = caller;
        frame.Controller<splash>();
        AchievementsUi.BuildPersistent(scene);
    }
}
