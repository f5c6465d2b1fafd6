using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;

namespace Pelloria.Tests.Scenarios;

/// <summary>The repository's scenario scripts, played headless through the real pointer path.</summary>
public class ScenarioScriptTests
{
    public static TheoryData<string> Scripts() => new(
        Directory.GetFiles(Path.Combine(RepoFiles.Root(), "scripts"), "*.txt").Select(Path.GetFileName).OfType<string>().Order());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_holds_when_played_headless(string script)
    {
        var host = new HeadlessHost();
        host.Install(GameSetup.Install);
        var output = new StringWriter();
        var code = HeadlessScriptRun.Run(host, Path.Combine(RepoFiles.Root(), "scripts", script), output);
        Assert.True(code == 0, output.ToString());
    }
}
