/*
 * Runs small scripts against a fixture game on a HeadlessHost and checks failure lines, exit codes
 * and frames used. Most tests go through Run, which parses the text and then alternates between
 * the ScriptRunner, which supplies input, and the host, which plays a frame with it. Passing a
 * Window makes the run count as windowed; without one it is headless. The later tests drive
 * HeadlessScriptRun, ScriptFile or the runner directly, to check printed messages, the frame
 * limit, very long waits and unreadable script files. Runs within one test share the host, so
 * scene, preferences and frame count carry over between them.
 */
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;
using Pelloria.Platform.Services;
using Pelloria.Tests.Hosting;
using Pelloria.Tests.Services;

namespace Pelloria.Tests.Scripting;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with its own
    /// host and a newly installed fixture.
    /// </summary>
    private readonly HeadlessHost host = new();

    public ScriptRunnerTests() => host.Install(FixtureGame.Install);

    /// <summary>
    /// Plays a script to its end and returns the runner for its Failures and ExitCode. A null
    /// window means headless. There is no frame limit here, so the script must be one that ends by
    /// itself.
    /// </summary>
    private ScriptRunner Run(string text, IScriptScreen? window = null)
    {
        var runner = new ScriptRunner(host.Engine, ScriptParser.Parse(text), window, headless: window == null);
        while (true)
        {
            var input = runner.NextInput(HeadlessHost.FrameSeconds);
            // Finished is tested after NextInput and before RunFrame, so lines that need no frame,
            // such as expectations at the end, are worked off without playing an extra one.
            if (runner.Finished) return runner;
            host.RunFrame(input);
            runner.AfterFrame();
        }
    }

    [Fact]
    public void HeldExpectationsExitZeroAndWaitCountsFramesHeadless()
    {
        // The last line looks for the log entry that the screenshot line leaves when it is skipped
        // headless, so the order of the two matters.
        var runner = Run(
            """
            expect-scene Menu
            wait 1
            expect-active Title
            expect-inactive Popup
            expect-text Canvas Hello there
            expect-pref went = absent
            screenshot menu.png
            expect-log screenshot skipped (headless)
            """);

        Assert.Empty(runner.Failures);
        Assert.Equal(0, runner.ExitCode);
        // Wait 1 takes 60 frames, at 60 frames a second. The other seven lines must take none for
        // the count to come out exactly.
        Assert.Equal(60, host.Engine.Time.FrameCount);
    }

    [Fact]
    public void EveryFailedExpectationGivesOneLineAndExitOne()
    {
        // The stored values decide which lines fail: with coins at 9, ">= 10" fails and "< 10"
        // holds, and a name that exists satisfies "!= absent".
        host.Services.Preferences.SetInt("coins", 9);
        host.Services.Preferences.SetString("name", "Mia");

        var runner = Run(
            """
            expect-scene Next
            expect-active Popup
            expect-inactive Title
            expect-text Title Goodbye
            expect-pref coins >= 10
            expect-pref coins < 10
            expect-pref name = Zoe
            expect-pref name != absent
            expect-pref lives > 0
            expect-log never written
            """);

        Assert.Equal(1, runner.ExitCode);
        Assert.Equal(
        [
            "1: expected scene 'Next' but the active scene is 'Menu'",
            "2: expected 'Popup' active but it is inactive or absent in scene 'Menu'",
            "3: expected 'Title' inactive but it is active",
            "4: expected 'Title' to show \"Goodbye\" but it shows \"Hello there\"",
            "5: expected pref coins >= 10 but it is 9",
            "7: expected pref name = Zoe but it is Mia",
            "9: expected pref lives > 0 but it is absent",
            "10: expected a log line containing \"never written\" but none was written",
        ], runner.Failures);
    }

    [Fact]
    public void PressButtonByNumberThenWaitSceneAndPrefs()
    {
        // The #2 picks the second button bound to Fixture.Go, which shows in went being 2. The
        // last line compares that whole number with a fraction, so the comparison must be numeric
        // and not by text.
        var runner = Run(
            """
            press-button Fixture.Go#2
            wait-scene Next 1
            expect-pref went = 2
            expect-pref went > 1.5
            """);

        Assert.Empty(runner.Failures);
        Assert.Equal(0, runner.ExitCode);
    }

    [Fact]
    public void AnActionThatCannotBeDoneEndsTheRunAtItsLine()
    {
        var runner = Run(
            """
            wait-scene Next 0.5
            expect-scene Next
            """);

        Assert.Equal(["1: expected scene 'Next' within 0.5 s but the active scene is 'Menu'"], runner.Failures);
        // The wait gives up after exactly its time: 0.5 s at 60 frames a second is 30 frames. This
        // has to be checked before the next Run, which adds frames to the same host.
        Assert.Equal(30, host.Engine.Time.FrameCount);

        var absent = Run("wait-active Ghost 0.1\nexpect-scene Next");
        Assert.Equal(["1: expected 'Ghost' active within 0.1 s in scene 'Menu'"], absent.Failures);

        var missing = Run("press-button Nobody.Home\nclick Ghost");
        Assert.StartsWith("1: expected a button to press but no active interactable button is bound to Nobody.Home", Assert.Single(missing.Failures));
    }

    [Fact]
    public void PressingACoveredButtonEndsTheRunNamingWhatCoversIt()
    {
        // Puts an object over the button, so that a press at the button's centre would land on
        // Popup instead.
        FixtureGame.Overlay(host.Engine.Find("Canvas")!, "Popup");

        var runner = Run("press-button Fixture.Go\nexpect-pref went = 1");

        Assert.Equal(
            ["1: expected a button to press but button 'Canvas/GoButton' bound to Fixture.Go is covered at its centre 340,660 by 'Canvas/Popup' in scene 'Menu'"],
            runner.Failures);
        // The button's handler must not have run: the press is refused, not passed through the
        // cover.
        Assert.False(host.Services.Preferences.HasKey("went"));
    }

    [Fact]
    public void AComponentThrowingFailsTheRunWithOneLine()
    {
        // A control run on the same host, before the throwing component is added. It shows that
        // the failure below comes from Thrower and not from the scene.
        var runner = Run("wait 0.1\nexpect-scene Menu\nclick Title\nwait 0.1");
        Assert.Equal(0, runner.ExitCode);

        host.Engine.Find("Title")!.AddComponent<Thrower>();
        var broken = Run("wait 0.1\nexpect-scene Menu\nquit\nwait 5");

        Assert.Equal(1, broken.ExitCode);
        var line = Assert.Single(broken.Failures);
        Assert.StartsWith("1: expected no unhandled exceptions but ", line);
        Assert.Contains("Title/Thrower.Update", line);
        Assert.Contains("broken on purpose", line);
    }

    [Fact]
    public void SweepPassesOverEveryTaggedObjectWithThePointerHeld()
    {
        // The sweep needs the pointer down while it passes over the tagged objects, and the drag
        // that follows must start from a released pointer and release it again.
        var runner = Run("sweep Sponge over Dirt 0.5\ndrag Dirt0 to w:2,0 over 0.2");

        Assert.Empty(runner.Failures);
        var counters = host.Engine.FindAllWithTag("Dirt").Select(d => d.GetComponent<HoverCounter>()!.Entered).ToArray();
        Assert.All(counters, n => Assert.True(n >= 1));
        Assert.False(host.Engine.Pointer.Held);
    }

    [Fact]
    public void PicturesAreCountedDecodedAndSizedInAWindowAndWindowOnlyLinesAreSkippedHeadless()
    {
        // The patterns in the script are relative and are looked up below the persistent data
        // folder, so the pictures are put there.
        var data = host.Services.Folders.PersistentData;
        var album = Directory.CreateDirectory(Path.Combine(data, "Pictures", "My Album")).FullName;
        var codec = host.Services.Codec;
        File.WriteAllBytes(Path.Combine(album, "a.png"), codec.EncodePng(new CapturedImage(6, 8, new byte[6 * 8 * 4])));
        File.WriteAllBytes(Path.Combine(album, "b.png"), codec.EncodePng(new CapturedImage(6, 8, new byte[6 * 8 * 4])));
        const string script =
            """
            windowed expect-pictures Pictures/*/*.png 2
            windowed expect-pictures "Pictures/My Album/a.png" 1
            windowed expect-pictures Pictures/*/*.png 3
            windowed press-button Nobody.Home
            """;

        var headless = Run(script);
        Assert.Empty(headless.Failures);
        Assert.True(host.Engine.Log.Contains("skipped headless: press-button Nobody.Home"));

        var windowed = Run(script, new Window(6, 8)).Failures;
        Assert.Equal(2, windowed.Count);
        Assert.Equal("3: expected 3 picture(s) matching 'Pictures/*/*.png' but 2 were found", windowed[0]);
        Assert.StartsWith("4: expected a button to press but no active interactable button is bound to Nobody.Home", windowed[1]);

        // Only b.png is spoilt. The size checks below name a.png, so they are not disturbed by it.
        File.WriteAllText(Path.Combine(album, "b.png"), "torn");
        // With no size on the line, a picture is expected to have the window's PictureSize, here
        // 4x4.
        Assert.Equal(["1: expected 'a.png' to be 4x4 but it is 6x8"], Run("expect-pictures Pictures/*/a.png 1", new Window(4, 4)).Failures);
        // A picture drawn at a size of its own is checked at that size, not the window's.
        Assert.Empty(Run("expect-pictures Pictures/*/a.png 1 6x8", new Window(4, 4)).Failures);
        // A size on the line takes the place of the window's: the picture does match the 6x8
        // window, yet it fails against 1080x1920.
        Assert.Equal(["1: expected 'a.png' to be 1080x1920 but it is 6x8"], Run("expect-pictures Pictures/*/a.png 1 1080x1920", new Window(6, 8)).Failures);
        Assert.Equal(["1: expected 'b.png' to be a picture but it does not decode"], Run("expect-pictures Pictures/*/b.png 1", new Window(6, 8)).Failures);
    }

    [Fact]
    public void AWindowOnlyClickClicksInAWindow()
    {
        // The headless run comes first, since went could not be shown to be absent once the
        // windowed click had set it on the same host.
        Assert.Empty(Run("windowed click GoButton").Failures);
        Assert.False(host.Services.Preferences.HasKey("went"));

        Assert.Empty(Run("windowed click GoButton", new Window(6, 8)).Failures);
        Assert.Equal(1, host.Services.Preferences.GetInt("went"));
    }

    private sealed class Window(int width, int height) : IScriptScreen
    {
        /// <summary>
        /// The runner takes this as the expected size of a picture when the script line gives none.
        /// </summary>
        public (int Width, int Height) PictureSize => (width, height);
        public void Save(string path) { }
    }

    [Fact]
    public void HeadlessRunPrintsParseErrorsAndFailuresWithTheFileName()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("pelloria-script-").FullName, "tour.txt");
        File.WriteAllText(path, "wait 1\nfly away\n");
        var output = new StringWriter();

        Assert.Equal(1, HeadlessScriptRun.Run(host, path, output));
        Assert.Equal($"{path}:2: unknown command 'fly'", output.ToString().Trim());
        Assert.Equal(0, host.Engine.Time.FrameCount);

        File.WriteAllText(path, "expect-scene Next\n");
        output = new StringWriter();
        Assert.Equal(1, HeadlessScriptRun.Run(host, path, output));
        Assert.Equal($"{path}:1: expected scene 'Next' but the active scene is 'Menu'", output.ToString().Trim());
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    // Past 2^24 s a float total no longer grows by a step of 1 s; the run below would never end.
    [Theory]
    [InlineData("wait 16777300", 0)]
    [InlineData("wait-scene Nowhere 16777300", 1)]
    [InlineData("drag 10,10 to 20,20 over 16777300", 0)]
    public void Long_waits_and_glides_end_when_their_time_is_up(string line, int exitCode)
    {
        // The host plays no frames in this test. Only the runner is stepped, by 1 s a time, which
        // keeps nearly 17 million rounds affordable.
        var runner = new ScriptRunner(host.Engine, ScriptParser.Parse(line), null, headless: true);
        long frames = 0;
        // The upper bound turns a wait that never ends into a failed assertion instead of a
        // hanging test.
        for (; frames < 17_000_000 && !runner.Finished; frames++)
        {
            runner.NextInput(1f);
            runner.AfterFrame();
        }

        Assert.True(runner.Finished, $"{line} had not ended after {frames} frames");
        // 2^24 is 16,777,216, so the wait goes 84 steps beyond it. The margin of ten frames leaves
        // room for the steps needed to begin and finish a line.
        Assert.InRange(frames, 16_777_300, 16_777_310);
        Assert.Equal(exitCode, runner.ExitCode);
    }

    [Fact]
    public void A_run_cut_short_by_its_frame_limit_fails_saying_so_unless_only_frameless_lines_were_left()
    {
        var dir = Directory.CreateTempSubdirectory("pelloria-script-").FullName;
        var path = Path.Combine(dir, "short.txt");
        File.WriteAllText(path, "wait 0.1\nexpect-scene Menu\nwait 5\nexpect-scene Menu\n");
        var output = new StringWriter();

        Assert.Equal(1, HeadlessScriptRun.Run(host, path, output, maxFrames: 60));
        Assert.Equal($"{path}:3: expected the script to finish but the run ended after 60 frames (--frames) before it did", output.ToString().Trim());

        File.WriteAllText(path, "wait 0.1\nexpect-scene Menu\n");
        output = new StringWriter();
        // The wait uses up the 6 allowed frames exactly. The expectation left over needs no frame,
        // so it is still carried out and the run succeeds. A fresh host keeps the 60 frames played
        // above out of this run.
        Assert.Equal(0, HeadlessScriptRun.Run(Fixture(), path, output, maxFrames: 6));
        Assert.Equal("", output.ToString());
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Scripts_are_read_only_from_plain_files_of_a_sensible_size()
    {
        var dir = Directory.CreateTempSubdirectory("pelloria-script-").FullName;
        var fifo = Path.Combine(dir, "fifo.txt");
        PlainFiles.Fifo(fifo);
        var big = Path.Combine(dir, "big.txt");
        // The text is one long comment, which would be a valid script, so only its size, two bytes
        // over MaxBytes, can cause the refusal.
        File.WriteAllText(big, "# " + new string('x', (int)ScriptFile.MaxBytes));
        var output = new StringWriter();

        // Opening a FIFO normally waits for a writer and /dev/zero has no end, so a loader that
        // simply read them would hang. WithinAMinute bounds that wait.
        foreach (var path in new[] { fifo, "/dev/zero", dir })
            Assert.Null(PlainFiles.WithinAMinute(() => ScriptFile.Load(path, output)));
        Assert.Null(ScriptFile.Load(big, output));

        Assert.Equal(
            [$"{fifo}: cannot read the script: {fifo} is not a regular file",
             "/dev/zero: cannot read the script: /dev/zero is not a regular file",
             $"{dir}: cannot read the script: {dir} is not a regular file",
             $"{big}: cannot read the script: {big} is larger than {ScriptFile.MaxBytes} bytes"],
            output.ToString().Trim().Split('\n'));
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void An_unknown_command_is_quoted_back_cut_short()
    {
        // The message keeps the first 40 characters of the unknown word and adds its full length,
        // so a million characters do not end up in the output.
        var error = Assert.Throws<ScriptError>(() => ScriptParser.Parse("wait 1\n" + new string('w', 1_000_000) + " 2"));
        Assert.Equal(2, error.Line);
        Assert.Equal($"unknown command '{new string('w', 40)}… (1000000 characters)'", error.Message);
    }

    /// <summary>
    /// Gives a host that has played no frames, for tests that have already used the shared one.
    /// </summary>
    private static HeadlessHost Fixture()
    {
        var fresh = new HeadlessHost();
        fresh.Install(FixtureGame.Install);
        return fresh;
    }
}
