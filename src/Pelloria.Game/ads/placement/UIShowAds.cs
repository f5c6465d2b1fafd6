using Pelloria.Game.Ads;

namespace Quarrowind;

/// <summary>An advert kind a panel shows or hides.</summary>
public enum adsType
{
    Banner = 0,
    Inters = 1,
    BigNative = 2,
}

/// <summary>
/// Ties the bridge's adverts to a panel's life: at each moment (its scene starts, it is enabled,
/// disabled, destroyed) it shows the moment's show list in order, then hides its hide list.
/// An interstitial cannot be hidden, so one in a hide list does nothing.
/// </summary>
public sealed class UIShowAds : Component
{
    public List<adsType> StartShowList = new();
    public List<adsType> StartHidenList = new();
    public List<adsType> EnableShowList = new();
    public List<adsType> EnableHidenList = new();
    public List<adsType> DisableShowList = new();
    public List<adsType> DisableHidenList = new();
    public List<adsType> DestroyShowList = new();
    public List<adsType> DestroyHidenList = new();

    protected override void Start() => Moment(StartShowList, StartHidenList);

    protected override void OnEnable() => Moment(EnableShowList, EnableHidenList);

    protected override void OnDisable() => Moment(DisableShowList, DisableHidenList);

    protected override void OnDestroy() => Moment(DestroyShowList, DestroyHidenList);

    private void Moment(List<adsType> show, List<adsType> hide)
    {
        var sdk = Engine.RunState<MineSDKManager>();
        foreach (var kind in show.ToArray())
        {
            switch (kind)
            {
                case adsType.Banner: sdk.ShowBanner("0"); break;
                case adsType.Inters: sdk.ShowInters(); break;
                case adsType.BigNative: sdk.ShowBigNative(); break;
            }
        }
        foreach (var kind in hide.ToArray())
        {
            switch (kind)
            {
                case adsType.Banner: sdk.HidenBanner(); break;
                case adsType.BigNative: sdk.HidenBigNative(); break;
            }
        }
    }
}
