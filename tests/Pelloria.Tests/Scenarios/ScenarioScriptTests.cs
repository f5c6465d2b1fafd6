/*
 * Turns each .txt file directly in the scripts folder, except those in NeedAServer, into a test
 * case of its own, played on a new headless host and passing on exit code 0.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;

namespace Pelloria.Tests.Scenarios;

/// <summary>The repository's scenario scripts, played headless through the real pointer path.</summary>
public class ScenarioScriptTests
{
    /// <summary>Scripts that need a catalogue server; their own tests start one.</summary>
    public static readonly string[] NeedAServer = ["promo.txt"];

    /// <summary>
    /// Searches the top folder only, so scripts in subfolders are not picked up. Sorting keeps the
    /// order of cases stable.
    /// </summary>
    public static TheoryData<string> Scripts() => new(
        Directory.GetFiles(Path.Combine(RepoFiles.Root(), "scripts"), "*.txt").Select(Path.GetFileName).OfType<string>()
            .Except(NeedAServer).Order());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_holds_when_played_headless(string script)
    {
        var host = new HeadlessHost();
        var path = Path.Combine(RepoFiles.Root(), "scripts", script);
        var settings = SettingsFile.BesideScript(path);
        // A settings file beside the script is optional; when there is one, it is applied before
        // Install.
        if (settings != null) GameSetting.Use(host.Engine, SettingsFile.ReadFile(settings, host.Engine.Log.Info));
        host.Install(GameSetup.Install);
        var output = new StringWriter();
        var code = HeadlessScriptRun.Run(host, Path.Combine(RepoFiles.Root(), "scripts", script), output);
        Assert.True(code == 0, output.ToString());
    }
}
