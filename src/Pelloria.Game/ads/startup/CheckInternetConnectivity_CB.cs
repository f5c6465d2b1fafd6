using System.Collections;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// The connectivity probe every placement request runs first: a ping to the probe address,
/// waited for in steps of 0.05 s of real time while the scaled frame times add up to the
/// time-out. One probe at a time; a request while one runs is dropped without an answer.
/// </summary>
public sealed class CheckInternetConnectivity_CB : Component
{
    /// <summary>A round trip above this many milliseconds counts as not connected.</summary>
    public const int MaxRoundTripMs = 169;
    public const float Step = 0.05f;

    /// <summary>A view of the running engine's CheckInternetConnectivity_CB for code outside its scenes; components ask their own engine.</summary>
    public static CheckInternetConnectivity_CB? _instance => Published.Get<CheckInternetConnectivity_CB>();

    /// <summary>Probe time-out in seconds of game time.</summary>
    public float timeOut = 1f;

    /// <summary>Game time waited by the running probe.</summary>
    public float tempTime;

    /// <summary>A probe is running.</summary>
    public bool busy;

    protected override void Awake()
    {
        if (Engine.Instances.Get<CheckInternetConnectivity_CB>() == null) Engine.Instances.Set(this);
    }

    /// <summary>Runs the run's probe (logged when there is none).</summary>
    public static void Ask(Engine engine, Action<bool, int?> callback)
    {
        var probe = engine.Instances.Get<CheckInternetConnectivity_CB>();
        if (probe == null) engine.Log.Error("ad probe: no connectivity probe in this run");
        else probe.CheckInternetConnection(callback);
    }

    /// <summary>Runs the probe; the callback gets whether the device is connected and the ping's
    /// round trip in milliseconds (null when the ping did not answer).</summary>
    public void CheckInternetConnection(Action<bool, int?> callback)
    {
        if (busy)
        {
            Log.Info("ad probe: one is running; this request is dropped");
            return;
        }
        busy = true;
        StartRoutine(Probe(callback));
    }

    private IEnumerator Probe(Action<bool, int?> callback)
    {
        var wait = new WaitRealSeconds(Step);
        var ping = StartPing();
        while (true)
        {
            if (PingDone(ping)) break;
            if (tempTime >= timeOut) break;
            tempTime += Time.DeltaTime;
            yield return wait;
        }
        var waited = tempTime;
        busy = false;
        tempTime = 0f;
        var roundTrip = PingDone(ping) ? ping!.Result : null;
        var connected = waited < timeOut && roundTrip <= MaxRoundTripMs;
        Log.Info(waited >= timeOut
            ? "ad probe: timed out, not connected"
            : $"ad probe: answered in {roundTrip} ms, {(connected ? "connected" : "too slow")}");
        callback(connected, roundTrip);
    }

    // No probe address (the built-in setting) means no ping at all: the probe runs out its time.
    private Task<int?>? StartPing()
    {
        var address = GameSetting.For(Engine).ProbeAddress;
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Info("ad probe: started, no probe address set, so no ping");
            return null;
        }
        Log.Info("ad probe: started");
        return Services.Network.PingAsync(address, PingTimeoutMs);
    }

    // The ping may outlive the probe; it is only read while the probe waits.
    private int PingTimeoutMs => (int)Math.Clamp(timeOut * 4000f, 1000f, 10000f);

    // A ping that failed never becomes "done", as a ping that gets no answer.
    private static bool PingDone(Task<int?>? ping) => ping is { IsCompletedSuccessfully: true, Result: not null };
}
