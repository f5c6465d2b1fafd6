using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting;

/// <summary>Runs a script file on a headless host and reports to a writer, as the command line does.</summary>
public static class HeadlessScriptRun
{
    /// <summary>Called by the command line and tests once the game is installed; returns the exit code.
    /// A script that does not parse stops before any frame ("FILE:LINE: message", exit 1).
    /// maxFrames ends the run early (as --frames does).</summary>
    public static int Run(HeadlessHost host, string scriptPath, TextWriter output, int? maxFrames = null)
    {
        Script script;
        try
        {
            script = ScriptParser.Parse(File.ReadAllText(scriptPath));
        }
        catch (ScriptError e)
        {
            output.WriteLine($"{scriptPath}:{e.Line}: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"{scriptPath}: cannot read the script: {e.Message}");
            return 1;
        }
        var runner = new ScriptRunner(host.Engine, script, screen: null, headless: true);
        for (var frame = 0; maxFrames == null || frame < maxFrames; frame++)
        {
            var input = runner.NextInput(HeadlessHost.FrameSeconds);
            if (runner.Finished) break;
            host.RunFrame(input);
            runner.AfterFrame();
            if (runner.Finished) break;
        }
        foreach (var failure in runner.Failures) output.WriteLine($"{scriptPath}:{failure}");
        return runner.ExitCode;
    }
}
