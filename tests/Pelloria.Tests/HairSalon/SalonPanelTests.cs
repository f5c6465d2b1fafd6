/*
 * Plays the salon's tool panel through its arrows, swipes, tool buttons, locks and Next button,
 * and checks which page shows, what gets picked and what is saved. Each test opens its own salon
 * through SalonVisit.Open and reads the controller's state with the helpers there, such as
 * PagesShown, FlagsOn and Highlighted. Open returns on the frame the salon starts, with page 0
 * showing, so waits are counted from there. Handing one salon's services to a second Open stands
 * for a later run of the game, because the saved preferences go along with them.
 */
using System.Numerics;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.HairSalon;

public class SalonPanelTests
{
    // A strip of the panel above its buttons and arrows (design pixels), where only the panel catches the pointer.
    private const float PanelY = 1668f;

    [Fact]
    public void The_arrows_flip_through_the_four_pages_and_wrap_both_ways()
    {
        var salon = SalonVisit.Open();
        var controller = salon.Salon();
        var seen = new List<int[]> { controller.PagesShown() };
        for (var i = 0; i < 4; i++)
        {
            salon.PressButton("MainController.Left_Click");
            seen.Add(controller.PagesShown());
        }
        for (var i = 0; i < 2; i++)
        {
            salon.PressButton("MainController.Right_Click");
            seen.Add(controller.PagesShown());
        }

        // The opening page, four steps forward (1, 2, 3, then round to 0) and two back (3, then
        // 2). Each entry lists the active pages, so two pages showing at once, or none, would fail
        // as well.
        int[][] expected = [[0], [1], [2], [3], [0], [3], [2]];
        Assert.Equal(expected, seen);
        Assert.Equal(2, controller.cont);
    }

    [Fact]
    public void A_swipe_flips_one_page_however_far_it_goes_left_for_the_next_and_right_for_the_one_before()
    {
        var salon = SalonVisit.Open();
        var controller = salon.Salon();
        var seen = new List<int[]>();
        // This swipe covers 880 pixels and the last one 300, yet each may turn just one page, so
        // distance must not add flips.
        salon.Drag(new Vector2(980, PanelY), new Vector2(100, PanelY), 0.6f);
        seen.Add(controller.PagesShown());
        salon.Drag(new Vector2(100, PanelY), new Vector2(980, PanelY), 0.6f);
        seen.Add(controller.PagesShown());
        salon.Drag(new Vector2(400, PanelY), new Vector2(700, PanelY), 0.3f);
        seen.Add(controller.PagesShown());

        // Starting on page 0, left shows 1, right returns to 0, and right again wraps round to 3.
        int[][] expected = [[1], [0], [3]];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_drag_that_keeps_its_x_flips_nothing_and_the_same_drag_still_flips_once_it_goes_sideways()
    {
        var salon = SalonVisit.Open();
        var controller = salon.Salon();
        salon.Press(new Vector2(540, PanelY));
        // Ten moves of 6 pixels straight up, with x held at 540. Page 0 must stay and onetime must
        // still be true before the sideways part begins.
        for (var i = 1; i <= 10; i++) salon.Move(new Vector2(540, PanelY - 6 * i));
        Assert.Equal([0], controller.PagesShown());
        Assert.True(salon["TableImg"].GetComponent<TableImg>()!.onetime);

        // The finger has not lifted since the press: x now runs from 540 to 240 at the height
        // where the upward part ended. Ten sideways moves still turn a single page.
        for (var i = 1; i <= 10; i++) salon.Move(new Vector2(540 - 30 * i, PanelY - 60));
        salon.Release();
        Assert.Equal([1], controller.PagesShown());
    }

    [Fact]
    public void A_swipe_that_starts_on_a_tool_button_flips_the_page_and_picks_nothing()
    {
        var salon = SalonVisit.Open();
        var controller = salon.Salon();
        var comb = salon.PointOf(salon["CombBtn"]);
        // The drag begins in the middle of the comb's button and ends 500 pixels to its left, so
        // the button gets the press but must not take it as a tap.
        salon.Drag(comb, comb - new Vector2(500, 0), 0.4f);

        Assert.Equal([1], controller.PagesShown());
        Assert.Empty(controller.FlagsOn());
        Assert.Empty(controller.Highlighted());
        // The one sound is the page flip's. A pick would also have set a flag, lit a highlight and
        // buzzed, and none of those may show.
        Assert.Equal(1, controller.SoundCount);
        Assert.Empty(salon.Vibrations());
    }

    [Fact]
    public void The_first_pick_ever_shows_the_drag_hint_once_and_later_visits_and_runs_show_no_hint()
    {
        var salon = SalonVisit.Open();
        Assert.True(salon.IsActive("HandIndi2"));
        Assert.False(salon.IsActive("HandIndii"));
        // HandIndi2 is there from the start, while HandIndii waits for this first pick, which also
        // saves the key that keeps both hidden later. After 1.6 seconds both are gone, and a
        // second pick brings nothing back.
        salon.Pick("Comb_Click");
        Assert.True(salon.IsActive("HandIndii"));
        Assert.Equal(1, salon.Services.Preferences.GetInt(MainController.FirstTime1Key));
        salon.Seconds(1.6f);
        Assert.False(salon.IsActive("HandIndii"));
        Assert.False(salon.IsActive("HandIndi2"));
        salon.Pick("Shampoo_Click");
        Assert.False(salon.IsActive("HandIndii"));

        salon.ReadyToLeave(SceneNames.HairSpa);
        salon.PressButton("MainController.NextBtn_Click");
        salon.UntilScene(SceneNames.SceneSelections);
        // Same run, second visit: the salon is entered again through the activity choice, so the
        // hints must stay away although the scene is new.
        salon.EnterSalon();
        Assert.False(salon.IsActive("HandIndi2"));
        salon.Pick("Comb_Click");
        Assert.False(salon.IsActive("HandIndii"));

        var later = SalonVisit.Open(services: salon.Services);
        Assert.False(later.IsActive("HandIndi2"));
        later.Pick("Comb_Click");
        Assert.False(later.IsActive("HandIndii"));
    }

    [Fact]
    public void Next_starts_growing_five_seconds_after_the_salon_starts_and_is_whole_a_third_of_a_second_later()
    {
        var salon = SalonVisit.Open();
        var next = salon["NextBtn"].Transform;
        // The waits add up to 4.95, 5.10, 5.27 and 5.32 seconds: still zero, partly grown, not
        // quite whole, whole. The frame that started the salon comes on top, so changing one wait
        // shifts all the checks after it.
        salon.Seconds(4.95f);
        Assert.Equal(Vector3.Zero, next.LocalScale);
        Assert.Throws<InvalidOperationException>(() => salon.PressButton("MainController.NextBtn_Click"));

        salon.Seconds(0.15f);
        Assert.InRange(next.LocalScale.X, 0.05f, 0.95f);
        salon.Seconds(0.17f);
        Assert.True(next.LocalScale.X < 1f);
        salon.Seconds(0.05f);
        Assert.Equal(Vector3.One, next.LocalScale);
        salon.PressButton("MainController.NextBtn_Click");
        Assert.Equal(SceneNames.Loading, salon.Scene);
    }

    [Fact]
    public void A_locked_tool_is_bought_with_a_tap_on_its_lock_then_picked_and_stays_bought_while_short_coins_offer_a_video()
    {
        var salon = SalonVisit.Open(coins: 30);
        salon.PressButton("MainController.Left_Click");
        Assert.Throws<InvalidOperationException>(() => salon.PressButton("MainController.Trim_Click"));
        var trimmerLock = salon["HairLockTrimmer"];
        Assert.Equal("30", trimmerLock.Transform.GetChild(0).GameObject.GetComponent<Label>()!.Text);

        // Tapping the lock only asks about the tool; the 30 coins are still there afterwards and
        // go when the card's Buy_Click is pressed.
        salon.PressButton(trimmerLock.GetComponent<Button>()!);
        Assert.Equal(30, salon.Coins());
        salon.PressButton("PurchaseCard.Buy_Click");
        Assert.Equal(0, salon.Coins());
        Assert.Equal(1, salon.Services.Preferences.GetInt("HairLockTrimmer"));
        Assert.False(trimmerLock.ActiveSelf);
        Assert.DoesNotContain(salon.Engine.Log.Lines, l => l.Contains("achievement:"));
        salon.PressButton("MainController.Trim_Click");
        // The trimmer raises the scissors' flag together with its own, so code that tests
        // ScissorBool also sees a trimmer.
        Assert.Equal(["ScissorBool", "TrimmBool"], salon.Salon().FlagsOn().Order());

        // Two steps from page 1 to page 3, where colour 7's lock is. The purchase left 0 coins, so
        // its tap brings up the video offer and saves nothing.
        salon.PressButton("MainController.Left_Click");
        salon.PressButton("MainController.Left_Click");
        salon.PressButton(salon["HairLockColor7"].GetComponent<Button>()!);
        Assert.True(salon.Salon().Locks.GetCoinVideo_Popup!.ActiveInHierarchy);
        Assert.Equal(0, salon.Services.Preferences.GetInt("HairLockColor7"));
        // Each lock's item is tried as it is asked about (a pick's buzz): the trimmer before its card,
        // colour 7 before the coins card, which buzzes.
        Assert.Equal(7, salon.Salon().HairColor_Selected);
        // In order: the trimmer tried at its lock, the trimmer picked once bought, colour 7 tried
        // at its lock, and the coins card, whose buzz has no length.
        Assert.Equal([5, 5, 5, null], salon.Vibrations());

        var later = SalonVisit.Open(services: salon.Services);
        later.PressButton("MainController.Left_Click");
        Assert.False(later.IsActive("HairLockTrimmer"));
        later.PressButton("MainController.Trim_Click");
        Assert.True(later.Salon().TrimmBool);
        later.PressButton("MainController.Left_Click");
        later.PressButton("MainController.Left_Click");
        Assert.True(later.IsActive("HairLockColor7"));
    }
}
