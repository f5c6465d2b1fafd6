using Pelloria.Desktop.Window;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;
using Pelloria.Platform;

namespace Pelloria.Desktop;

/// <summary>The normal run: the game in a window, optionally driven by a script.</summary>
public static class WindowRun
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    public static int Run(CommandLineOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        Script? script = null;
        if (options.Script != null && (script = ScriptFile.Load(options.Script, Console.Out)) == null) return 1;
        using var stats = options.FrameStats == null ? null : OpenStats(options.FrameStats);
        if (options.FrameStats != null && stats == null) return 1;
        // Raylib's start-up chatter is for its own developers; warnings still show.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        using var services = DesktopServices.Create(options.DataDir, headless: false, new SystemClock());
        var (width, height) = options.Size ?? (DefaultWidth, DefaultHeight);
        using var window = new GameWindow(width, height, services.Relay.Info);
        var seed = options.Seed ?? Environment.TickCount;
        var engine = new Engine(services.Game, new SeededRandom(seed), new SystemClock());
        services.AttachLog(engine.Log);
        engine.Log.Info($"window {width}x{height}, seed {seed}, data in {services.Folders.PersistentData}");
        GameSetup.Install(engine);
        var runner = script == null ? null : new ScriptRunner(engine, script, new ScriptScreen(window, services.Game.Codec, services.Relay.Info), headless: false);
        var code = window.Run(engine, services, runner, options.Frames, stats);
        if (window.FirstFrameSeconds is { } first) engine.Log.Info($"first frame shown {first * 1000:F0} ms after start");
        if (stats != null) Console.Write(stats.Summary());
        foreach (var failure in runner?.Failures ?? []) Console.WriteLine($"{options.Script}:{failure}");
        return code;
    }

    private static FrameStats? OpenStats(string path)
    {
        try
        {
            return FrameStats.ToFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pelloria: cannot write frame stats to {path}: {e.Message}");
            return null;
        }
    }
}
