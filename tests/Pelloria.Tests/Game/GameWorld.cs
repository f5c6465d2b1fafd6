using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Testing;
using Pelloria.Platform;

namespace Pelloria.Tests.Game;

/// <summary>The whole game in an engine with fake services, stepped in frames of 1/60 s.</summary>
internal sealed class GameWorld
{
    public const float Frame = 1f / 60f;

    public GameWorld(GameServices? services = null)
    {
        Services = services ?? FakeServices.Create();
        Engine = new Platform.Engine(Services, new SeededRandom(3), new FixedClock(new DateTime(2026, 12, 1, 9, 0, 0)));
        GameSetup.Install(Engine);
        Engine.EndFrame();
    }

    public Platform.Engine Engine { get; }
    public GameServices Services { get; }
    public string Scene => Engine.Scenes.ActiveSceneName;
    public TolvSDKManager Bridge => TolvSDKManager.Instance;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step(Frame, InputFrame.None, draw: false);
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 0.001f));

    /// <summary>Steps until the scene is active, failing after the given seconds.</summary>
    public void UntilScene(string name, float maxSeconds = 30f)
    {
        for (var t = 0f; t < maxSeconds; t += Frame)
        {
            if (Scene == name) return;
            Step();
        }
        throw new Xunit.Sdk.XunitException($"scene {name} not reached in {maxSeconds} s; still on {Scene}");
    }

    /// <summary>Clicks the first active interactable button bound to the handler.</summary>
    public void Press(string handler)
    {
        var button = Engine.AllActive<Button>().FirstOrDefault(b => b.IsBoundTo(handler) && b.Interactable)
                     ?? throw new Xunit.Sdk.XunitException($"no button bound to {handler} on {Scene}");
        button.Click();
        Step();
    }

    /// <summary>From the start through the menu and the waiting screen to the girl choice.</summary>
    public void ToCharacterSelection()
    {
        UntilScene(SceneNames.MainMenu);
        Press("MainObj.PlayBtn_Click");
        UntilScene(SceneNames.GifLoading);
        Seconds(4.1f);
        Press("GifLoadingObj.Click");
        UntilScene(SceneNames.CharacterSelection);
    }

    /// <summary>From the start to the activity selection with girl i.</summary>
    public void ToActivities(int girl = 0)
    {
        ToCharacterSelection();
        Press($"SelectionObj.CharClick({girl})");
        UntilScene(SceneNames.SceneSelections);
    }

    /// <summary>From the activity selection into an activity through the loading screen.</summary>
    public void Enter(string handler, string scene)
    {
        Press(handler);
        UntilScene(SceneNames.Loading);
        UntilScene(scene, 5f);
    }
}
