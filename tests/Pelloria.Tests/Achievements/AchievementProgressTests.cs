/*
 * Checks how reported points become stored counters, unlock flags, badge counts and timed notices.
 * Report adds an amount to the counter of a key; the updater then queues a progress or completion
 * notice, and WatchNotices steps the game and records when each text was visible. Counters and
 * flags live in the preference store and survive a restart, while the queue and the badge count
 * belong to the run. Reports must come before WatchNotices, which only observes what is already
 * queued as time passes.
 */
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Achievements;

public class AchievementProgressTests
{
    /// <summary>
    /// Each case gives the points per report and the number of reports that reach the target:
    /// GoldStar needs 3 of 20 points, or 60. SilverTrophy gets there with a single report of 100.
    /// </summary>
    [Theory]
    [InlineData("GoldStar", 20f, 3, "Make-up Artist: 3 of 3 make-ups")]
    [InlineData("BronzeTrophy", 25f, 3, "Treasure Hunter: 3 of 3 girls")]
    [InlineData("SilverStar", 20f, 5, "Photo Fun: 5 of 5 photos")]
    [InlineData("GoldFree", 10f, 5, "Trophy Fan: 5 of 5 looks")]
    [InlineData("SilverTrophy", 100f, 1, "Rainbow Hair: 12 of 12 colours")]
    public void A_report_that_reaches_the_target_completes_it_once_even_before_the_panel_was_ever_shown(string key, float amount, int reportsToTarget, string completion)
    {
        var world = Trophies.Start();
        for (var i = 1; i < reportsToTarget; i++) world.Report(key, amount);
        Assert.False(world.Preferences.GetInt(key + "unlock") == 1);
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);

        world.Report(key, amount);
        Assert.Equal(1, world.Preferences.GetInt(key + "unlock"));
        Assert.Equal(1, RGF_GlobalConstant.notificationCount);
        // The panel fills this list when it is shown, so an empty list proves that completion does
        // not depend on it.
        Assert.Empty(AchievementManager.achivementKeys);

        world.Report(key, amount);
        world.Report(key, amount);
        // The counter keeps growing past the target: GoldStar ends at (3 + 2) * 20 = 100, with the
        // badge still at 1.
        Assert.Equal((reportsToTarget + 2) * amount, world.Preferences.GetFloat(key));
        Assert.Equal(1, RGF_GlobalConstant.notificationCount);
        var shown = world.WatchNotices(30f);
        Assert.Equal("done " + completion, shown[^1].Texts);
        // One notice per report up to the target, the last being the completion; the two later
        // reports must add none.
        Assert.Equal(reportsToTarget, shown.Count);
    }

    /// <summary>
    /// Points are rounded down to whole tasks. BronzeTrophy needs 75 points for 3 girls, so 25
    /// shows 1, and 37.5 is one and a half girls and still shows 1. With no whole girl gained the
    /// added part stays empty, which leaves the trailing space in the expected text.
    /// </summary>
    [Theory]
    [InlineData("SilverTrophy", new[] { 20f, 20f }, "Rainbow Hair: 3 of 12 colours +3", "Rainbow Hair: 6 of 12 colours +3")]
    [InlineData("BronzeTrophy", new[] { 25f, 12.5f }, "Treasure Hunter: 1 of 3 girls +1", "Treasure Hunter: 1 of 3 girls ")]
    public void A_notice_counts_in_the_tasks_own_units_and_shows_the_medal_and_bar(string key, float[] reports, string first, string second)
    {
        var world = Trophies.Start();
        foreach (var amount in reports) world.Report(key, amount);
        var shown = world.WatchNotices(5f);
        Assert.Equal(new[] { first, second }, shown.Select(s => s.Texts));
        // Both notices have closed within the 5 seconds, so the icon and bar still hold what the
        // second one set.
        var notice = world.Updater.achivementUpdateNotification!;
        Assert.Same(Pelloria.Art.ArtKit.Shared.Ui.Achievement(AchievementCatalog.IndexOf(key), false), notice.icon!.Sprite);
        Assert.Equal(AchievementCatalog.ProgressOf(key, reports.Sum())!.Value.Fraction, notice.bar!.FillAmount, 0.001f);
    }

    [Fact]
    public void Three_reports_in_one_frame_show_three_progress_notices_in_order_two_seconds_each_with_a_short_gap()
    {
        var world = Trophies.Start();
        world.Report("SilverStar", 20f);
        world.Report("SilverStar", 20f);
        world.Report("SilverStar", 20f);

        var shown = world.WatchNotices(8f);

        Assert.Equal(new[] { "Photo Fun: 1 of 5 photos +1", "Photo Fun: 2 of 5 photos +1", "Photo Fun: 3 of 5 photos +1" }, shown.Select(s => s.Texts));
        for (var i = 0; i < 3; i++)
        {
            // The first notice appears after 0.1 s and each later one 2.1 s after the one before,
            // two seconds shown plus the gap: 0.1, 2.2 and 4.3. The tolerance absorbs rounding to
            // a frame.
            Assert.Equal(0.1f + i * 2.1f, shown[i].From, 0.02f);
            Assert.Equal(2f, shown[i].To - shown[i].From, 0.02f);
        }
        Assert.False(world.Updater.playing);
        Assert.Empty(world.Updater.dictionaryToQue);
    }

    [Fact]
    public void A_completion_waits_its_turn_behind_a_progress_notice_and_the_next_one_waits_for_it()
    {
        // Progress and completion use two different panels but share one order, so the completion
        // must not overtake. WatchNotices throws if both panels are ever visible together.
        var world = Trophies.Start();
        world.Report("GoldStar", 40f);
        world.Report("GoldStar", 20f);
        world.Report("BronzeStar", 20f);

        var shown = world.WatchNotices(8f);

        Assert.Equal(new[] { "Make-up Artist: 2 of 3 make-ups +2", "done Make-up Artist: 3 of 3 make-ups", "Fashion Friend: 1 of 3 outfits +1" }, shown.Select(s => s.Texts));
        Assert.All(shown, s => Assert.Equal(2f, s.To - s.From, 0.02f));
    }

    [Fact]
    public void Counters_and_unlock_flags_survive_a_restart_while_the_badge_count_starts_at_zero()
    {
        var first = Trophies.Start();
        first.Report("GoldStar", 60f);
        first.Report("BronzeStar", 20f);
        Assert.Equal(1, RGF_GlobalConstant.notificationCount);

        var again = first.Restart();
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        Assert.Equal(60f, again.Preferences.GetFloat("GoldStar"));
        Assert.Equal(20f, again.Preferences.GetFloat("BronzeStar"));

        // GoldStar was unlocked before the restart, so its stored flag must keep this report
        // silent; BronzeStar goes from 20 to 40 points and does raise a notice.
        again.Report("GoldStar", 20f);
        again.Report("BronzeStar", 20f);
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        Assert.Equal(new[] { "Fashion Friend: 2 of 3 outfits +1" }, again.WatchNotices(5f).Select(s => s.Texts));
    }

    [Fact]
    public void A_report_for_an_unknown_key_is_logged_and_changes_nothing_but_its_counter()
    {
        var world = Trophies.Start();
        world.ShowPanel();
        world.Report("PurpleUnicorn", 20f);

        // The counter is written even for a key outside the catalogue, but no unlock flag, badge
        // or queued notice may follow.
        Assert.Equal(20f, world.Preferences.GetFloat("PurpleUnicorn"));
        Assert.False(world.Preferences.HasKey("PurpleUnicornunlock"));
        Assert.Equal(0, RGF_GlobalConstant.notificationCount);
        Assert.Empty(world.Updater.dictionaryToQue);
        Assert.True(world.Engine.Log.Contains("achievement 'PurpleUnicorn' is not known"));
        Assert.Empty(world.WatchNotices(3f));
    }

    [Fact]
    public void The_store_and_its_notices_outlive_every_scene_change()
    {
        var world = Trophies.Start();
        var store = RGF_GameData.Instance;
        world.ToActivities();
        world.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa);
        Assert.Same(store, RGF_GameData.Instance);
        Assert.False(store!.IsDestroyed);
        world.Report("GoldTrophy", 20f);
        Assert.Equal(new[] { "Hair Star: 1 of 4 hair styles +1" }, world.WatchNotices(3f).Select(s => s.Texts));
        // Coming through other scenes must not leave a second updater, which would handle reports
        // twice.
        Assert.Single(world.Engine.AllActive<AchievementUpdater>());
    }

    [Fact]
    public void Progress_that_is_not_a_finite_number_is_never_stored_and_a_damaged_counter_counts_from_nothing()
    {
        var world = Trophies.Start();
        // Adding to NaN gives NaN again, so a damaged counter has to be treated as zero, or it
        // could never recover.
        world.Preferences.SetFloat("GoldStar", float.NaN);
        world.Report("GoldStar", 20f);
        Assert.Equal(20f, world.Preferences.GetFloat("GoldStar"));

        world.Report("GoldStar", float.NaN);
        world.Report("GoldStar", float.PositiveInfinity);
        Assert.Equal(20f, world.Preferences.GetFloat("GoldStar"));

        // The sum of two largest floats overflows to infinity, so the old value must stay in
        // place.
        world.Preferences.SetFloat("SilverStar", float.MaxValue);
        world.Report("SilverStar", float.MaxValue);
        Assert.Equal(float.MaxValue, world.Preferences.GetFloat("SilverStar"));
        Assert.Equal(0, world.Engine.ErrorCount);
    }
}
