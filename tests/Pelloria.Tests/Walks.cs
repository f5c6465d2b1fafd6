using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;
using Pelloria.Tests.FaceSpa;

namespace Pelloria.Tests;

/// <summary>The ways through the game's first screens that many tests start with, pressed as a child would.</summary>
internal static class Walks
{
    /// <summary>The whole game on fresh fake services that start with the given coins.</summary>
    public static TestHost GameWithCoins(int coins)
    {
        var services = FakeServices.Create();
        if (coins > 0) services.Preferences.SetInt(CoinStore.TotalKey, coins);
        return TestHost.Game(services);
    }

    /// <summary>From the start through the menu and the waiting screen to the girl choice.</summary>
    public static void ToCharacterSelection(this TestHost host)
    {
        host.UntilScene(SceneNames.MainMenu);
        host.PressButton("MainObj.PlayBtn_Click");
        host.UntilScene(SceneNames.GifLoading);
        host.Seconds(4.1f);
        host.PressButton("GifLoadingObj.Click");
        host.UntilScene(SceneNames.CharacterSelection);
    }

    /// <summary>From the start to the activity selection with girl i.</summary>
    public static void ToActivities(this TestHost host, int girl = 0)
    {
        host.ToCharacterSelection();
        host.PressButton($"SelectionObj.CharClick({girl})");
        host.UntilScene(SceneNames.SceneSelections);
    }

    /// <summary>From the activity selection into an activity through the loading screen.</summary>
    public static void Enter(this TestHost host, string handler, string scene)
    {
        host.PressButton(handler);
        host.UntilScene(SceneNames.Loading);
        host.UntilScene(scene, 5f);
    }

    /// <summary>Plays an activity until its Next can be pressed (the face spa's Next waits for every
    /// treatment, the hair salon's and the wardrobe's grow in after a while, the make-up table's 4 s after the
    /// right arrow, which itself grows in 5 s after the start).</summary>
    public static void ReadyToLeave(this TestHost host, string scene)
    {
        if (scene == SceneNames.FaceSpa) host.ThroughEveryTreatment();
        if (scene == SceneNames.HairSpa) host.Seconds(5.5f);
        if (scene == SceneNames.MakeUp) host.ToMakeUpNext();
        if (scene == SceneNames.DressUp) host.Seconds(5.5f);
    }

    /// <summary>On the make-up table: waits for the right arrow, flips the page and waits for Next.</summary>
    public static void ToMakeUpNext(this TestHost host)
    {
        host.Seconds(5.5f);
        host.PressButton("FemaleMakeObj.RightBtn_Click");
        host.Seconds(4.5f);
    }
}
