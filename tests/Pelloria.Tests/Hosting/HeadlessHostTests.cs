using Pelloria.Platform;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Hosting;

public sealed class HeadlessHostTests
{
    private readonly HeadlessHost host = new();

    public HeadlessHostTests() => host.Install(FixtureGame.Install);

    [Fact]
    public void PressButtonClicksTheNthBoundButtonThroughThePointer()
    {
        host.PressButton("Fixture.Go");
        Assert.Equal(1, host.Services.Preferences.GetInt("went"));
        Assert.Equal("GoButton", host.Engine.SelectedObject?.Name);

        host.PressButton("Fixture.Go", 2);
        host.Step();
        Assert.Equal(2, host.Services.Preferences.GetInt("went"));
        Assert.Equal(FixtureGame.Next, host.SceneName);
    }

    [Fact]
    public void PressButtonWithoutAMatchNamesTheHandlerAndTheScene()
    {
        host.Engine.Find("GoButton")!.GetComponent<Button>()!.Interactable = false;
        var e = Assert.Throws<InvalidOperationException>(() => host.PressButton("Fixture.Go", 2));
        Assert.Contains("only 1 active interactable button(s) are bound to Fixture.Go", e.Message);
        Assert.Contains("'Menu'", e.Message);
    }

    [Fact]
    public void ScreenPointOfAUiObjectLandsOnItForTheHitTest()
    {
        var title = host.Engine.Find("Title")!;
        Assert.Equal(new System.Numerics.Vector2(540, 150), host.ScreenPoint(title));
        var button = host.Engine.Find("OtherGoButton")!;
        Assert.Equal(new System.Numerics.Vector2(740, 1460), host.ScreenPoint(button));
        Assert.Same(button, host.Engine.Pointer.HitsAt(host.ScreenPoint(button))[0]);
    }

    [Fact]
    public void RunUntilGivesUpWithWhatItWaitedForAndTheScene()
    {
        var e = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 0.5f, "the wardrobe"));
        Assert.Equal("gave up waiting for the wardrobe after 0.5 s; active scene is 'Menu'", e.Message);
        Assert.Equal(30, host.Engine.Time.FrameCount);
    }

    [Fact]
    public void FramesAdvanceTheClockAndWriteAChangedPreferenceFile()
    {
        var dir = Directory.CreateTempSubdirectory("pelloria-host-").FullName;
        try
        {
            var clock = new FixedClock(new DateTime(2024, 1, 1));
            var file = new JsonPreferenceFile(Path.Combine(dir, "prefs.json"), clock, _ => { });
            var withFile = new HeadlessHost(FakeServices.Create(dir, file), start: new DateTime(2024, 1, 1));
            withFile.Install(FixtureGame.Install);

            withFile.PressButton("Fixture.Go");

            Assert.False(file.IsDirty);
            Assert.Equal(1, new JsonPreferenceFile(file.Path, clock, _ => { }).GetInt("went"));
            withFile.Advance(1f);
            Assert.Equal(new DateTime(2024, 1, 1).AddSeconds(2 / 60.0 + 1), withFile.Clock.Now, TimeSpan.FromMilliseconds(1));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
