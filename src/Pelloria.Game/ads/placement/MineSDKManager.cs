using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// The facade over the publisher bridge; a plain per-run object created on first use, so it
/// works before any scene exists. It keeps no state of its own.
/// </summary>
public sealed class MineSDKManager : IRunState
{
    private TolvSDKManager? bridge;

    /// <summary>A view of the running engine's facade for code outside its scenes; components ask
    /// their own engine (<c>Engine.RunState&lt;MineSDKManager&gt;()</c>).</summary>
    public static MineSDKManager Instance => Published.RunState<MineSDKManager>();

    private TolvSDKManager Bridge => bridge ?? throw new InvalidOperationException("the advert facade is not one of an engine's run states");

    void IRunState.Begin(Engine engine) => bridge = engine.RunState<TolvSDKManager>();

    public void ShowInters() => Bridge.ShowInters();
    public void ShowBanner(string id) => Bridge.ShowBanner(id);
    public void HidenBanner() => Bridge.HidenBanner();
    public void ShowBigNative() => Bridge.ShowBigNative();
    public void HidenBigNative() => Bridge.HidenBigNative();
    public void ShowNativeLucency(float posx, float posy) => Bridge.ShowNativeLucency(posx, posy);
    public void HidenNativeLucency() => Bridge.HideNativeLucency();

    /// <summary>The action runs only when the bridge reports the video watched to the end.</summary>
    public void ShowReward(Action? action) => Bridge.ShowReward(action);
    public void ShowHiddenVideo(Action? action) => Bridge.ShowHidenVideo(action);

    public void Login() => Bridge.Login();
    public void ShowSplash() => Bridge.ShowSplash();
    public void ShowFloatIcon(float x, float y) => Bridge.ShowFloatIcon(x, y);
    public void HidenFloatIcon() => Bridge.HidenFloatIcon();
    public void Rate(string appid) => Bridge.Rate(appid);
    public void GameCenter() => Bridge.GameCenter();
    public void UmCustomeEvent(string eventId) => Bridge.UmCustomeEvent(eventId);
    public void ShowAchievementUI() => Bridge.ShowAchievementUI();
    public void SetAchievementProgress(string achievementId, float progress) => Bridge.SetAchievementProgress(achievementId, progress);
}
