/*
 * Checks that a tap leading to a web page first raises a question for a grown-up, and that the
 * page reaches the browser only after the right answer. Each gate test builds its own game, runs
 * it to the main menu, presses buttons by object and method name, and lets Grownup read and answer
 * the question. The outcome is read from the recording browser, the stored preferences and the
 * objects in the scene. The last test needs no game: it round-trips the number words through which
 * Grownup reads the question.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Parents;

/// <summary>The gate in front of the menu's pages: only the right answer opens, and exactly the page;
/// what the menu stores and shows on the tap happens whatever the answer.</summary>
public sealed class ParentalGateTests
{
    private const string Privacy = "https://privacy.test/policy";
    private const string Store = "https://store.test/details?id=";

    /// <summary>
    /// The settings go to the engine before the run to the menu, so they are in force when the menu
    /// appears. With null the host keeps what it started with, and the test without configured
    /// pages counts on that naming no page.
    /// </summary>
    private static TestHost Menu(GameSetting? settings = null)
    {
        var world = TestHost.Game();
        if (settings != null) GameSetting.Use(world.Engine, settings);
        world.UntilScene(SceneNames.MainMenu);
        world.Step();
        return world;
    }

    // The privacy card's Visit site pressed, with a page configured: the gate asks.
    private static TestHost AskingForThePrivacyPage()
    {
        var world = Menu(new GameSetting { PrivacyPolicyUrl = Privacy });
        world.PressButton("MainObj.PrivacyClick");
        world.PressButton("MainObj.VisitSite_Click");
        return world;
    }

    private static RecordingUrlOpener Browser(TestHost world) => (RecordingUrlOpener)world.Services.Browser;

    [Theory]
    [InlineData("right", true)]
    [InlineData("wrong", false)]
    [InlineData("cancel", false)]
    public void Visiting_the_privacy_site_stores_the_key_at_once_and_opens_the_page_only_past_the_gate(string how, bool opens)
    {
        var world = AskingForThePrivacyPage();

        // Both checks stand before the answer on purpose: the key must already be stored, and the
        // page must not yet be requested, while the question is open.
        Assert.Equal(1, world.Services.Preferences.GetInt("Privacy_Lock"));
        Assert.Empty(Browser(world).Requested);
        Grownup.Meets(world, how);

        Assert.Equal(opens ? [Privacy] : [], Browser(world).Requested);
        Assert.NotNull(world.Engine.Find("PrivacyPolicy"));
        // One more second of game time would show a page that opens late or a second time.
        world.Seconds(1f);
        Assert.Equal(opens ? 1 : 0, Browser(world).Requested.Count);
    }

    [Theory]
    [InlineData("right", true)]
    [InlineData("wrong", false)]
    [InlineData("cancel", false)]
    public void A_star_rates_lights_and_thanks_at_once_and_opens_the_store_only_past_the_gate(string how, bool opens)
    {
        var world = Menu(new GameSetting { StorePagePrefix = Store, ApplicationId = "salon" });
        world.PressButton("MainObj.RAteBtnClick");
        // The argument counts from zero, so 2 is the third star and lights StarLit3.
        world.PressButton("RateUsCheckObj.StarClick(2)");

        Assert.Equal(1, world.Services.Preferences.GetInt("AppRate"));
        Assert.True(world.Engine.Log.Contains("RatesUs Link"));
        Assert.NotNull(world.Engine.Find("StarLit3"));
        Assert.NotNull(world.Engine.Find("ThankYou_Text"));
        // The panel thanks and closes on its own time while the grown-up thinks.
        world.Seconds(1.1f);
        // The pop-up is gone but the question is still open, so the gate must not depend on the
        // panel that raised it.
        Assert.Null(world.Engine.Find("RateUSPop"));
        Grownup.Meets(world, how);

        Assert.Equal(opens ? [Store + "salon"] : [], Browser(world).Requested);
    }

    [Fact]
    public void Without_configured_pages_the_privacy_card_tells_its_own_statement_and_the_stars_only_thank()
    {
        var world = Menu();
        world.PressButton("MainObj.PrivacyClick");
        Assert.Null(world.Engine.Find("VisitSiteBtn"));
        Assert.Equal(PrivacyStatement.Text, world["PrivacyText"].GetComponent<Label>()!.Text);
        world.PressButton("MainObj.Accept_Click");

        world.PressButton("MainObj.RAteBtnClick");
        world.PressButton("RateUsCheckObj.StarClick(4)");
        // The rating is stored even with no store page configured; the gate stays shut because
        // there is nothing to open behind it.
        Assert.Equal(1, world.Services.Preferences.GetInt("AppRate"));
        Assert.False(Grownup.GateIsOpen(world));
        world.Seconds(1.1f);
        Assert.Null(world.Engine.Find("RateUSPop"));
        Assert.Empty(Browser(world).Requested);
        Assert.False(world.Engine.Log.Contains("refused"));
    }

    [Fact]
    public void Each_question_is_drawn_afresh_and_an_old_answer_does_not_open()
    {
        var world = Menu(new GameSetting { PrivacyPolicyUrl = Privacy });
        world.PressButton("MainObj.PrivacyClick");
        var asked = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            world.PressButton("MainObj.VisitSite_Click");
            asked.Add(Grownup.Asked(world));
            Assert.InRange(asked[^1], ParentalGate.Lowest, ParentalGate.Highest);
            world.PressButton("ParentalGate.Cancel_Click");
        }
        // Two different numbers among six are enough, so a repeated draw does not fail the test.
        Assert.True(asked.Distinct().Count() > 1);

        world.PressButton("MainObj.VisitSite_Click");
        // The list holds at least two different numbers, so one of them must differ from the
        // present question and First cannot come back empty-handed. If 34 and 58 were drawn and 34
        // is asked now, 58 is tapped.
        var stale = asked.First(n => n != Grownup.Asked(world));
        Grownup.Answer(world, stale);
        Assert.False(Grownup.GateIsOpen(world));
        Assert.Empty(Browser(world).Requested);
    }

    [Fact]
    public void A_scene_change_drops_a_question_still_open()
    {
        var world = AskingForThePrivacyPage();
        world.Engine.Scenes.Load(SceneNames.MainMenu);
        world.UntilScene(SceneNames.MainMenu);
        world.Step();

        Assert.False(Grownup.GateIsOpen(world));
        Assert.Empty(Browser(world).Requested);
    }

    [Fact]
    public void The_gate_covers_the_screen_so_a_child_cannot_tap_past_it()
    {
        var world = AskingForThePrivacyPage();

        // PressButton throws when the button cannot be reached, so the exception itself is the
        // proof that the gate lies over both the privacy card and the menu.
        Assert.ThrowsAny<Exception>(() => world.PressButton("MainObj.Accept_Click"));
        Assert.ThrowsAny<Exception>(() => world.PressButton("ParentsCornerObj.ParentsBtn_Click"));
    }

    [Theory]
    [InlineData(0, "zero")]
    [InlineData(13, "thirteen")]
    [InlineData(40, "forty")]
    [InlineData(47, "forty-seven")]
    [InlineData(99, "ninety-nine")]
    public void Numbers_read_back_from_their_words(int n, string words)
    {
        Assert.Equal(words, NumberWords.Say(n));
        Assert.Equal(n, NumberWords.Read(words));
        // Reading ignores case and takes a space for the hyphen: "FORTY SEVEN" gives 47 just as
        // "forty-seven" does.
        Assert.Equal(n, NumberWords.Read(words.ToUpperInvariant().Replace('-', ' ')));
    }
}
