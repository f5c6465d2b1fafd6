/*
 * Checks the hidden advert test panel: how it is opened, and what each of its buttons does. Opened
 * brings the game to the menu, types the key sequence and steps once, since the panel is looked up
 * only after a frame has run. The tests then press buttons by handler name and read the result
 * from the fakes, the preferences or the log. Tests that need a stored score or no placement
 * object build their own world.
 */
using Pelloria.Game.Ads;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Ads;

public class TestPanelTests
{
    private static void Type(TestHost world, params string[] keys)
    {
        foreach (var key in keys) world.Key(key);
    }

    private static TestHost Opened(bool online = false)
    {
        var world = AdWorld.OnMenu(online);
        Type(world, TestPanelKeys.Sequence);
        world.Step();
        Assert.NotNull(world.Engine.Find(TestPanelContent.RootName));
        return world;
    }

    private static string Score(TestHost world) => world.Engine.Find("RewardedText")!.GetComponent<Pelloria.Platform.Ui.Label>()!.Text;

    [Fact]
    public void The_panel_opens_only_for_the_key_sequence_typed_in_order_and_in_time()
    {
        var world = AdWorld.OnMenu(online: false);
        // Three attempts that must fail: the right keys in the wrong order, a wrong key in the
        // middle, and a pause of 2.5 s before the last key. They run in one world, so keys left
        // over from one attempt must not help the next.
        Type(world, "D", "E", "V", "F12");
        Type(world, "F12", "D", "X", "E", "V");
        Type(world, "F12", "D", "E");
        world.Seconds(2.5f);
        world.Key("V");
        world.Step();
        Assert.Null(world.Engine.Find(TestPanelContent.RootName));

        // A repeated F12 starts the sequence again instead of spoiling it, so the second F12
        // followed by D, E and V opens the panel.
        Type(world, "F12", "F12", "D", "E", "V");
        world.Step();
        Assert.NotNull(world.Engine.Find(TestPanelContent.RootName));
        world.PressButton("TestPanelKeys.ClosePanel");
        Assert.Null(world.Engine.Find(TestPanelContent.RootName));
    }

    [Fact]
    public void No_tap_anywhere_opens_the_panel()
    {
        var world = AdWorld.OnMenu(online: false);
        // Taps a grid of 5 columns (60 to 1020) and 8 rows (60 to 1740), 40 points in all, over
        // the 1080 by 1920 screen.
        for (var x = 60; x < 1080; x += 240)
            for (var y = 60; y < 1920; y += 240)
                world.Tap(new System.Numerics.Vector2(x, y));
        Assert.DoesNotContain(world.Engine.AllObjects(), o => o.Name == TestPanelContent.RootName);
    }

    [Fact]
    public void Three_rewards_on_a_fresh_install_show_300_600_and_900()
    {
        var world = Opened();
        Assert.Equal("0", Score(world));
        foreach (var expected in new[] { "300", "600", "900" })
        {
            // Each press adds 300 to the score, and the label must follow at once, without a step
            // in between.
            world.PressButton("TestAdCalls.AddReward");
            Assert.Equal(expected, Score(world));
        }
        Assert.Equal(900, world.Services.Preferences.GetInt(TestAdCalls.ScoreKey));
    }

    [Fact]
    public void The_panel_shows_the_stored_score_when_it_starts()
    {
        var services = FakeServices.Create();
        // The score is stored before the game starts, because the panel reads it when it starts.
        services.Preferences.SetInt(TestAdCalls.ScoreKey, 1200);
        var world = AdWorld.OnMenu(online: false, services: services);
        Type(world, TestPanelKeys.Sequence);
        world.Step();
        Assert.Equal("1200", Score(world));
    }

    [Fact]
    public void The_banner_buttons_call_the_facade_and_show_banner_adds_its_toast()
    {
        var world = Opened();
        world.PressButton("TestAdCalls.ShowBanner");
        world.PressButton("TestAdCalls.HideBanner");
        Assert.Equal(new[] { TestAdCalls.BannerToast }, world.Shown);
        // Only the last two calls are compared, so banner calls made on the way to the menu do not
        // matter.
        Assert.Equal(new[] { "show", "hide" }, AssignAdIds_CB.instance!.BannerCalls.TakeLast(2));
        Assert.Equal(2, world.Logged("Calling Banner"));
    }

    [Fact]
    public void Without_the_placement_component_show_banner_only_writes_its_line()
    {
        TestAdCalls? panel = null;
        // This scene has no placement component, so the panel finds no instance to call. It must
        // then leave out both the banner and the toast, without raising an error.
        var world = TestHost.WithScene(scene => panel = scene.CreateObject("Panel").AddComponent<TestAdCalls>());
        world.Step();
        panel!.ShowBanner();
        Assert.Equal(1, world.Logged("Calling Banner"));
        Assert.Empty(world.Shown);
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    [Theory]
    [InlineData("TestAdCalls.InterStitial", Adspref.JustStatic)]
    [InlineData("TestAdCalls.GamePause", Adspref.GamePause)]
    [InlineData("TestAdCalls.GameEnd", Adspref.GameEnd)]
    [InlineData("TestAdCalls.Selection", Adspref.Selection)]
    [InlineData("TestAdCalls.VideoAd", Adspref.Menu)]
    public void Each_request_button_asks_at_its_moment(string handler, Adspref moment)
    {
        var world = Opened(online: true);
        world.Net.PingAnswer = 20;
        // Ingame is a moment that no row expects, so a match below shows that the press itself set
        // the new one.
        AssignAdIds_CB.instance!.adCaller!.AdsType = Adspref.Ingame;
        world.PressButton(handler);
        Assert.Equal(moment, AssignAdIds_CB.instance.adCaller.AdsType);
        Assert.Single(world.Net.Pinged);
    }

    [Fact]
    public void The_promotion_button_opens_the_overlay_and_its_cross_closes_it()
    {
        var world = Opened();
        Assert.Null(world.Engine.Find(TestPanelContent.PromoName));
        world.PressButton("TestAdCalls.ShowPromotion");
        Assert.NotNull(world.Engine.Find(TestPanelContent.PromoName));
        world.PressButton("ShowCrossPromotion_CB.HideCrossPromo");
        Assert.Null(world.Engine.Find(TestPanelContent.PromoName));
    }

    [Fact]
    public void Two_quick_shares_write_the_same_opaque_picture_twice_and_open_the_sheet_each_time()
    {
        var world = Opened();
        var capture = (FakeScreenCapture)world.Services.Capture;
        // Two pixels in RGBA order, one fully transparent and one half transparent. The written
        // picture must keep their colours and have both alpha values raised to 255.
        capture.Image = new CapturedImage(2, 1, [10, 20, 30, 0, 40, 50, 60, 128]);
        world.PressButton("TestAdCalls.TakeScreenShotAndShare");
        world.PressButton("TestAdCalls.TakeScreenShotAndShare");

        var path = Path.Combine(world.Services.Folders.Temporary, TestAdCalls.SharedFileName);
        var shares = ((RecordingShareSheet)world.Services.Share).Shares;
        // Both shares name the same path, so the second press overwrites the first file. It must
        // not be dropped or given a name of its own.
        Assert.Equal(2, shares.Count);
        Assert.All(shares, s =>
        {
            Assert.Equal(new[] { path }, s.Files);
            Assert.Equal("Check My Progress", s.Text);
            Assert.Equal("Subject goes here", s.Subject);
        });
        Assert.Equal(2, capture.Requests);
        var picture = world.Services.Codec.Decode(File.ReadAllBytes(path))!;
        Assert.Equal(new byte[] { 10, 20, 30, 255, 40, 50, 60, 255 }, picture.Rgba);
        Assert.Equal(2, world.Logged("test panel: screenshot written"));
    }

    [Fact]
    public void Without_a_drawn_frame_nothing_is_written_or_shared()
    {
        // No image is given to the fake capture, which stands for a screen that has not been drawn
        // yet. The handler must then stop before it writes the file or opens the share sheet.
        var world = Opened();
        world.PressButton("TestAdCalls.TakeScreenShotAndShare");
        world.Step();
        Assert.Empty(((RecordingShareSheet)world.Services.Share).Shares);
        Assert.False(File.Exists(Path.Combine(world.Services.Folders.Temporary, TestAdCalls.SharedFileName)));
    }
}
