/*
 * Runs the game in a window from start-up checks to exit code. Checks that can refuse the run come
 * first, then the services are built on a worker while the calling thread opens the window, and
 * the two meet in Started. The engine is then built on the services, and the window's loop runs
 * it, driven by a script, a monkey or neither. Disposal goes in reverse order of declaration:
 * window, services, folder lock, then stats.
 */
using Pelloria.Desktop.Window.Native;
using Pelloria.Desktop.Window;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;

namespace Pelloria.Desktop;

/// <summary>The normal run: the game in a window, optionally driven by a script.</summary>
public static class WindowRun
{
    public static int Run(CommandLineOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        // The splash's pictures are the first frame's only wait: painted while the rest starts.
        _ = Task.Run(PaintSplash);
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } none) return Refuse(none, StartCheck.NoDisplay);
        if (!XDisplay.Reachable())
            return Refuse($"no display: the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be reached (--headless plays without a window)", StartCheck.NoDisplay);
        Script? script = null;
        // A script that fails to load ends the run with code 1 before any window opens; the loader
        // gets the console to write to.
        if (options.Script != null && (script = ScriptFile.Load(options.Script, Console.Out)) == null) return 1;
        using var stats = options.FrameStats == null ? null : OpenStats(options.FrameStats);
        if (options.FrameStats != null && stats == null) return 1;
        // Raylib's start-up chatter is for its own developers; warnings still show.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        // A non-null result is the exit code of a refusal; otherwise folder is usable and held
        // must stay alive for the whole run.
        if (StartCheck.DataFolder(options.DataDir, out var folder, out var held) is { } refused) return refused;
        using var folderLock = held;
        // The services (files, audio, the session bus) are made while the window opens.
        var relay = new Logging.LogRelay();
        var named = options.DataDir != null;
        // From here every way out must wait for this task and dispose its result, since the
        // services may be complete even when the window fails.
        var starting = Task.Run(() => DesktopServices.Create(folder, named, headless: false, new SystemClock(),
            unattended: options.Monkey != null, script: options.Script, promoDemo: options.PromoDemo, relay: relay));
        var place = new WindowPlaceFile(Path.Combine(Logging.StateFolder.For(named ? folder : null), Logging.StateFolder.WindowName), relay.Info);
        GameWindow window;
        try
        {
            window = new GameWindow(options.Size, place, relay.Info);
        }
        catch (NoDisplayException e)
        {
            starting.GetAwaiter().GetResult().Dispose();
            return Refuse(e.Message, StartCheck.NoDisplay);
        }
        // Ownership of the window passes to the using below only after this returns, so Started
        // has to dispose it itself on failure.
        using var services = Started(starting, window);
        using var shown = window;
        // The seed is logged and shared with the monkey, so a run's random choices can be repeated
        // by passing it as an option.
        var seed = options.Seed ?? Environment.TickCount;
        var engine = new Engine(services.Game, new SeededRandom(seed), new SystemClock());
        services.AttachLog(engine.Log);
        engine.Log.Info($"seed {seed}, data in {services.Folders.PersistentData}, log in {services.State}");
        GameSetup.Install(engine);
        services.Share.Gate = (what, passed) =>
        {
            // The engine is made current before the gate asks its question through it.
            engine.MakeCurrent();
            ParentalGate.Ask(engine, what, passed);
        };
        var runner = script == null ? null : new ScriptRunner(engine, script, new ScriptScreen(window, services.Game.Codec, services.Relay.Info), headless: false);
        var monkey = options.Monkey is { } seconds ? new MonkeyRun(engine, seed, seconds) : null;
        // A script takes precedence over the monkey as input driver; with neither, the driver is
        // null.
        var code = window.Run(engine, services, (IInputDriver?)runner ?? monkey?.Player, options.Frames, stats);
        // A script still unfinished when the loop returns is cut short with the reason, and its
        // exit code replaces the window's.
        if (runner is { Finished: false })
        {
            runner.CutShort(options.Frames is { } frames ? $"the run ended after {frames} frames (--frames)" : "the window was closed");
            code = runner.ExitCode;
        }
        if (window.FirstFrameSeconds is { } first) engine.Log.Info($"first frame shown {first * 1000:F0} ms after start");
        if (stats != null) Console.Write(stats.Summary());
        foreach (var failure in runner?.Failures ?? []) Console.WriteLine($"{options.Script}:{failure}");
        // With a monkey, its own result overrides whatever code was set above.
        return monkey?.Finish() ?? code;
    }

    // A failure making the services closes the window that opened meanwhile.
    private static DesktopServices Started(Task<DesktopServices> starting, GameWindow window)
    {
        try
        {
            // GetResult rethrows the original exception, where Result would wrap it in an
            // AggregateException.
            return starting.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private static void PaintSplash()
    {
        // Reading Pixels is what triggers the painting; the value itself is not needed.
        foreach (var sprite in SplashContent.FirstArt()) _ = sprite.Texture.Pixels;
    }

    private static int Refuse(string why, int code)
    {
        Console.Error.WriteLine($"pelloria: {why}");
        return code;
    }

    private static FrameStats? OpenStats(string path)
    {
        // Only I/O and access errors become a null, which the caller turns into exit code 1; other
        // exceptions propagate.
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
