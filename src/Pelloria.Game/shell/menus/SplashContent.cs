using Kilnpoint.SelfCrossPromo;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The splash screen with the logo; it also carries the persistent advert placement object.</summary>
public static class SplashContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Splash), SceneBackground.Splash);
        SplashLogo.Add(frame);
        SceneSounds.Add(scene);
        var ads = scene.CreateObject("AdsManager");
        var assign = ads.AddComponent<AssignAdIds_CB>();
        var caller = scene.CreateObject("AdsCaller", ads.Transform).AddComponent<AdsCaller_CB>();
        caller.isSplash = true;
        assign.adCaller = caller;
        frame.Controller<splash>();
        CrossPromoPlaces.Loaders(scene);
        AchievementsUi.BuildPersistent(scene);
    }
}
