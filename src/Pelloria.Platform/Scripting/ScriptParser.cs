/*
 * Turns script text into a list of commands, one for each line that holds any words. Parse splits
 * the text, ScriptLine splits each line into words, and Command picks a builder by the first word,
 * after which Parsed stamps the line number and verb on the result. The builders check the word
 * count before they index into the line, and turn words into points, seconds and names through the
 * small helpers at the end. Nothing runs here: names of objects and scenes are kept as text, and
 * only their form is checked.
 */
using System.Globalization;
using System.Numerics;
using Pelloria.Platform.Scripting.Checks;
using Pelloria.Platform.Scripting.Commands;

namespace Pelloria.Platform.Scripting;

/// <summary>Reads scenario scripts; the first malformed line stops it with a <see cref="ScriptError"/>.</summary>
public static class ScriptParser
{
    /// <summary>
    /// Seconds; shared by wait-scene and wait-active when the line gives no time.
    /// </summary>
    private const float DefaultSceneWait = 30f;
    private const float DefaultGlide = 0.5f;
    private const float DefaultSweep = 1f;

    /// <summary>Called by the command line and tests before a run; throws <see cref="ScriptError"/> for the first bad line.</summary>
    public static Script Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            // Numbers count from 1 and include blank and comment lines, so errors match what an
            // editor shows. Trimming '\r' lets files with Windows line ends parse alike.
            var line = new ScriptLine(n + 1, lines[n].TrimEnd('\r'));
            if (line.Count == 0) continue;
            commands.Add(Parsed(line));
        }
        return new Script(commands);
    }

    /// <summary>
    /// Verb must be set before the command runs, since KeyCommand and PointerCommand each serve
    /// several words and branch on it. A windowed line comes through here twice, once for the inner
    /// command and once for the outer, both with the same line number.
    /// </summary>
    private static ScriptCommand Parsed(ScriptLine line)
    {
        var command = Command(line);
        command.Line = line.Number;
        command.Verb = line[0];
        return command;
    }

    /// <summary>
    /// Count checks such as Exactly and AtLeast return the line itself, so they can be indexed in
    /// the same expression; arguments evaluate left to right, so the check comes before later reads
    /// of the line.
    /// </summary>
    private static ScriptCommand Command(ScriptLine l) => l[0] switch
    {
        "wait" => new WaitCommand(Seconds(l, Exactly(l, 1)[1])),
        "wait-scene" => WaitScene(l),
        "wait-active" => WaitActive(l),
        "press-button" => PressButton(l),
        "press-number" => new PressNumberCommand(Rest(l, 1, "the name of a label showing a number in words")),
        "click" or "press" or "move" => new PointerCommand(Point(l, Rest(l, 1, "a point"))),
        "release" => NoArguments(l, new PointerCommand(null)),
        "drag" => Drag(l),
        "path" => Path(l),
        "sweep" => Sweep(l),
        "key" or "key-down" or "key-up" => new KeyCommand(Exactly(l, 1)[1]),
        "screenshot" => new ScreenshotCommand(Rest(l, 1, "a file name")),
        "notice" => new NoticeCommand(Rest(l, 1, "a text")),
        "expect-scene" => new ExpectSceneCommand(Rest(l, 1, "a scene name")),
        "expect-active" => new ExpectActiveCommand(Rest(l, 1, "an object name"), true),
        "expect-inactive" => new ExpectActiveCommand(Rest(l, 1, "an object name"), false),
        "expect-pref" => ExpectPref(l),
        "expect-text" => new ExpectTextCommand(AtLeast(l, 2)[1], l.RestAfter(2)),
        "expect-log" => new ExpectLogCommand(Rest(l, 1, "the text to look for")),
        "expect-pictures" => ExpectPictures(l),
        // The inner command gets its own verb: a windowed click must click, not release.
        "windowed" => new WindowedCommand(Parsed(new ScriptLine(l.Number, Rest(l, 1, "a command to run in a window"))), l.RestAfter(1)),
        "quit" => NoArguments(l, new QuitCommand()),
        _ => throw l.Error($"unknown command '{TextClip.Short(l[0])}'"),
    };

    private static ScriptCommand WaitScene(ScriptLine l)
    {
        var (name, seconds) = NameAndTime(l);
        return new WaitSceneCommand(name, seconds);
    }

    private static ScriptCommand WaitActive(ScriptLine l)
    {
        var (name, seconds) = NameAndTime(l);
        return new WaitActiveCommand(name, seconds);
    }

    // NAME [S]: a name of one or more words, then an optional time (the default wait when none).
    private static (string Name, float Seconds) NameAndTime(ScriptLine l)
    {
        AtLeast(l, 1);
        // More than two words are needed, so a lone number is a name: "wait-scene 5" waits for
        // scene "5" with the default time, while "wait-scene Main Menu 10" waits 10 seconds for
        // "Main Menu".
        var timed = l.Count > 2 && IsNumber(l[^1]);
        var name = timed ? string.Join(' ', l.Words(1, l.Count - 1)) : l.RestAfter(1);
        return (name, timed ? Seconds(l, l[^1]) : DefaultSceneWait);
    }

    private static ScriptCommand ExpectPictures(ScriptLine l)
    {
        // Accepts two or three arguments: with four words the last is a picture size, and any
        // other count must be exactly three words.
        if (l.Count != 4) Exactly(l, 2);
        // NumberStyles.None takes digits only, so signs and spaces are refused, while zero is a
        // valid count.
        if (!int.TryParse(l[2], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
            throw l.Error($"bad number of pictures '{TextClip.Short(l[2])}'");
        return new ExpectPicturesCommand(l[1], count, l.Count == 4 ? PictureSize(l, l[3]) : null);
    }

    private static ScriptCommand PressButton(ScriptLine l)
    {
        var handler = Rest(l, 1, "a handler such as Type.Method");
        // "Menu.Open#2" gives handler "Menu.Open" and button 2; without '#' it is button 1. The
        // '#' must touch the handler, because after a space it starts a comment.
        var hash = handler.LastIndexOf('#');
        if (hash < 0) return new PressButtonCommand(handler, 1);
        var index = handler[(hash + 1)..];
        if (!int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var nth) || nth < 1)
            throw l.Error($"bad button number '{TextClip.Short(index)}' after '#': expected 1, 2, 3 …");
        return new PressButtonCommand(handler[..hash], nth);
    }

    private static ScriptCommand Drag(ScriptLine l)
    {
        var (end, seconds) = Over(l, DefaultGlide);
        // FirstOrDefault gives 0 when "to" is missing, an index that belongs to the verb, so the
        // next check catches it along with an empty point on either side. For "drag Red Box to 3,4
        // over 2", end is 5 and to is 3, giving "Red Box" and "3,4".
        var to = Enumerable.Range(1, end - 1).FirstOrDefault(i => l[i] == "to");
        if (to <= 1 || to >= end - 1) throw l.Error("drag takes: drag POINT to POINT [over S]");
        return new PathCommand([Point(l, string.Join(' ', l.Words(1, to))), Point(l, string.Join(' ', l.Words(to + 1, end)))], seconds);
    }

    private static ScriptCommand Path(ScriptLine l)
    {
        var (end, seconds) = Over(l, DefaultGlide);
        // End counts the verb too, so 3 means two points. Each word is one point here, so a name
        // with spaces needs quotes, unlike in drag.
        if (end < 3) throw l.Error("path takes two points or more: path POINT POINT ... [over S]");
        return new PathCommand(l.Words(1, end).Select(w => Point(l, w)).ToList(), seconds);
    }

    private static ScriptCommand Sweep(ScriptLine l)
    {
        var over = Enumerable.Range(1, l.Count - 1).FirstOrDefault(i => l[i] == "over");
        // The name may have several words but the tag just one: "sweep Broom over Dust 2" has over
        // at 2 and five words, so the last is the time.
        var valid = over > 1 && (l.Count == over + 2 || l.Count == over + 3);
        if (!valid) throw l.Error("sweep takes: sweep NAME over TAG [S]");
        var seconds = l.Count == over + 3 ? Seconds(l, l[over + 2]) : DefaultSweep;
        return new SweepCommand(string.Join(' ', l.Words(1, over)), l[over + 1], seconds);
    }

    private static ScriptCommand ExpectPref(ScriptLine l)
    {
        AtLeast(l, 3);
        var op = l[2] switch
        {
            "=" => CompareOp.Equal,
            "!=" => CompareOp.NotEqual,
            "<" => CompareOp.Less,
            "<=" => CompareOp.LessOrEqual,
            ">" => CompareOp.Greater,
            ">=" => CompareOp.GreaterOrEqual,
            _ => throw l.Error($"unknown comparison '{TextClip.Short(l[2])}': expected = != < <= > >="),
        };
        var value = l.RestAfter(3);
        if (value == "absent" && op is not (CompareOp.Equal or CompareOp.NotEqual))
            throw l.Error("'absent' can only be tested with = or !=");
        // Null stands for a preference that is not stored. Quotes are already gone, so a quoted
        // "absent" means the same.
        return new ExpectPrefCommand(l[1], op, l[2], value == "absent" ? null : value);
    }

    // Splits off a trailing "over S"; returns where the points end.
    private static (int End, float Seconds) Over(ScriptLine l, float fallback)
    {
        if (l[^1] == "over") throw l.Error("'over' needs a number of seconds after it");
        // Three words at least keep the verb out of the match. End is exclusive, as Words expects.
        if (l.Count >= 3 && l[^2] == "over") return (l.Count - 2, Seconds(l, l[^1]));
        return (l.Count, fallback);
    }

    private static ScriptPoint Point(ScriptLine l, string text)
    {
        if (text.StartsWith("w:", StringComparison.Ordinal))
            return new ScriptPoint(null, Pair(l, text[2..], text), true);
        // Text with a comma that starts like a number must be a pair, so "3,x" is an error and not
        // a name; "Box,1" and "3 Boxes" are names.
        if (text.Length > 0 && text.Contains(',') && (char.IsDigit(text[0]) || text[0] is '-' or '+' or '.'))
            return new ScriptPoint(null, Pair(l, text, text), false);
        return ScriptPoint.Named(text);
    }

    private static Vector2 Pair(ScriptLine l, string text, string whole)
    {
        var parts = text.Split(',');
        // The float style allows spaces around a number, so "click 3, 4" works, its words having
        // been rejoined by RestAfter.
        if (parts.Length == 2 && TryFloat(parts[0], out var x) && TryFloat(parts[1], out var y)) return new Vector2(x, y);
        throw l.Error($"bad point '{TextClip.Short(whole)}': expected X,Y or w:X,Y with numbers");
    }

    private static float Seconds(ScriptLine l, string text)
    {
        // Zero is allowed; a negative time is an error, even after a name in the wait commands.
        if (TryFloat(text, out var s) && s >= 0f) return s;
        throw l.Error($"bad number of seconds '{TextClip.Short(text)}'");
    }

    private static bool IsNumber(string text) => TryFloat(text, out _);

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point on every machine. The finite check
    /// refuses NaN and infinity, which would upset the loops that count time.
    /// </summary>
    private static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static string Rest(ScriptLine l, int n, string what)
    {
        if (l.Count <= n) throw l.Error($"{l[0]} needs {what}");
        // Several words keep their inner spacing and quotes as written; a single quoted word loses
        // its quotes.
        return l.RestAfter(n);
    }

    /// <summary>
    /// The command is already built when the count is checked, which is harmless as building it
    /// only stores values.
    /// </summary>
    private static ScriptCommand NoArguments(ScriptLine l, ScriptCommand command)
    {
        Exactly(l, 0);
        return command;
    }

    private static ScriptLine Exactly(ScriptLine l, int arguments)
    {
        // Arguments leave out the verb, hence the one added to compare with Count.
        if (l.Count != arguments + 1)
            throw l.Error(arguments == 0 ? $"{l[0]} takes no arguments" : $"{l[0]} takes {arguments} argument(s), not {l.Count - 1}");
        return l;
    }

    private static (int, int) PictureSize(ScriptLine l, string text)
    {
        // Needs a lower-case 'x' and two positive whole numbers, such as 640x480.
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w > 0 && h > 0)
            return (w, h);
        throw l.Error($"a picture size is WIDTHxHEIGHT, not '{TextClip.Short(text)}'");
    }

    private static ScriptLine AtLeast(ScriptLine l, int arguments)
    {
        if (l.Count < arguments + 1) throw l.Error($"{l[0]} needs at least {arguments} argument(s)");
        return l;
    }
}
