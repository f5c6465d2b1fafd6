/*
 * Checks how a settings file becomes a GameSetting and what is logged on the way. Most tests go
 * through Read, which puts the text in a temporary folder, loads it with SettingsFile.Read,
 * deletes the folder and returns the settings with the log. Values lays a GameSetting out as
 * strings so that two objects can be compared by content. The others look at the built-in values,
 * a settings file beside a script and settings kept per engine.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Shell;

public sealed class SettingsFileTests
{
    /// <summary>
    /// Null writes no file at all, while an empty string writes an empty file; the two cases differ
    /// in what is logged.
    /// </summary>
    private static (GameSetting Settings, List<string> Log) Read(string? text)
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
        // The number 7 is refused for a string setting, so the built-in value stays, while the
        // good keys in the same object still count.
        Assert.Equal(new GameSetting().ProbeAddress, settings.ProbeAddress);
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
        Assert.Equal(Values(new GameSetting()), Values(settings));
        // A missing file is silent; broken JSON, an array instead of an object and empty text each
        // log an "ignored" line.
        Assert.Equal(text != null, log.Any(l => l.Contains("ignored")));
    }

    /// <summary>
    /// Arrays are compared element by element, so a setting left out of this list would go
    /// unchecked in the comparison above.
    /// </summary>
    internal static string[] Values(GameSetting s) =>
        [s.PrivacyPolicyUrl, s.StorePagePrefix, s.ApplicationId, s.ProbeAddress, s.RemoteSettingsUrl, s.AdChannel, s.Analytics, s.SelfPromoDescriptorUrl, s.GifPromoDescriptorUrl];

    [Fact]
    public void TheBuiltInValuesAskNothingOfAnyServer()
    {
        var settings = new GameSetting();
        Assert.Equal("", settings.RemoteSettingsUrl);
        Assert.Equal("", settings.ProbeAddress);
        Assert.Equal("", settings.SelfPromoDescriptorUrl);
        Assert.Equal("", settings.GifPromoDescriptorUrl);
        Assert.Equal("NoAd", settings.AdChannel);
        Assert.Equal("NoAnalytics", settings.Analytics);
    }

    [Fact]
    public void TheAnalyticsChoiceIsASetting()
    {
        var (settings, _) = Read("""{ "analytics": "AnalyticsService", "probeAddress": "192.0.2.1" }""");
        Assert.Equal("AnalyticsService", settings.Analytics);
        Assert.Equal("192.0.2.1", settings.ProbeAddress);
    }

    [Fact]
    public void AScriptMayHaveItsSettingsBesideIt()
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-script-").FullName;
        var script = Path.Combine(folder, "coins.txt");
        File.WriteAllText(script, "quit\n");
        // Null until the file exists; the name comes from the script's own, so coins.txt looks for
        // coins.settings.json in the same folder.
        Assert.Null(SettingsFile.BesideScript(script));
        File.WriteAllText(Path.Combine(folder, "coins.settings.json"), """{ "adChannel": "Android" }""");
        var beside = SettingsFile.BesideScript(script);
        Assert.Equal(Path.Combine(folder, "coins.settings.json"), beside);
        // ReadFile takes the path of the file itself, whereas Read takes a folder and looks for
        // SettingsFile.FileName in it.
        Assert.Equal("Android", SettingsFile.ReadFile(beside!, _ => { }).AdChannel);
        Assert.Null(SettingsFile.BesideScript(null));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachEngineMayRunWithSettingsOfItsOwn()
    {
        var one = TestHost.WithScene(_ => { });
        var other = TestHost.WithScene(_ => { });
        GameSetting.Use(one.Engine, new GameSetting { AdChannel = "Android" });
        Assert.Equal("Android", GameSetting.For(one.Engine).AdChannel);
        // Settings given to one engine do not reach the other, which falls back to the very same
        // Host object.
        Assert.Same(GameSetting.Host, GameSetting.For(other.Engine));
    }
}
