using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Shell;

/// <summary>Only web pages reach the browser service, and exactly as given.</summary>
public sealed class WebPagesTests
{
    [Theory]
    [InlineData("https://pelloria.example/privacy-policy", true)]
    [InlineData("http://store.pelloria.example/details?id=a b&c=\"d\"", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://pelloria.example/x", false)]
    [InlineData("--help", false)]
    [InlineData("pelloria.example", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_are_handed_over(string? address, bool opened)
    {
        var world = TestHost.WithScene(_ => { });
        var browser = (RecordingUrlOpener)world.Engine.Services.Browser;

        Assert.Equal(opened, WebPages.Open(world.Engine, address));

        Assert.Equal(opened ? [address!] : [], browser.Requested);
        Assert.Equal(!opened, world.Engine.Log.Contains("refused to open"));
    }
}
