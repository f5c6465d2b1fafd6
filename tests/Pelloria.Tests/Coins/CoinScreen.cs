using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Coins;

/// <summary>The girl choice with its coin bar, locks and notices, read off a test host.</summary>
internal static class CoinScreen
{
    /// <summary>The whole game walked to the girl choice, with that many coins stored before the start
    /// (and settings for this run, such as <see cref="TestHost.WithVideos"/>).</summary>
    public static TestHost OnGirlChoice(int coins = 0, GameServices? services = null, GameSetting? settings = null)
    {
        services ??= FakeServices.Create();
        if (coins > 0) services.Preferences.SetInt(CoinStore.TotalKey, coins);
        var host = TestHost.Game(services, settings: settings);
        host.ToCharacterSelection();
        host.Step();
        return host;
    }

    extension(TestHost host)
    {
        public IPreferences Prefs => host.Services.Preferences;
        public int Total => host.Prefs.GetInt(CoinStore.TotalKey);
        public int Vibrations => ((RecordingDevice)host.Services.Device).Vibrations;
        public IReadOnlyList<string> Toasts => ((RecordingToasts)host.Services.Toasts).Shown;
        public string CoinBarText => host.Engine.FindComponent<CoinsHandlerObj>()!.CoinsText!.Text;

        /// <summary>The lock object of girl i, found even while hidden.</summary>
        public GameObject Lock(int girl) => host.Engine.AllObjects().Single(o => o.Name == GirlCard.LockPrefix + girl);

        public Button GirlButton(int girl) => host.Engine.AllObjects().Single(o => o.Name == "CharBtn" + girl).GetComponent<Button>()!;

        public bool IsActive(string name) => host.Engine.Find(name) != null;

        public LockPrice Price(int girl) => host.Lock(girl).GetComponent<LockPrice>()!;

        /// <summary>Taps girl i's lock through the pointer; fails if a tap would not reach it.</summary>
        public void PressLock(int girl) => host.PressButton(host.Lock(girl).GetComponent<Button>()!);

        /// <summary>Taps girl i's lock, then buy on the card that asks.</summary>
        public void BuyLock(int girl)
        {
            host.PressLock(girl);
            host.PressButton("PurchaseCard.Buy_Click");
        }

        /// <summary>The popup the lock procedure opens when coins are short, whatever the channel makes of it.</summary>
        public GameObject ShortPopup => host.Engine.FindComponent<SelectionObj>()!.Locks.GetCoinVideo_Popup!;
    }
}
