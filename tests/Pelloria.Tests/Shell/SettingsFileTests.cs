using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Shell;

public sealed class SettingsFileTests
{
    private static (GameSettings Settings, List<string> Log) Read(string? text)
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-settings-").FullName;
        if (text != null) File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), text);
        var log = new List<string>();
        var settings = SettingsFile.Read(folder, log.Add);
        Directory.Delete(folder, recursive: true);
        return (settings, log);
    }

    [Fact]
    public void KnownKeysAreTakenAndEverythingElseIsLoggedAndLeftOut()
    {
        var (settings, log) = Read("""{ "remoteSettingsUrl": "https://example.org/s.json", "adChannel": "Test", "colour": "red", "probeAddress": 7 }""");

        Assert.Equal("https://example.org/s.json", settings.RemoteSettingsUrl);
        Assert.Equal("Test", settings.AdChannel);
        Assert.Equal(new GameSettings().ProbeAddress, settings.ProbeAddress);
        Assert.Contains("settings: unknown key 'colour' ignored", log);
        Assert.Contains("settings: 'probeAddress' ignored: not a string", log);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[\"a\"]")]
    [InlineData("")]
    public void AMissingOrBadFileGivesTheBuiltInValues(string? text)
    {
        var (settings, log) = Read(text);
        Assert.Equal(new GameSettings(), settings);
        Assert.Equal(text != null, log.Any(l => l.Contains("ignored")));
    }
}
