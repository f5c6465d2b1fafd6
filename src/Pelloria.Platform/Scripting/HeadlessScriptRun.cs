using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting;

/// <summary>Runs a script file on a headless host and reports to a writer, as the command line does.</summary>
public static class HeadlessScriptRun
{
    /// <summary>Called by the command line and tests once the game is installed; returns the exit code.
    /// A script that cannot be read or does not parse stops before any frame ("FILE:LINE: message",
    /// exit 1). maxFrames ends the run early (as --frames does); a script cut off there fails.</summary>
    public static int Run(HeadlessHost host, string scriptPath, TextWriter output, int? maxFrames = null)
    {
        var script = ScriptFile.Load(scriptPath, output);
        if (script == null) return 1;
        var runner = new ScriptRunner(host.Engine, script, screen: null, headless: true);
        if (!host.Drive(runner, maxFrames)) runner.CutShort($"the run ended after {maxFrames} frames (--frames)");
        foreach (var failure in runner.Failures) output.WriteLine($"{scriptPath}:{failure}");
        return runner.ExitCode;
    }
}
