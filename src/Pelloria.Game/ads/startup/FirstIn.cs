using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// Logs in to the publisher bridge at start-up and keeps its small floating native advert
/// turning: hidden for the first 6 s, then shown for 30 s and hidden for 3 s, a period of 33 s
/// of game time. Lives from its first scene to the end of the run; a later copy removes itself.
/// </summary>
public sealed class FirstIn : Component
{
    public const float ShownSeconds = 30f;
    public const float HiddenSeconds = 3f;
    public const float NativeX = 0f;
    public const float NativeY = 0.1f;

    /// <summary>A view of the running engine's FirstIn for code outside its scenes; components ask their own engine.</summary>
    public static FirstIn? Instance => Published.Get<FirstIn>();

    private FirstIn? Running => Engine.Instances.Get<FirstIn>();

    /// <summary>Seconds until the advert is hidden (below zero: hidden, until -3).</summary>
    public float timer = 3f;

    protected override void Awake()
    {
        if (Running is { } running && running != this)
        {
            Log.Info("FirstIn: one is running already; this copy goes");
            Engine.Destroy(GameObject);
            return;
        }
        Engine.Instances.Set(this);
        if (Transform.Parent == null) Engine.KeepAcrossLoads(GameObject);
        var bridge = Engine.RunState<TolvSDKManager>();
        bridge.LoginResult -= OnLogin;
        bridge.LoginResult += OnLogin;
        bridge.InitResult -= OnInit;
        bridge.InitResult += OnInit;
    }

    protected override void Start()
    {
        if (Running == this) Engine.RunState<MineSDKManager>().Login();
    }

    protected override void Update()
    {
        if (Running != this) return;
        timer -= Time.DeltaTime;
        if (timer < 0f) Engine.RunState<MineSDKManager>().HidenNativeLucency();
        if (timer < -HiddenSeconds)
        {
            Engine.RunState<MineSDKManager>().ShowNativeLucency(NativeX, NativeY);
            timer = ShownSeconds;
        }
    }

    private void OnLogin(bool success) => Log.Info($"FirstIn: bridge login {(success ? "succeeded" : "failed")}");

    private void OnInit(bool success) => Log.Info($"FirstIn: bridge initialisation {(success ? "succeeded" : "failed")}");
}
