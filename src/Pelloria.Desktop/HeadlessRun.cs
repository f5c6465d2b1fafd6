using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;

namespace Pelloria.Desktop;

/// <summary>--headless: the game on the headless host with desktop services, silent, in fixed frames.</summary>
public static class HeadlessRun
{
    public static int Run(CommandLineOptions options)
    {
        if (StartCheck.DataFolder(options.DataDir, out var folder, out var held) is { } refused) return refused;
        using var folderLock = held;
        using var services = DesktopServices.Create(folder, options.DataDir != null, headless: true, new SystemClock(), script: options.Script, promoDemo: options.PromoDemo);
        var seed = options.Seed ?? 1;
        var host = new HeadlessHost(services.Game, seed);
        services.AttachLog(host.Engine.Log);
        host.Install(GameSetup.Install);
        if (options.Script != null) return HeadlessScriptRun.Run(host, options.Script, Console.Out, options.Frames);
        if (options.Monkey is { } seconds)
        {
            // The drawing model is built every frame too, so the soak covers what a window draws from.
            host.DrawFrames = true;
            var monkey = new MonkeyRun(host.Engine, seed, seconds);
            try
            {
                host.Drive(monkey.Player, options.Frames);
            }
            catch (Exception e)
            {
                // Outside the game's callbacks nothing catches it: tell it with the figures so far.
                Console.WriteLine($"monkey: the game failed after {monkey.Player.Figures.PlayedSeconds:F1} s in '{host.SceneName}': {e}");
                monkey.Finish();
                return 1;
            }
            return monkey.Finish();
        }
        for (var frame = 0; (options.Frames == null || frame < options.Frames) && !host.Engine.QuitRequested; frame++)
            host.Step();
        return host.Engine.ErrorCount == 0 ? 0 : 1;
    }
}
