/*
 * Turns the argument list into a CommandLineOptions record, or into one error message. TryParse
 * walks the arguments once, splits a name from any value joined to it by an equals sign, and lets
 * small converters check the text. Those converters report bad input by throwing FormatException,
 * which TryParse catches, so a bad option comes back as false with a message. Pairs of options
 * that exclude each other are checked after the walk, so their order on the line does not matter.
 */
using System.Globalization;

namespace Pelloria.Platform.Hosting;

/// <summary>Parses the program's options (--name VALUE or --name=VALUE).</summary>
public static class CommandLine
{
    /// <summary>
    /// Largest width or height that Size accepts, itself included: 16384 passes and 16385 is
    /// refused.
    /// </summary>
    private const int MaxSide = 16384;

    /// <summary>The text shown for --help and after an error; the README's option list is this
    /// text (a test holds them together).</summary>
    public const string HelpText =
        """
        Options:
          --headless          no window and no sound; fixed frames of 1/60 s as fast as they run
          --data-dir DIR      keep preferences, log, window place and pictures (in DIR/Pictures) in DIR
          --seed N            seed of the game's random source (repeatable runs)
          --size WxH          window size in pixels, times the screen's scale (default: fitted to
                              the screen, then where it was left)
          --frames N          quit after N frames
          --script FILE       play a scenario script; the exit code tells whether it held
          --art-sheet DIR     write PNG contact sheets of all the game's art into DIR and quit
          --icons DIR         write the launcher's icons (DIR/SIZExSIZE/apps/pelloria-salon.png)
                              and quit; scripts/install-desktop.sh uses it
          --frame-stats FILE  windowed runs: write each frame's timings into FILE as CSV and print
                              their percentiles at exit
          --promo-demo        serve a pretend catalogue of other games on 127.0.0.1 and switch
                              promotion on, to see the promo window and panel
          --monkey SECONDS    play random taps, drags and button presses for SECONDS of play
                              (headless: frames of 1/60 s); fails on an unhandled exception and prints
                              the scenes visited and the memory at start, end and peak
          --help              this text
        """;

    /// <summary>Called by Program at start; on failure error says what was wrong and options is empty.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLineOptions options, out string error)
    {
        options = new CommandLineOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            // The name is what the switch matches; inline stays null without an equals sign but is
            // an empty string for "--script=", and the two are treated differently below.
            var (name, inline) = Split(args[i]);
            // Shares the loop's i: taking the next argument moves i past it, so the loop does not
            // read that value as an option. Call it once per option, since a second call could
            // swallow another argument.
            string Value()
            {
                if (inline != null) return inline;
                // A following "--" counts as the next option, not a value. So "--seed -5" reads
                // -5, while a value that itself starts with two dashes must be joined, as in
                // "--script=--x".
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{name} needs a value");
                return args[++i];
            }
            try
            {
                // Each match copies the record with one property changed, so a repeated option
                // keeps its last value.
                options = name switch
                {
                    "--headless" => options with { Headless = Flag(name, inline) },
                    "--help" or "-h" => options with { Help = Flag(name, inline) },
                    "--promo-demo" => options with { PromoDemo = Flag(name, inline) },
                    "--data-dir" => options with { DataDir = Value() },
                    "--seed" => options with { Seed = Int(name, Value(), int.MinValue) },
                    "--size" => options with { Size = Size(Value()) },
                    "--frames" => options with { Frames = Int(name, Value(), 1) },
                    "--script" => options with { Script = Value() },
                    "--art-sheet" => options with { ArtSheet = Value() },
                    "--icons" => options with { Icons = Value() },
                    "--frame-stats" => options with { FrameStats = Value() },
                    "--monkey" => options with { Monkey = PlayTime(name, Value()) },
                    _ => throw new FormatException(name.StartsWith('-') ? $"unknown option {TextClip.Short(name)}" : $"unexpected argument '{TextClip.Short(name)}'"),
                };
            }
            catch (FormatException e)
            {
                // Drops whatever was read before the bad argument, so a caller never sees
                // half-filled options.
                options = new CommandLineOptions();
                error = e.Message;
                return false;
            }
        }
        if (options is { Script: not null, Monkey: not null })
        {
            options = new CommandLineOptions();
            error = "--monkey plays by itself; it does not go with --script";
            return false;
        }
        if (options is { Headless: true, FrameStats: not null })
        {
            options = new CommandLineOptions();
            error = "--frame-stats times the window's frames; it does not go with --headless";
            return false;
        }
        return true;
    }

    private static (string Name, string? Inline) Split(string arg)
    {
        // Splits at the first equals sign, so "--data-dir=a=b" gives the value "a=b". Arguments
        // without two leading dashes stay whole.
        var eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
        return eq < 0 ? (arg, null) : (arg[..eq], arg[(eq + 1)..]);
    }

    /// <summary>
    /// Even an empty joined value is refused: "--headless=" fails just as "--headless=1" does.
    /// </summary>
    private static bool Flag(string name, string? inline) =>
        inline == null ? true : throw new FormatException($"{name} takes no value");

    private static int Int(string name, string text, int min)
    {
        // The invariant culture keeps parsing the same on every machine; a number too large for an
        // int fails here like any other bad text.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min) return n;
        throw new FormatException(min > int.MinValue ? $"{name} needs a whole number of at least {min}, not '{TextClip.Short(text)}'" : $"{name} needs a whole number, not '{TextClip.Short(text)}'");
    }

    // At least one frame of 1/60 s: a time that rounds to no frame would play nothing and pass.
    private static double PlayTime(string name, string text)
    {
        // The small tolerance lets a rounded 1/60 through: 0.0166666666666 gives just under 1
        // frame and passes, while 0.016 gives 0.96 and fails. NaN and infinity are refused.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) && s * 60 >= 1 - 1e-9) return s;
        throw new FormatException($"{name} needs a number of seconds of at least one frame (1/60 s), not '{TextClip.Short(text)}'");
    }

    private static (int, int) Size(string text)
    {
        // A second "x" makes three parts, so "540x960x2" fails, as do signs and spaces, which
        // NumberStyles.None rejects.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= MaxSide && h is > 0 and <= MaxSide)
            return (w, h);
        throw new FormatException($"--size needs WIDTHxHEIGHT in pixels (for example 540x960), not '{TextClip.Short(text)}'");
    }
}
