/*
 * Drives FixtureGame through HeadlessHost and checks that presses, taps and paths act through the
 * pointer, as a player's would. PressButton refuses with an exception when a tap at the button's
 * centre would not reach it, whereas Tap delivers to whatever lies on top. The "went" preference
 * is the shared evidence: GoButton sets it to 1, OtherGoButton to 2, and it reads 0 while neither
 * handler has run. Waiting, timing and the saving of preferences are checked at the end.
 */
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Hosting;

public sealed class HeadlessHostTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with its own host in the Menu
    /// scene and nothing pressed.
    /// </summary>
    private readonly HeadlessHost host = new();

    public HeadlessHostTests() => host.Install(FixtureGame.Install);

    [Fact]
    public void PressButtonClicksTheNthBoundButtonThroughThePointer()
    {
        host.PressButton("Fixture.Go");
        Assert.Equal(1, host.Services.Preferences.GetInt("went"));
        Assert.Equal("GoButton", host.Engine.SelectedObject?.Name);

        // The number counts from 1 among the buttons bound to the handler, so 2 picks
        // OtherGoButton, which also loads the next scene.
        host.PressButton("Fixture.Go", 2);
        host.Step();
        Assert.Equal(2, host.Services.Preferences.GetInt("went"));
        Assert.Equal(FixtureGame.Next, host.SceneName);
    }

    [Fact]
    public void PressButtonWithoutAMatchNamesTheHandlerAndTheScene()
    {
        // A disabled button is left out of the count, so only OtherGoButton remains and asking for
        // the second one must fail.
        host.Engine.Find("GoButton")!.GetComponent<Button>()!.Interactable = false;
        var e = Assert.Throws<InvalidOperationException>(() => host.PressButton("Fixture.Go", 2));
        Assert.Contains("only 1 active interactable button(s) are bound to Fixture.Go", e.Message);
        Assert.Contains("'Menu'", e.Message);
    }

    /// <summary>
    /// Each row changes GoButton or its surroundings and gives the expected refusal, null meaning
    /// the press goes through. An overlay that handles no pointer events lets its parent button
    /// have the tap, while one with a HoverCounter takes it.
    /// </summary>
    public static TheoryData<string, Action<GameObject>, string?> InTheWay => new()
    {
        { "a popup over the screen", b => FixtureGame.Overlay(b.Transform.Parent!.GameObject, "Popup"), "is covered at its centre 340,660 by 'Canvas/Popup'" },
        { "a child that takes the pointer itself", b => FixtureGame.Overlay(b, "Badge").AddComponent<HoverCounter>(), "is covered at its centre 340,660 by 'Canvas/GoButton/Badge'" },
        { "a scale of nothing", b => b.Transform.LocalScale = System.Numerics.Vector3.Zero, "is scaled to nothing" },
        { "an image that lets taps through", b => b.GetComponent<Image>()!.RaycastTarget = false, "does not catch the pointer: nothing takes a tap at its centre 340,660" },
        { "a plain icon on the button", b => FixtureGame.Overlay(b, "Icon"), null },
    };

    [Theory]
    [MemberData(nameof(InTheWay))]
    public void PressButtonRunsTheHandlerOnlyWhenATapAtTheCentreReachesTheButton(string what, Action<GameObject> change, string? refusal)
    {
        change(host.Engine.Find("GoButton")!);

        // Record.Exception gives null when nothing is thrown, so a single body serves both the
        // refused and the accepted rows.
        var e = Record.Exception(() => host.PressButton("Fixture.Go"));

        Assert.True(refusal == null || e is InvalidOperationException, what);
        Assert.Equal(refusal == null ? null : $"button 'Canvas/GoButton' bound to Fixture.Go {refusal} in scene 'Menu'", e?.Message);
        // A refusal must come before the click: the handler may not have run when the exception is
        // thrown.
        Assert.Equal(refusal == null ? 1 : 0, host.Services.Preferences.GetInt("went"));
    }

    [Fact]
    public void PressingAButtonTheTestHoldsChecksTheSame()
    {
        var button = host.Engine.Find("GoButton")!.GetComponent<Button>()!;
        button.Interactable = false;
        var e = Assert.Throws<InvalidOperationException>(() => host.PressButton(button));
        Assert.Equal("button 'Canvas/GoButton' bound to Fixture.Go is not interactable in scene 'Menu'", e.Message);

        button.Interactable = true;
        host.PressButton(button);
        Assert.Equal(1, host.Services.Preferences.GetInt("went"));
    }

    [Fact]
    public void ATapOnACoveredButtonGoesToWhatCoversIt()
    {
        // The popup is added to the canvas after the buttons and so lies above them, where it
        // receives the tap aimed at GoButton's centre.
        var popup = FixtureGame.Overlay(host.Engine.Find("Canvas")!, "Popup");
        var closed = 0;
        popup.AddComponent<Button>().Bind("Popup.Close", () => closed++);

        host.Tap(host.Engine.Find("GoButton")!);

        Assert.Equal(1, closed);
        Assert.False(host.Services.Preferences.HasKey("went"));
        Assert.Same(popup, host.Engine.SelectedObject);
    }

    [Fact]
    public void ScreenPointOfAUiObjectLandsOnItForTheHitTest()
    {
        var title = host.Engine.Find("Title")!;
        // Screen points count down from the top left of a 1080 by 1920 screen, while canvas
        // offsets count up. The title hangs 150 below the top middle, giving 540,150;
        // OtherGoButton, at 200,-500 from the centre 540,960, lands on 740,1460.
        Assert.Equal(new System.Numerics.Vector2(540, 150), host.ScreenPoint(title));
        var button = host.Engine.Find("OtherGoButton")!;
        Assert.Equal(new System.Numerics.Vector2(740, 1460), host.ScreenPoint(button));
        Assert.Same(button, host.Engine.Pointer.HitsAt(host.ScreenPoint(button))[0]);
    }

    [Fact]
    public void APathStopsOnEveryPointTakesItsTimeAndReleasesAtTheLast()
    {
        var dirt = host.Engine.FindAllWithTag("Dirt");
        var points = dirt.Select(host.ScreenPoint).Prepend(new System.Numerics.Vector2(100, 100)).ToList();
        var seen = new List<System.Numerics.Vector2>();
        host.Engine.Find("Sponge")!.AddComponent<PointerLog>().Seen = seen;

        host.Path(points, 0.5f);

        // Filtering by what was seen returns the whole list only if each point was the exact
        // pointer position in some frame while it was held.
        Assert.Equal(points, points.Where(seen.Contains));
        // Half a second is 30 frames at 60 a second; the range leaves room for a few extra frames
        // at the ends.
        Assert.InRange(seen.Count, 30, 34);
        Assert.All(dirt, d => Assert.Equal(1, d.GetComponent<HoverCounter>()!.Entered));
        Assert.False(host.Engine.Pointer.Held);
        Assert.Equal(points[^1], host.Engine.Pointer.Position);
    }

    [Fact]
    public void RunUntilGivesUpWithWhatItWaitedForAndTheScene()
    {
        var e = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 0.5f, "the wardrobe"));
        Assert.Equal("gave up waiting for the wardrobe after 0.5 s; active scene is 'Menu'", e.Message);
        // The timeout is counted in game time, so 0.5 s is exactly 30 frames however fast the test
        // runs.
        Assert.Equal(30, host.Engine.Time.FrameCount);
    }

    [Fact]
    public void FramesAdvanceTheClockAndWriteAChangedPreferenceFile()
    {
        var dir = Directory.CreateTempSubdirectory("pelloria-host-").FullName;
        try
        {
            var clock = new FixedClock(new DateTime(2024, 1, 1));
            // The inline worker does the file's writing on the calling thread, so the checks below
            // need not wait for a background save.
            var file = new JsonPreferenceFile(Path.Combine(dir, "prefs.json"), clock, _ => { }, worker: PreferenceWorkers.Inline);
            var withFile = new HeadlessHost(FakeServices.Create(dir, file), start: new DateTime(2024, 1, 1));
            withFile.Install(FixtureGame.Install);

            withFile.PressButton("Fixture.Go");

            Assert.False(file.IsDirty);
            // A second JsonPreferenceFile on the same path shows that the value reached the disk,
            // not just the first one's memory.
            Assert.Equal(1, new JsonPreferenceFile(file.Path, clock, _ => { }).GetInt("went"));
            withFile.Advance(1f);
            // The press took two frames, 2/60 s, and Advance one second more; the tolerance
            // absorbs rounding in the frame steps.
            Assert.Equal(new DateTime(2024, 1, 1).AddSeconds(2 / 60.0 + 1), withFile.Clock.Now, TimeSpan.FromMilliseconds(1));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
