namespace Pelloria.Game.Ads;

/// <summary>Banner shapes the placement settings can name.</summary>
public enum BannerType
{
    Simple_Banner = 1,
    Smart_Banner = 2,
    Adaptive_Banner = 3,
}
