/*
 * Follows the waiting screen by the clock after entering it from the menu's play button. The
 * constructor stops as soon as the screen is reached, so the times in the tests count from there.
 * LoadingImg and TapHint show whether taps count yet.
 */
using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Shell;

/// <summary>The waiting screen: taps are ignored for 4 s, then continue at once; alone it goes on after 19 s.</summary>
public sealed class WaitingScreenTests
{
    private readonly TestHost world = TestHost.Game();

    public WaitingScreenTests()
    {
        world.UntilScene(SceneNames.MainMenu);
        world.PressButton("MainObj.PlayBtn_Click");
        world.UntilScene(SceneNames.GifLoading);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3.8f)]
    public void A_tap_in_the_first_four_seconds_does_nothing(float at)
    {
        world.Seconds(at);
        Tap();
        // Both cases end at 3.9 s in all, for example 3.8 + 0.1, just before taps begin to count.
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
        // 18.9 + 0.2 = 19.1 s, so the two checks lie on either side of the 19 s limit.
        world.Seconds(0.2f);
        Assert.Equal(SceneNames.CharacterSelection, world.Scene);
    }

    private void Tap() => world.Tap(new Vector2(540, 1200));
}
