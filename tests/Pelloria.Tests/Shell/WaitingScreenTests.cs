using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;
using Pelloria.Tests.Game;

namespace Pelloria.Tests.Shell;

/// <summary>The waiting screen: taps are ignored for 4 s, then continue at once; alone it goes on after 19 s.</summary>
public sealed class WaitingScreenTests
{
    private readonly GameWorld world = new();

    public WaitingScreenTests()
    {
        world.UntilScene(SceneNames.MainMenu);
        world.Press("MainObj.PlayBtn_Click");
        world.UntilScene(SceneNames.GifLoading);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3.8f)]
    public void A_tap_in_the_first_four_seconds_does_nothing(float at)
    {
        world.Seconds(at);
        Tap();
        world.Seconds(3.9f - at);
        Assert.Equal(SceneNames.GifLoading, world.Scene);
        Assert.NotNull(world.Engine.Find("LoadingImg"));
        Assert.Null(world.Engine.Find("TapHint"));
    }

    [Fact]
    public void A_tap_after_four_seconds_continues_at_once()
    {
        world.Seconds(4.05f);
        Assert.Null(world.Engine.Find("LoadingImg"));
        Assert.NotNull(world.Engine.Find("TapHint"));

        Tap();
        world.Step();

        Assert.Equal(SceneNames.CharacterSelection, world.Scene);
    }

    [Fact]
    public void Without_a_tap_it_continues_after_nineteen_seconds()
    {
        world.Seconds(18.9f);
        Assert.Equal(SceneNames.GifLoading, world.Scene);
        world.Seconds(0.2f);
        Assert.Equal(SceneNames.CharacterSelection, world.Scene);
    }

    // Presses and releases the real pointer in the middle of the screen.
    private void Tap()
    {
        var middle = new Vector2(540, 1200);
        world.Engine.Step(GameWorld.Frame, new InputFrame { PointerPosition = middle, PointerHeld = true }, draw: false);
        world.Engine.Step(GameWorld.Frame, new InputFrame { PointerPosition = middle, PointerHeld = false }, draw: false);
    }
}
