/*
 * Drives the main menu in a test host: buttons are pressed by their handler text, time is stepped,
 * and the outcome is read back from preferences, object activity, sprites and volume. The
 * constructor brings the shared world to the main menu before each case, because xUnit builds a
 * new instance for each one. Tests that need prepared preferences or settings build their own host
 * and put those in place before the menu loads. The rate panel is read in two ways: lit stars
 * through all objects, since an unlit one is inactive, and star buttons through the active ones.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Shell;

/// <summary>The main menu: first-launch key, sound switch across visits, privacy and rate-us panels, the girl's kisses.</summary>
public sealed class MenuTests
{
    private readonly TestHost world = TestHost.Game();

    public MenuTests() => world.UntilScene(SceneNames.MainMenu);

    private IPreferences Prefs => world.Services.Preferences;
    private RecordingUrlOpener Browser => (RecordingUrlOpener)world.Services.Browser;
    /// <summary>
    /// Looked up afresh on each use, because the sound test leaves the menu and loads it again, and
    /// a held reference would belong to the earlier visit.
    /// </summary>
    private MainObj Menu => world.Engine.FindComponent<MainObj>()!;

    /// <summary>
    /// Find passes over inactive objects, so a non-null result means active; code that needs a
    /// hidden object has to search AllObjects instead.
    /// </summary>
    private bool Active(string name) => world.Engine.Find(name) != null;

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_first_launch_is_stored_once(int? before, int after)
    {
        var prefs = new MemoryPreferences();
        // With null the key is not written here, so the 1 read at the end must come from the
        // launch; 3 staying 3 shows that a stored value is not overwritten.
        if (before is { } value) prefs.SetInt("OOne", value);
        var launch = TestHost.Game(FakeServices.Create(preferences: prefs));

        launch.UntilScene(SceneNames.MainMenu);
        launch.Step();

        Assert.Equal(after, prefs.GetInt("OOne"));
    }

    [Fact]
    public void Sound_off_silences_the_run_and_the_menu_shows_it_when_entered_again()
    {
        world.Step();
        world.PressButton("MainObj.SoundControl");
        Assert.Equal(0f, world.Engine.Audio.MasterVolume);
        Assert.Same(Menu.SoundOff, Menu.SoundBtn!.Sprite);

        // Leaving and loading the menu again makes it choose its sprite on entry rather than in
        // the press handler.
        world.PressButton("MainObj.PlayBtn_Click");
        world.UntilScene(SceneNames.GifLoading);
        world.Engine.Scenes.Load(SceneNames.MainMenu);
        world.UntilScene(SceneNames.MainMenu);

        Assert.Equal(0f, world.Engine.Audio.MasterVolume);
        Assert.Same(Menu.SoundOff, Menu.SoundBtn!.Sprite);
        world.PressButton("MainObj.SoundControl");
        Assert.Equal(1f, world.Engine.Audio.MasterVolume);
        Assert.Same(Menu.SOundOn, Menu.SoundBtn!.Sprite);
    }

    [Fact]
    public void Privacy_panel_accepts_or_visits_the_site_and_both_store_the_key()
    {
        // This local hides the field on purpose of order: the address must be set on the engine
        // before the menu is reached, and the field's host is already there.
        var world = TestHost.Game();
        GameSetting.Use(world.Engine, new GameSetting { PrivacyPolicyUrl = "https://privacy.test/" });
        world.UntilScene(SceneNames.MainMenu);
        var prefs = world.Services.Preferences;
        world.PressButton("MainObj.PrivacyClick");
        Assert.True(world.Engine.Find("MainPanel") != null && world.Engine.Find("PrivacyPolicy") != null);

        world.PressButton("MainObj.VisitSite_Click");
        // The request is checked only after the grown-up step; visiting leaves the panel open,
        // whereas accepting closes it.
        Parents.Grownup.Meets(world, "right");
        Assert.Equal(["https://privacy.test/"], ((RecordingUrlOpener)world.Services.Browser).Requested);
        Assert.Equal(1, prefs.GetInt("Privacy_Lock"));
        Assert.True(world.Engine.Find("PrivacyPolicy") != null);

        // Visiting has already stored the key, so it is deleted to let the next check prove that
        // accepting stores it too.
        prefs.DeleteKey("Privacy_Lock");
        world.PressButton("MainObj.Accept_Click");
        Assert.Equal(1, prefs.GetInt("Privacy_Lock"));
        Assert.False(world.Engine.Find("MainPanel") != null || world.Engine.Find("PrivacyPolicy") != null);
    }

    [Fact]
    public void Third_star_lights_three_asks_for_the_store_page_then_closes_with_the_stars_reset()
    {
        world.PressButton("MainObj.RAteBtnClick");
        // The argument counts from zero, so 2 is the third star and StarLit1 to StarLit3 light up.
        world.PressButton("RateUsCheckObj.StarClick(2)");

        Assert.Equal(1, Prefs.GetInt("AppRate"));
        Assert.Equal([true, true, true, false, false], Lit());
        Assert.All(Stars(), s => Assert.False(s.Interactable));
        // No store is configured: nothing is asked and nothing opens (the gate's own tests open one).
        Assert.Empty(Browser.Requested);
        Assert.True(world.Engine.Log.Contains("RatesUs Link"));
        // The thank-you text is sampled at 0.8 s while it is still showing; by 0.8 + 0.25 = 1.05 s
        // the panel has closed.
        world.Seconds(0.8f);
        Assert.Equal(0.6f, world.Engine.Find("ThankYou_Text")!.Transform.LocalScale.X, 3);

        world.Seconds(0.25f);
        Assert.False(Active("RateUSPop") || Active("MainPanel"));

        // Reopening must undo everything the click left behind: lit stars, locked buttons and the
        // thank-you text.
        world.PressButton("MainObj.RAteBtnClick");
        Assert.Equal([false, false, false, false, false], Lit());
        Assert.All(Stars(), s => Assert.True(s.Interactable));
        Assert.False(Active("ThankYou_Text"));
    }

    [Fact]
    public void Send_and_close_thank_and_close_the_rate_panel()
    {
        world.PressButton("MainObj.RAteBtnClick");
        world.PressButton("RateUsCheckObj.PostClick");
        Assert.True(Active("ThankYou_Text"));
        world.Seconds(1.05f);
        Assert.False(Active("RateUSPop") || Active("MainPanel"));
        // The panel is inactive by now, so it is found through AllObjects; the last argument
        // compares to three decimals.
        Assert.Equal(0.9f, world.Engine.Scenes.Active!.AllObjects().First(o => o.Name == "MainPanel").Transform.LocalScale.X, 3);
        Assert.Empty(Browser.Requested);
        // Sending without choosing a star stores no rating key, unlike the star path, which stores
        // 1.
        Assert.False(Prefs.HasKey("AppRate"));
    }

    [Fact]
    public void The_girl_kisses_every_three_to_seven_seconds()
    {
        var animator = Menu.CharAnim!;
        var kisses = new List<float>();
        var previous = animator.CurrentState;
        for (var t = 0f; t < 60f; t += TestHost.Frame)
        {
            world.Step();
            // Only the change into Kiss is counted, so a kiss that lasts many frames is one entry.
            if (animator.CurrentState == GirlMoves.Kiss && previous != GirlMoves.Kiss) kisses.Add(t);
            previous = animator.CurrentState;
        }

        // Gaps of 7 s give 60 / 7, so at least 8 kisses, and gaps of 3 s give at most 60 / 3 = 20;
        // the 0.05 s below allows for frame rounding.
        Assert.InRange(kisses.Count, 8, 20);
        Assert.All(kisses.Zip(kisses.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 3f - 0.05f, 7f + 0.05f));
    }

    private bool[] Lit() => Enumerable.Range(1, 5)
        .Select(i => world.Engine.Scenes.Active!.AllObjects().First(o => o.Name == "StarLit" + i).ActiveSelf).ToArray();

    private Button[] Stars()
    {
        // Picks the buttons by handler text; the count check keeps Assert.All from passing on an
        // empty array.
        var stars = world.Engine.AllActive<Button>().Where(b => b.HandlerTexts.Any(h => h.StartsWith("RateUsCheckObj.StarClick", StringComparison.Ordinal))).ToArray();
        Assert.Equal(5, stars.Length);
        return stars;
    }
}
