using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;

namespace Pelloria.Tests.Scenarios;

/// <summary>The repository's scenario scripts, played headless through the real pointer path.</summary>
public class ScenarioScriptTests
{
    public static TheoryData<string> Scripts() => new(
        Directory.GetFiles(Path.Combine(RepoRoot(), "scripts"), "*.txt").Select(Path.GetFileName).OfType<string>().Order());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_holds_when_played_headless(string script)
    {
        var host = new HeadlessHost();
        var path = Path.Combine(RepoRoot(), "scripts", script);
        var settings = SettingsFile.BesideScript(path);
        if (settings != null) GameSettings.Use(host.Engine, SettingsFile.ReadFile(settings, host.Engine.Log.Info));
        host.Install(GameSetup.Install);
        var output = new StringWriter();
        var code = HeadlessScriptRun.Run(host, Path.Combine(RepoRoot(), "scripts", script), output);
        Assert.True(code == 0, output.ToString());
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Pelloria.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }
}
