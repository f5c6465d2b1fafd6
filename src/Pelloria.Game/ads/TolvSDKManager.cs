using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>
/// Stand-in for the publisher's service bridge on the desktop: it logs one line per call
/// ("bridge: ShowInters()") and keeps the calls so tests can read them. A rewarded video is
/// a countdown card drawn in the window with the game's time frozen.
/// </summary>
public sealed class TolvSDKManager
{
    /// <summary>The bridge's own notice when no video can be shown now.</summary>
    public const string NoVideoNotice = "暂时没有广告！";

    private readonly List<string> calls = new();
    private RewardVideoCard? card;

    /// <summary>The running engine's bridge, made on first use with that engine for its video card.</summary>
    public static TolvSDKManager Instance
    {
        get
        {
            var engine = RunState.Running;
            var slot = engine.RunState<Slot>();
            return slot.Bridge ??= new TolvSDKManager { Engine = engine };
        }
    }

    /// <summary>The engine the video card is shown in, when one is attached.</summary>
    public Engine? Engine { get; init; }

    /// <summary>The log the calls go to (the engine's), when one is attached.</summary>
    public Log? Log => Engine?.Log;

    /// <summary>How long the rewarded video runs, in real seconds.</summary>
    public float VideoSeconds { get; set; } = 5f;

    public IReadOnlyList<string> Calls => calls;

    public int Count(string call) => calls.Count(c => c == call);

    public void ShowInters() => Record("ShowInters()");
    public void ShowBanner(string id) => Record($"ShowBanner({id})");
    public void HidenBanner() => Record("HidenBanner()");
    public void ShowBigNative() => Record("ShowBigNative()");
    public void HidenBigNative() => Record("HidenBigNative()");
    public void ShowNativeLucency(float posx, float posy) => Record($"ShowNativeLucency({posx}, {posy})");
    public void HideNativeLucency() => Record("HideNativeLucency()");

    /// <summary>A rewarded video: the card runs with the time scale at 0; "1" (watched to the end)
    /// calls success, "0" (closed early) calls nothing; then the time scale goes back to 1.</summary>
    public void ShowReward(Action? success)
    {
        Record("ShowReward()");
        if (Engine is not { } engine) return;
        if (card is { Showing: true })
        {
            engine.Services.Toasts.Show(NoVideoNotice);
            return;
        }
        card ??= RewardVideoCardContent.Build(engine);
        engine.Time.TimeScale = 0f;
        card.Play(VideoSeconds, code => Rewarded(engine, code, success));
    }

    private void Rewarded(Engine engine, string code, Action? success)
    {
        Log?.Info($"bridge: reward result {code}");
        try
        {
            if (code == "1") success?.Invoke();
        }
        finally
        {
            engine.Time.TimeScale = 1f;
        }
    }

    /// <summary>A hidden video; the desktop stand-in never has one, so nothing is shown or reported.</summary>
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

    // The bridge needs its engine, so it sits in a run-state holder rather than being made bare.
    private sealed class Slot
    {
        public TolvSDKManager? Bridge { get; set; }
    }
}
