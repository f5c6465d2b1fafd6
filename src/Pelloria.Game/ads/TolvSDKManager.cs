using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>
/// Stand-in for the publisher's service bridge on the desktop: it logs one line per call
/// ("bridge: ShowInters()") and keeps the calls so tests can read them.
/// </summary>
public sealed class TolvSDKManager
{
    private readonly List<string> calls = new();

    public static TolvSDKManager Instance { get; private set; } = new();

    /// <summary>The log the calls go to (the running engine's), when one is attached.</summary>
    public Log? Log { get; set; }

    public IReadOnlyList<string> Calls => calls;

    /// <summary>Starts a fresh bridge for a new run of the game.</summary>
    public static TolvSDKManager Reset(Log? log)
    {
        Instance = new TolvSDKManager { Log = log };
        return Instance;
    }

    public int Count(string call) => calls.Count(c => c == call);

    public void ShowInters() => Record("ShowInters()");
    public void ShowBanner(string id) => Record($"ShowBanner({id})");
    public void HidenBanner() => Record("HidenBanner()");
    public void ShowBigNative() => Record("ShowBigNative()");
    public void HidenBigNative() => Record("HidenBigNative()");
    public void ShowNativeLucency(float posx, float posy) => Record($"ShowNativeLucency({posx}, {posy})");
    public void HideNativeLucency() => Record("HideNativeLucency()");

    /// <summary>A rewarded video; the desktop stand-in has no video to show, so it never reports success.</summary>
    public void ShowReward(Action? success)
    {
        _ = success;
        Record("ShowReward()");
    }

    public void ShowHidenVideo(Action? success)
    {
        _ = success;
        Record("ShowHidenVideo()");
    }

    public void Login() => Record("Login()");
    public void ShowSplash() => Record("ShowSplash()");
    public void ShowFloatIcon(float x, float y) => Record($"ShowFloatIcon({x}, {y})");
    public void HidenFloatIcon() => Record("HidenFloatIcon()");
    public void Rate(string appid) => Record($"Rate({appid})");
    public void GameCenter() => Record("GameCenter()");
    public void UmCustomeEvent(string eventId) => Record($"UmCustomeEvent({eventId})");
    public void ShowAchievementUI() => Record("ShowAchievementUI()");
    public void SetAchievementProgress(string achievementId, float progress) => Record($"SetAchievementProgress({achievementId}, {progress})");

    private void Record(string call)
    {
        calls.Add(call);
        Log?.Info("bridge: " + call);
    }
}
