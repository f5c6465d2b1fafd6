using Kilnpoint.SelfCrossPromo;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The splash screen with the logo; it also carries the persistent advert placement object.</summary>
public static class SplashContent
{
    /// <summary>The first frame only draws the logo: the sounds, the trophies' layer, the advert
    /// objects, the cross-promotion loaders and a rehearsal of the menu's girl (her hair first) come in one a frame
    /// after it, while the window keeps the frame before up.</summary>
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Splash), SceneBackground.Splash);
        SplashLogo.Add(frame);
        frame.Controller<splash>();
        scene.BuildLater(later => SceneSounds.Add(later));
        scene.BuildLater(AchievementsUi.BuildPersistent);
        scene.BuildLater(BuildAds);
        scene.BuildLater(CrossPromoPlaces.Loaders);
        scene.BuildLater(RehearseHair);
        scene.BuildLater(RehearseGirl);
    }

    // The first girl a run builds pays for loading her code, more than a frame's worth: one built
    // hidden and dropped behind the splash pays it here, her hair on a frame of its own first, so
    // the menu's girl comes in within a frame and no frame of the splash does it all.
    private static void RehearseHair(Scene scene) => Rehearse(scene, stand => GirlHair.Build(stand, 0));

    private static void RehearseGirl(Scene scene) => Rehearse(scene, stand => GirlFactory.Build(stand, 0, Vector3.Zero, 1f, active: false));

    private static void Rehearse(Scene scene, Action<Transform> build)
    {
        var stand = scene.CreateObject("GirlRehearsal");
        stand.SetActive(false);
        build(stand.Transform);
        scene.Engine.Destroy(stand);
    }

    /// <summary>The pictures the splash's first frame shows: the window paints them while it opens,
    /// so the first frame does not wait for them.</summary>
    public static IReadOnlyList<Sprite> FirstArt()
    {
        var kit = ArtKit.Shared;
        return [kit.Backgrounds.Get(SceneBackground.Splash), SplashLogo.Picture(kit), kit.Particles.Get(SplashLogo.Sparkle)];
    }

    /// <summary>The persistent advert objects: the placement component with its interstitial caller,
    /// the connectivity probe, the network adapter, the channel setting and the test panel's keys;
    /// and the bridge's start-up component on a root of its own.</summary>
    private static void BuildAds(Scene scene)
    {
        var ads = scene.CreateObject("AdsManager");
        ads.AddComponent<GameSetting>();
        ads.AddComponent<CheckInternetConnectivity_CB>();
        ads.AddComponent<IntitializeNetworkAds_CB>();
        var assign = ads.AddComponent<AssignAdIds_CB>();
        assign.bannerUnitId = "pelloria-banner";
        assign.secondNetworkKey = "pelloria-network";
        var caller = scene.CreateObject("AdsCaller", ads.Transform).AddComponent<AdsCaller_CB>();
        caller.isSplash = true;
        assign.adCaller = caller;
        ads.AddComponent<TestPanelKeys>();
        scene.CreateObject("FirstIn").AddComponent<FirstIn>();
    }
}
