/*
 * Each row opens one address on a fresh headless engine and reads the outcome from the return
 * value, the log and the scene.
 */
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Shell;

/// <summary>Only web pages go to the gate, and past it to the browser service exactly as given; no address opens nothing.</summary>
public sealed class WebPagesTests
{
    /// <summary>
    /// The row with a space and quotes would fail if the address were escaped or normalised on its
    /// way.
    /// </summary>
    [Theory]
    [InlineData("https://pelloria.example/privacy-policy", "asked")]
    [InlineData("http://store.pelloria.example/details?id=a b&c=\"d\"", "asked")]
    [InlineData("file:///etc/passwd", "refused")]
    [InlineData("javascript:alert(1)", "refused")]
    [InlineData("ftp://pelloria.example/x", "refused")]
    [InlineData("--help", "refused")]
    [InlineData("pelloria.example", "refused")]
    [InlineData("", "none")]
    [InlineData(null, "none")]
    public void Only_http_and_https_addresses_reach_the_gate_and_then_the_browser(string? address, string outcome)
    {
        var world = TestHost.WithScene(_ => { });
        var browser = (RecordingUrlOpener)world.Engine.Services.Browser;

        // False covers both "refused" and "none"; the log check below tells them apart.
        Assert.Equal(outcome == "asked", WebPages.Open(world.Engine, address));

        // Checked before the gate is answered, so an "asked" address handed over too early fails
        // here.
        Assert.Empty(browser.Requested);
        Assert.Equal(outcome == "refused", world.Engine.Log.Contains("refused to open"));
        Assert.Equal(outcome == "asked", world.Engine.Find("ParentalGate") != null);
        if (outcome == "asked")
        {
            Parents.Grownup.Meets(world, "right");
            // Expects exactly one entry, so opening the address twice fails too.
            Assert.Equal([address!], browser.Requested);
        }
    }
}
