/*
 * Checks ScriptParser.Parse, which turns script text into commands that carry a verb and a line
 * number, or throws a ScriptError with a line and a message. One test parses the constant Good and
 * checks the count, the verbs and the numbering. The other plants one bad line among good ones and
 * compares the line number and the whole message. Nothing is run here, so the messages tested are
 * those that come out before a script has started.
 */
using Pelloria.Platform.Scripting;

namespace Pelloria.Tests.Scripting;

public sealed class ScriptParserTests
{
    /// <summary>
    /// The first line is a comment, so these 22 lines give 21 commands. A line added or taken away
    /// here must be matched in the count and the verb list of the test below.
    /// </summary>
    private const string Good =
        """
        # a tour
        wait 0.5
        wait-scene splash portrait 5
        wait-active Promo Image 20
        press-button MainController.Color_Click(3)#2   # second one
        click 540,960
        press w:1.5,-2
        move Sponge
        release
        drag a to 10,20 over 1
        path a b c
        sweep Sponge over Dirt 2
        key Escape
        screenshot shots/menu.png
        expect-scene 0.Mainmenu
        expect-active Title
        expect-inactive Popup
        expect-pref coins >= 10
        expect-pref name != absent
        expect-text Title Hello there
        expect-log scene 'Menu' loaded
        quit
        """;

    [Fact]
    public void EveryCommandOfTheLanguageParsesWithItsLine()
    {
        var script = ScriptParser.Parse(Good);

        Assert.Equal(21, script.Commands.Count);
        Assert.Equal(2, script.Commands[0].Line);
        Assert.Equal("quit", script.Commands[^1].Verb);
        Assert.Equal(
            ["wait", "wait-scene", "wait-active", "press-button", "click", "press", "move", "release", "drag", "path", "sweep", "key",
             "screenshot", "expect-scene", "expect-active", "expect-inactive", "expect-pref", "expect-pref", "expect-text",
             "expect-log", "quit"],
            script.Commands.Select(c => c.Verb));
    }

    /// <summary>
    /// Messages are compared in full, so rewording one in the parser breaks its case here. The
    /// command after windowed is checked while parsing and gives its usual message: "windowed wait
    /// soon" fails just as "wait soon" does.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait", "wait takes 1 argument(s), not 0")]
    [InlineData("wait soon", "bad number of seconds 'soon'")]
    [InlineData("wait -1", "bad number of seconds '-1'")]
    [InlineData("wait 1 2", "wait takes 1 argument(s), not 2")]
    [InlineData("wait-scene", "wait-scene needs at least 1 argument(s)")]
    [InlineData("wait-active", "wait-active needs at least 1 argument(s)")]
    [InlineData("press-button", "press-button needs a handler such as Type.Method")]
    [InlineData("press-button A.B#0", "bad button number '0' after '#': expected 1, 2, 3 …")]
    [InlineData("press-button A.B#x", "bad button number 'x' after '#': expected 1, 2, 3 …")]
    [InlineData("click 12,abc", "bad point '12,abc': expected X,Y or w:X,Y with numbers")]
    [InlineData("click w:1", "bad point 'w:1': expected X,Y or w:X,Y with numbers")]
    [InlineData("release now", "release takes no arguments")]
    [InlineData("drag a b", "drag takes: drag POINT to POINT [over S]")]
    [InlineData("drag a to b over", "'over' needs a number of seconds after it")]
    [InlineData("drag a to b over x", "bad number of seconds 'x'")]
    [InlineData("path a over 2", "path takes two points or more: path POINT POINT ... [over S]")]
    [InlineData("sweep Sponge Dirt", "sweep takes: sweep NAME over TAG [S]")]
    [InlineData("sweep Sponge over Dirt x", "bad number of seconds 'x'")]
    [InlineData("expect-pref coins ~ 3", "unknown comparison '~': expected = != < <= > >=")]
    [InlineData("expect-pref coins < absent", "'absent' can only be tested with = or !=")]
    [InlineData("expect-pref coins =", "expect-pref needs at least 3 argument(s)")]
    [InlineData("expect-text Title", "expect-text needs at least 2 argument(s)")]
    [InlineData("click \"Big button", "a quote is not closed")]
    [InlineData("quit now", "quit takes no arguments")]
    [InlineData("expect-pictures a/*.png", "expect-pictures takes 2 argument(s), not 1")]
    [InlineData("expect-pictures a/*.png some", "bad number of pictures 'some'")]
    [InlineData("expect-pictures a/*.png 1 big", "a picture size is WIDTHxHEIGHT, not 'big'")]
    [InlineData("windowed", "windowed needs a command to run in a window")]
    [InlineData("windowed wait soon", "bad number of seconds 'soon'")]
    public void AMalformedLineIsReportedWithItsNumber(string bad, string message)
    {
        // The bad line is the fourth, after a command, an empty line and a comment ending in \r\n.
        // Getting 4 shows that empty lines and comments are counted and that \r\n is one break,
        // not two.
        var e = Assert.Throws<ScriptError>(() => ScriptParser.Parse($"wait 1\n\n# fine so far\r\n{bad}\nwait 1"));
        Assert.Equal(4, e.Line);
        Assert.Equal(message, e.Message);
    }
}
