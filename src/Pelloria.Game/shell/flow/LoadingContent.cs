using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Ui;
using Quarrowind;

namespace Pelloria.Game.Shell.Flow;

/// <summary>The loading screen between the selection and the activities.</summary>
public static class LoadingContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Loading), SceneBackground.Loading);
        frame.Controller<LoadingObj>();
        SceneKit.Label(frame.Ui, "LoadingText", "Loading…", new Vector2(0, 0), new Vector2(900, 200), 96f);
        AddAdPlaces(frame);
    }

    /// <summary>The bridge's banner for as long as the loading screen shows, and the native
    /// advert's place, which hides itself.</summary>
    private static void AddAdPlaces(SceneFrame frame)
    {
        var banner = SceneKit.Rect(frame.Ui, "LoadingBannerAds", new Vector2(0, -860), new Vector2(1080, 160)).GameObject.AddComponent<UIShowAds>();
        banner.EnableShowList.Add(adsType.Banner);
        banner.DisableHidenList.Add(adsType.Banner);
        SceneKit.Panel(frame.Ui, "LoadScreenNativeAd", new Vector2(0, -420), new Vector2(900, 420), Color.FromHex(0xFFFFFF, 0.6f))
            .GameObject.AddComponent<LoadScreenWithNativeAd_CB>();
    }
}
