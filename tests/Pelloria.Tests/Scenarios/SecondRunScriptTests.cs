/*
 * Plays two scripts one after the other on the same services, so that the second starts from what
 * the first stored.
 */
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Scenarios;

/// <summary>Scripts in scripts/second-run play after the top-level script of their name's start, on what it stored.</summary>
public class SecondRunScriptTests
{
    [Theory]
    [InlineData("hairlook.txt", "second-run/hairlook-again.txt")]
    [InlineData("lookbook.txt", "second-run/lookbook-again.txt")]
    public void Second_run_holds_on_the_first_runs_store(string first, string second)
    {
        // Created outside the loop on purpose: each script gets a new host, but the store carries
        // over. Made inside, the second script would find nothing from the first.
        var services = FakeServices.Create();
        foreach (var script in new[] { first, second })
        {
            var host = new HeadlessHost(services);
            host.Install(GameSetup.Install);
            var output = new StringWriter();
            var code = HeadlessScriptRun.Run(host, Path.Combine(RepoFiles.Root(), "scripts", script), output);
            Assert.True(code == 0, script + ": " + output);
        }
    }
}
