using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.HairSalon;

/// <summary>The hair salon reached and played the way a child does: the panel flipped with its
/// arrows and the tools picked with taps.</summary>
internal static class SalonVisit
{
    /// <summary>Every tool flag of the controller by name.</summary>
    private static readonly (string Name, Func<MainController, bool> On)[] Flags =
    [
        ("Blower_bool", s => s.Blower_bool), ("Shower_Bool", s => s.Shower_Bool), ("TrimmBool", s => s.TrimmBool),
        ("ScissorBool", s => s.ScissorBool), ("Grower_bool", s => s.Grower_bool), ("Curl1_bool", s => s.Curl1_bool),
        ("Curl2_bool", s => s.Curl2_bool), ("Straight_bool", s => s.Straight_bool), ("Color_Bool", s => s.Color_Bool),
        ("Shampo_Bool", s => s.Shampo_Bool), ("Comb_Bool", s => s.Comb_Bool),
    ];

    /// <summary>The game started on the services (fresh ones with the coins and bought locks given) and walked into the salon.</summary>
    public static TestHost Open(int coins = 0, GameServices? services = null, params string[] bought)
    {
        services ??= FakeServices.Create();
        if (coins > 0) services.Preferences.SetInt(CoinStore.TotalKey, coins);
        foreach (var key in bought) services.Preferences.SetInt(key, 1);
        var host = TestHost.Game(services);
        host.ToActivities();
        host.EnterSalon();
        return host;
    }

    /// <summary>From the activity choice into the salon, which starts on the last frame.</summary>
    public static void EnterSalon(this TestHost host)
    {
        host.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa);
        Assert.False(host.Salon().IsStarted);
        host.Step();
        Assert.True(host.Salon().IsStarted);
    }


    /// <summary>The locks of the salon's tools and colours sold for coins.</summary>
    public static readonly string[] Locks = ["HairLockTrimmer", "HairLockColor6", "HairLockColor7"];

    public static bool IsActive(this TestHost host, string name) => host.Engine.Find(name) != null;

    public static IReadOnlyList<int?> Vibrations(this TestHost host) => ((RecordingDevice)host.Services.Device).VibrationLengths;

    public static MainController Salon(this TestHost host) => host.Engine.FindComponent<MainController>()!;

    public static int Coins(this TestHost host) => host.Services.Preferences.GetInt(CoinStore.TotalKey);

    public static string[] FlagsOn(this MainController salon) => Flags.Where(f => f.On(salon)).Select(f => f.Name).ToArray();

    /// <summary>The names of the tool buttons whose highlight is on.</summary>
    public static string[] Highlighted(this MainController salon) =>
        salon.AllTools.Where(a => a.GetBool(MainController.ToolAnim)).Select(a => a.Transform.Parent!.GameObject.Name).ToArray();

    /// <summary>The active pages of the panel, by index.</summary>
    public static int[] PagesShown(this MainController salon) =>
        Enumerable.Range(0, salon.AllCont.Length).Where(p => salon.AllCont[p].ActiveSelf).ToArray();

    /// <summary>Flips to the page of the button bound to the handler with the right arrow, then taps the button.</summary>
    public static void Pick(this TestHost host, string handler)
    {
        host.FlipTo(handler);
        host.PressButton("MainController." + handler);
    }

    /// <summary>Flips with the right arrow to the page of the button bound to the handler; returns that button.</summary>
    public static GameObject FlipTo(this TestHost host, string handler)
    {
        var salon = host.Salon();
        var bound = "MainController." + handler;
        var page = Array.FindIndex(salon.AllCont, p => p.SelfAndDescendants().Any(o => o.GetComponent<Button>()?.IsBoundTo(bound) == true));
        Assert.True(page >= 0, $"no tool button is bound to {bound}");
        while (salon.cont != page) host.PressButton("MainController.Left_Click");
        return salon.AllCont[page].SelfAndDescendants().First(o => o.GetComponent<Button>()?.IsBoundTo(bound) == true);
    }

    public static void Picks(this TestHost host, params string[] handlers)
    {
        foreach (var handler in handlers) host.Pick(handler);
    }
}
