/*
 * Turns the command line into one run and returns that run's exit code to the shell. Main is a
 * chain of early returns: a failed parse or a help request ends it first, then the paths are
 * checked, and only then is a run picked. The art sheet and icon writers finish without starting
 * the game, and turn a failed write into one line on stderr and a non-zero code.
 */
using Pelloria.Art;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Services;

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
        if (options.DataDir is { } given)
        {
            var asGiven = DataDirBytes.AsGiven(given, DataDirBytes.ProcessArguments());
            if (asGiven == null)
            {
                Console.Error.WriteLine($"pelloria: data folder: the folder {given} cannot be made or opened");
                return StartCheck.BadFolder;
            }
            // Replaced before the path check below, so the check and the run both see this form of
            // the folder.
            options = options with { DataDir = asGiven };
        }
        if (CommandLinePaths.Problem(options) is { } problem)
        {
            Console.Error.WriteLine($"pelloria: {problem}");
            return StartCheck.BadFolder;
        }
        // The order settles combinations: with both --art-sheet and --icons only the sheets are
        // written, and either one wins over a headless or windowed run.
        if (options.ArtSheet != null) return WriteArtSheets(options.ArtSheet);
        if (options.Icons != null) return WriteIcons(options.Icons);
        return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
    }

    // A disk that fills while they are written is told in one line, like a folder that takes no files.
    private static int WriteIcons(string dir)
    {
        try
        {
            // Enumerated inside the try, so a failure partway through is caught too; names already
            // printed stay on stdout.
            foreach (var file in Services.AppIcons.Write(dir)) Console.WriteLine(file);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pelloria: --icons: the icons could not be written to {dir} ({e.Message})");
            return StartCheck.BadFolder;
        }
    }

    // A folder that is a file, or that takes no files, is told plainly, with the usage exit code.
    private static int WriteArtSheets(string dir)
    {
        var problem = FolderCheck.Problem(dir, mustWrite: true, out var full);
        if (problem == null)
        {
            try
            {
                ArtSheets.Write(full);
                Console.WriteLine($"art sheets written to {full}");
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Falls through to the report below, which a folder refused by the check also
                // reaches.
                problem = $"the art sheets could not be written to {full} ({e.Message})";
            }
        }
        Console.Error.WriteLine($"pelloria: --art-sheet: {problem}");
        return StartCheck.BadFolder;
    }
}
