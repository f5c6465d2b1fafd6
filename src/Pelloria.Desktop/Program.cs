using Pelloria.Art;
using Pelloria.Platform.Hosting;

namespace Pelloria.Desktop;

/// <summary>The game's executable: parses the command line and picks the run.</summary>
public static class Program
{
    private const string Usage = "Usage: pelloria [options]   (dotnet run --project src/Pelloria.Desktop -- [options])";

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"pelloria: {error}");
            Console.Error.WriteLine(Usage);
            Console.Error.WriteLine(CommandLine.HelpText);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Usage);
            Console.WriteLine(CommandLine.HelpText);
            return 0;
        }
        if (options.ArtSheet != null)
        {
            ArtSheets.Write(options.ArtSheet);
            Console.WriteLine($"art sheets written to {Path.GetFullPath(options.ArtSheet)}");
            return 0;
        }
        if (options.Icons != null)
        {
            foreach (var file in Services.AppIcons.Write(options.Icons)) Console.WriteLine(file);
            return 0;
        }
        return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
    }
}
