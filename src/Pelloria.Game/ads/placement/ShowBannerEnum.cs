namespace Pelloria.Game.Ads;

/// <summary>Whether banners are wanted.</summary>
public enum ShowBannerEnum
{
    hideBanner = 0,
    showBanner = 1,
}
