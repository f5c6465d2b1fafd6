/*
 * Drives the achievement panel inside a running game and checks what its rows show, pay out and
 * remember. A test starts a host, puts progress into the preference store directly or through
 * Report, then calls ShowPanel, which activates the panel and steps a frame so that the rows can
 * be read. Progress is stored as points under the achievement key, while rows show whole tasks, so
 * 40 points read as 2 outfits. The key lists and the badge count are static and therefore shared
 * between runs in the same process.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;

namespace Pelloria.Tests.Achievements;

public class AchievementPanelTests
{
    /// <summary>
    /// One hair style is worth 20 points, so 80 meets the target of 4 exactly. The 130 case would
    /// come to 6.5 styles, yet the row must still read 4, because shown progress stops at the
    /// target.
    /// </summary>
    [Theory]
    [InlineData(80f)]
    [InlineData(130f)]
    public void A_completed_row_shows_its_shiny_medal_the_target_as_progress_no_bar_and_the_claim_button(float stored)
    {
        var world = Trophies.Start();
        // Writing the store directly skips Report, so the row has to work out its completion from
        // the counter alone.
        world.Preferences.SetFloat("GoldTrophy", stored);
        world.ShowPanel();
        world.Seconds(0.3f);

        var row = world.Row("GoldTrophy");
        Assert.Same(ArtKit.Shared.Ui.Achievement(2, true), row.image!.Sprite);
        Assert.Equal("4", row.curentProgress!.Text);
        Assert.Equal("4 hair styles", row.target!.Text);
        Assert.False(row.FillBAr!.ActiveSelf);
        Assert.False(row.BakBar!.ActiveSelf);
        Assert.False(row.rewardImage!.ActiveSelf);
        Assert.True(row.claimBtn!.ActiveSelf);
        Assert.False(row.claimedImage!.ActiveSelf);
        Assert.Equal(AchievementItem.IconAsideX, row.achevmenticon!.AnchoredPosition.X, 0.01f);
        // This preference key is "is" followed by the displayed name, not by the achievement key.
        Assert.Equal(1, world.Preferences.GetInt("isHair Star"));
    }

    [Fact]
    public void A_fresh_row_shows_zero_the_grey_medal_the_reward_and_an_empty_bar()
    {
        var world = Trophies.Start();
        world.ShowPanel();

        var row = world.Row("SilverStar");
        Assert.Equal("Photo Fun", row.name!.Text);
        Assert.Same(ArtKit.Shared.Ui.Achievement(5, false), row.image!.Sprite);
        Assert.Equal("0", row.curentProgress!.Text);
        Assert.Equal("5 photos", row.target!.Text);
        Assert.Equal("50", row.rewardText!.Text);
        Assert.Equal(0f, row.progressSlider!.FillAmount);
        Assert.True(row.FillBAr!.ActiveSelf && row.BakBar!.ActiveSelf && row.rewardImage!.ActiveSelf);
        Assert.False(row.claimBtn!.ActiveSelf);
    }

    [Fact]
    public void Each_showing_rebuilds_the_rows_from_the_store_but_registers_the_targets_only_once()
    {
        var world = Trophies.Start();
        // 60 points complete GoldStar and raise the badge count; opening the panel must bring it
        // back to zero.
        world.Report("GoldStar", 60f);
        world.ShowPanel();
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        world.PressButton("AchievementManager.Close");
        world.Report("BronzeStar", 40f);
        // 100 points complete SilverStar in one report, while 40 of 60 leaves BronzeStar open, so
        // the badge rises by one.
        world.Report("SilverStar", 100f);
        Assert.Equal(1, RGF_GlobalConstant.notificationCount);

        world.ShowPanel();

        // Comparing whole sequences also compares their lengths, so keys or targets appended again
        // by the second showing would fail here.
        Assert.Equal(AchievementCatalog.Definitions().Select(d => d.Key), AchievementManager.achivementKeys);
        Assert.Equal(AchievementCatalog.Definitions().Select(d => d.TargetProgress), AchievementManager.achivementTargetPrograss);
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        Assert.Equal(7, world.Manager.AchivementObjGenrated.Count);
        Assert.All(world.Manager.achievementsRows, r => Assert.Same(world.Manager.achivementContainer, r.Transform.Parent));
        Assert.Equal(40f / 60f, world.Row("BronzeStar").progressSlider!.FillAmount, 0.001f);
        Assert.Equal("2", world.Row("BronzeStar").curentProgress!.Text);
        Assert.Equal("3 outfits", world.Row("BronzeStar").target!.Text);
        Assert.Equal("0", world.Row("BronzeTrophy").curentProgress!.Text);
        Assert.Equal("3 girls", world.Row("BronzeTrophy").target!.Text);
        Assert.Same(world.Manager, AchievementManager.instance);
    }

    [Fact]
    public void Without_a_container_the_rows_stay_where_the_scene_put_them()
    {
        var world = Trophies.Start();
        world.Manager.achivementContainer = null;
        // ToList takes the snapshot now; a lazy query would run after the showing and compare the
        // new places with themselves.
        var places = world.Manager.achievementsRows.Select(r => (r.Transform.Parent, r.Transform.LocalPosition)).ToList();

        world.ShowPanel();

        Assert.Equal(places, world.Manager.achievementsRows.Select(r => (r.Transform.Parent, r.Transform.LocalPosition)));
        Assert.All(world.Manager.achievementsRows, r => Assert.True(r.ActiveSelf));
        Assert.Equal("Trophy Fan", world.Row("GoldFree").name!.Text);
    }

    [Fact]
    public void Claiming_pays_the_reward_once_is_remembered_after_a_restart_and_never_drives_the_badge_below_zero()
    {
        var world = Trophies.Start();
        world.Preferences.SetInt(CoinStore.TotalKey, 5);
        world.Report("GoldStar", 60f);
        world.ShowPanel();
        var row = world.Row("GoldStar");

        // The first claim goes through the button and the second calls the handler directly, as
        // the button is hidden by then. Starting from 5 coins, one reward of 40 gives 45; a second
        // payment would give 85.
        world.PressButton(row.claimBtn!.GetComponent<Pelloria.Platform.Ui.Button>()!);
        row.ClaimBtn();

        Assert.Equal(45, world.Preferences.GetInt(CoinStore.TotalKey));
        Assert.False(row.claimBtn.ActiveSelf);
        Assert.True(row.claimedImage!.ActiveSelf);
        // Opening the panel had already cleared the badge, so a claim that subtracted one without
        // a floor would leave -1.
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        world.Report("BronzeStar", 60f);
        Assert.Equal(1, RGF_GlobalConstant.notificationCount);

        var again = world.Restart();
        again.ShowPanel();
        var after = again.Row("GoldStar");
        Assert.False(after.claimBtn!.ActiveSelf);
        Assert.True(after.claimedImage!.ActiveSelf);
        // BronzeStar reached its target but was not claimed before the restart, so its button must
        // still be offered.
        Assert.True(again.Row("BronzeStar").claimBtn!.ActiveSelf);
        Assert.Equal(45, again.Preferences.GetInt(CoinStore.TotalKey));
    }

    [Fact]
    public void The_list_scrolls_to_the_last_rows_and_draws_only_rows_wholly_inside_its_view()
    {
        var world = Trophies.Start();
        world.ShowPanel();
        Assert.Equal(new[] { true, true, true, true, true, false, false }, DrawnRows(world));

        var content = world.Manager.achivementContainer!.GameObject.GetComponent<Pelloria.Platform.Ui.RectTransform>()!;
        // Rows are 230 units apart and five of the seven fit, so 460 moves the list by exactly two
        // rows, its furthest position. The step afterwards lets the panel refresh which rows it
        // draws.
        content.AnchoredPosition = content.AnchoredPosition with { Y = 460f };
        world.Step();
        Assert.Equal(new[] { false, false, true, true, true, true, true }, DrawnRows(world));
    }

    [Theory]
    [InlineData(1100f, 460f)] // past the end: stops on the last rows
    [InlineData(300f, 230f)] // partway: settles on the nearest whole row
    [InlineData(60f, 0f)]
    public void Dragging_the_list_up_settles_on_a_whole_row_within_its_ends(float up, float settled)
    {
        var world = Trophies.Start();
        world.ShowPanel();
        var content = world.Manager.achivementContainer!.GameObject.GetComponent<Pelloria.Platform.Ui.RectTransform>()!;

        world.Drag(new Vector2(540, 1400), new Vector2(540, 1400 - up), 0.5f);
        // The extra time after the release lets the list come to rest before its position is read.
        world.Seconds(0.3f);

        Assert.Equal(settled, content.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// Reads the Enabled flag of the row's own image, because a row outside the view is judged by
    /// its drawing and not by its active state.
    /// </summary>
    private static bool[] DrawnRows(TestHost world) =>
        world.Manager.achievementsRows.Select(r => r.GetComponent<Pelloria.Platform.Ui.Image>()!.Enabled).ToArray();
}
