/*
 * Checks that AdGuard.Run catches an exception from an advert operation, logs and counts it
 * against the given component, and returns the fallback where a result is expected.
 */
using Pelloria.Game.Ads;

namespace Pelloria.Tests.Ads;

public class AdGuardTests
{
    [Fact]
    public void A_raising_advert_operation_goes_on_with_the_fallback_and_is_logged_and_counted()
    {
        var world = TestHost.WithScene(s => s.CreateObject("Ads").AddComponent<Raiser>());
        var raiser = world.Engine.FindComponent<Raiser>()!;
        world.Step();

        AdGuard.Run(raiser, () => throw new InvalidOperationException("no network"));
        var answer = AdGuard.Run(raiser, () => throw new InvalidOperationException("no memory"), fallback: 7);

        Assert.Equal(7, answer);
        Assert.Equal(2, world.Engine.ErrorCount);
        Assert.Single(world.Engine.Log.Lines, l => l.Contains(AdGuard.Message) && l.Contains("no network"));
        // A successful operation returns its own result, not the fallback, and leaves the error
        // count alone.
        Assert.Equal(3, AdGuard.Run(raiser, () => 3, fallback: 7));
        Assert.Equal(2, world.Engine.ErrorCount);
    }

    private sealed class Raiser : Component;
}
