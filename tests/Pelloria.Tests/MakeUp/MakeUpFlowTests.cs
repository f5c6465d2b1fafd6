/*
 * Plays the make-up table inside the running game: its grids, item buttons, arrows, zoom and coin
 * locks. Open walks from the start into the scene and returns the host with the scene's
 * FemaleMakeObj, whose fields the tests read directly. Buttons are pressed by handler name, and
 * Seconds or Step then gives slides and zooms their time before the result is checked. The chosen
 * item numbers live in GameManager, while coins and opened locks live in the preferences.
 */
using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.MakeUp;

public class MakeUpFlowTests
{
    // Into the make-up table with girl i, once its shelf has come into view.
    private static (TestHost World, FemaleMakeObj Table) Open(int girl = 0, int coins = 0)
    {
        var world = Walks.GameWithCoins(coins);
        world.ToActivities(girl);
        world.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        world.Seconds(1f);
        // Read only after the scene was entered, because the table belongs to that scene.
        return (world, FemaleMakeObj.instance!);
    }

    /// <summary>
    /// A blink that is missing, switched off or destroyed counts as not blinking; null simply fails
    /// the pattern.
    /// </summary>
    private static bool Blinking(FemaleMakeObj table) => table.CloseEye_Sp!.GetComponent<EyeBlinkBoy>() is { Enabled: true, IsDestroyed: false };

    [Fact]
    public void The_eye_shadow_grid_shuts_the_eyes_and_clears_the_shadow_and_any_other_grid_gives_the_blink_back()
    {
        var (world, table) = Open();
        Assert.True(Blinking(table));
        // Puts a shadow on first, so that the null sprite below shows it was cleared and not
        // merely never set.
        table.EyeShadeSp!.Sprite = table.Shades[2];

        world.PressButton("FemaleMakeObj.MainGridClick(1)");
        world.Seconds(0.4f);
        var shades = table.AllGrids[1];
        Assert.True(shades.ActiveSelf);
        Assert.Equal(ItemGrid.ShownY, shades.GetComponent<RectTransform>()!.AnchoredPosition.Y, 2);
        Assert.Null(table.EyeShadeSp.Sprite);
        Assert.False(Blinking(table));
        // Watches for three seconds, 30 x 0.1, because a blink still at work would open the eyes
        // only now and then and a single look could miss it.
        for (var i = 0; i < 30; i++)
        {
            world.Seconds(0.1f);
            Assert.True(table.CloseEye_Sp!.Enabled && table.CloseEye_Sp.GameObject.ActiveInHierarchy);
        }

        // Opening another grid takes effect within one frame: the old grid is already hidden and
        // back at -400, with no slide to wait for.
        world.PressButton("FemaleMakeObj.MainGridClick(0)");
        world.Step();
        Assert.True(Blinking(table));
        Assert.False(shades.ActiveSelf);
        Assert.Equal(-400f, shades.GetComponent<RectTransform>()!.AnchoredPosition.Y);
        Assert.False(table.CloseEye_Sp!.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_painted_item_she_already_wears_only_vibrates_while_a_kept_number_she_does_not_wear_paints(int grid)
    {
        var (world, table) = Open();
        var state = GameManager.Instance;
        // Ties each grid to its handler, to the layer that holds the finished make-up and to the
        // sprites that layer can show.
        var (handler, finalLayer, finals) = grid switch
        {
            0 => ("Blush_Click", table.DummBlush!, table.Blushes),
            1 => ("EyeShade_Click", table.DummEyes!, table.CloseEyeMake),
            _ => ("Lipstick_Click", table.DummLips!, table.Lipsticks),
        };
        void Keep(int i)
        {
            if (grid == 0) state.BlushNum = i;
            else if (grid == 1) state.ShadeNum = i;
            else state.LipstickNum = i;
        }
        int Kept() => grid switch { 0 => state.BlushNum, 1 => state.ShadeNum, _ => state.LipstickNum };

        // An earlier visit finished item 2 on her.
        Keep(2);
        // An item counts as worn only when the number and the finished layer agree. Number 2 with
        // sprite 2 vibrates; the same number with an empty layer, tried further down, paints.
        finalLayer.Sprite = finals[2];
        world.PressButton($"FemaleMakeObj.MainGridClick({grid})");
        world.Seconds(0.4f);
        world.PressButton($"FemaleMakeObj.{handler}(2)");
        // Exactly one vibration, and nothing else moves: the grid stays open, the buttons stay
        // free and no bar appears.
        Assert.Equal([FemaleMakeObj.SameItemVibrationMs], ((RecordingDevice)world.Services.Device).VibrationLengths);
        Assert.True(table.AllGrids[grid].ActiveSelf);
        Assert.True(table.BlushOnBtn!.Interactable);
        Assert.False(table.Bar!.ActiveSelf);

        // Kept from a girl who no longer sits here: it paints.
        finalLayer.Sprite = null;
        // The grid is still open from the refused tap, so the item can be pressed again without
        // reopening it.
        world.PressButton($"FemaleMakeObj.{handler}(2)");
        // Still the one vibration from before, so this press was not taken for a worn item.
        Assert.Single(((RecordingDevice)world.Services.Device).VibrationLengths);
        Assert.Equal(2, Kept());
        Assert.False(table.AllGrids[grid].ActiveSelf);
        Assert.True(table.Bar.ActiveSelf);
        // While a painting is going the arrow is hidden and the three painting buttons are locked,
        // which keeps her from starting another kind halfway.
        Assert.False(table.RightBtn!.ActiveSelf);
        Assert.All(new[] { table.BlushOnBtn, table.ShadeBtn!, table.LisptickBtn! }, b => Assert.False(b.Interactable));
        if (grid == 0) Assert.Same(table.Blushes[2], table.BlushOnSp!.Sprite);
    }

    [Fact]
    public void Tap_items_go_on_at_once_and_every_third_plays_a_completion()
    {
        var (world, table) = Open();
        world.ToMakeUpNext();
        world.PressButton("FemaleMakeObj.MainGridClick(6)");
        world.Seconds(0.4f);
        world.PressButton("FemaleMakeObj.eyeLens(3)");
        // One tap dresses both eyes, each from its own list at the same index.
        Assert.Same(table.RightLens[3], table.RightEyeLens_Sp!.Sprite);
        Assert.Same(table.LeftLens[3], table.LeftEyeLens_Sp!.Sprite);
        world.PressButton("FemaleMakeObj.MainGridClick(3)");
        world.Seconds(0.4f);
        world.PressButton("FemaleMakeObj.EyeBrow_Click(4)");
        Assert.Same(table.EyeBrows[4], table.EyeBrowsSp!.Sprite);
        // The count runs across the grids: the lens makes 1, the brow 2, and the third item brings
        // it back to 0.
        Assert.Equal(2, table.SoundCount);
        world.PressButton("FemaleMakeObj.EyeBrow_Click(1)");
        Assert.Equal(0, table.SoundCount);
    }

    [Fact]
    public void Show_and_Back_zoom_out_and_return_the_girl_exactly()
    {
        var (world, table) = Open(girl: 1);
        var girl = table.WorkingChar!;
        world.PressButton("FemaleMakeObj.ShowBtn_Click");
        Assert.False(table.Container1!.ActiveSelf);
        world.Seconds(0.4f);
        // Compared without tolerance, here and after Back: each zoom has to land on its pose
        // exactly, or small errors could add up over repeated presses.
        Assert.Equal(new Vector3(FemaleMakeObj.ShownScale), girl.Transform.LocalScale);
        Assert.Equal(FemaleMakeObj.ShownPose, girl.Transform.LocalPosition);
        Assert.True(table.BackBtn!.ActiveSelf);

        world.PressButton("FemaleMakeObj.BackBtn_Click");
        world.Seconds(0.4f);
        Assert.Equal(new Vector3(128f), girl.Transform.LocalScale);
        Assert.Equal(new Vector3(15, -1812, 0), girl.Transform.LocalPosition);
        Assert.True(table.ShowBtn!.ActiveSelf);
        // Everything hidden for the show has to return, not just the button that was pressed.
        Assert.All(table.ObjToFalse, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void The_right_arrow_pays_and_asks_for_an_advert_on_every_press_and_Next_follows_four_seconds_after()
    {
        var (world, table) = Open();
        var coins = world.Services.Preferences;
        var ads = AssignAdIds_CB.instance!.adCaller!;
        // Gives the arrow time to grow to full size before it is used.
        world.Seconds(4.5f);
        Assert.Equal(Vector3.One, table.RightBtn!.Transform.LocalScale);
        // Two rounds, since a reward or advert given only the first time would pass a single
        // press.
        for (var press = 1; press <= 2; press++)
        {
            // Set to another kind before each press, so JustStatic afterwards proves that this
            // press asked for the advert.
            ads.AdsType = Adspref.Menu;
            // Read before the left arrow of the second round, so the sum below also shows that
            // going back pays nothing.
            var before = coins.GetInt(CoinStore.TotalKey);
            if (press == 2)
            {
                world.PressButton("FemaleMakeObj.LeftBtn_Click");
                world.Seconds(0.3f);
            }
            world.PressButton("FemaleMakeObj.RightBtn_Click");
            Assert.Equal(before + FemaleMakeObj.ArrowCoins, coins.GetInt(CoinStore.TotalKey));
            Assert.Equal(Adspref.JustStatic, ads.AdsType);
            Assert.True(table.Cont2!.ActiveSelf);
            Assert.False(table.Cont1!.ActiveSelf);
            if (press == 1)
            {
                // Brackets the wait: still at zero size after 3.9 seconds, fully grown at 3.9 +
                // 0.4 = 4.3.
                world.Seconds(3.9f);
                Assert.Equal(Vector3.Zero, table.NextBtn!.Transform.LocalScale);
                world.Seconds(0.4f);
                Assert.Equal(Vector3.One, table.NextBtn.Transform.LocalScale);
                // The left arrow is mirrored by its negative x scale, so its full size is (-1, 1,
                // 1) and not one all round.
                Assert.Equal(new Vector3(-1, 1, 1), table.LeftBtn!.Transform.LocalScale);
            }
        }
    }

    [Fact]
    public void Without_a_travelling_girl_the_scene_copy_is_carried_on_with_open_eyes()
    {
        var (world, table) = Open(girl: 1);
        Assert.Same(table.AllChars[1], table.WorkingChar);
        world.ToMakeUpNext();
        world.PressButton("FemaleMakeObj.LeftBtn_Click");
        world.Seconds(0.3f);
        // Opens the shadow grid, which shuts her eyes, and leaves at once; leaving itself has to
        // give the blink back.
        world.PressButton("FemaleMakeObj.MainGridClick(1)");
        world.PressButton("FemaleMakeObj.NextBtn_Click");
        Assert.True(GameManager.Instance.Makeup_Bool);
        world.UntilScene(SceneNames.SceneSelections);
        var carried = world.Engine.Find(WorkingChar.Name)!;
        // The very object from the table travels on, not a copy of it.
        Assert.Same(table.AllChars[1], carried);
        world.Step();
        Assert.True(carried.SelfAndDescendants().First(o => o.Name == "CloseEye_Sp").GetComponent<EyeBlinkBoy>() is { Enabled: true });
    }

    /// <summary>
    /// The item costs 20 coins: 50 leaves 30, while 10 is too few, so nothing is taken and the
    /// video offer opens.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(10, false)]
    public void A_locked_shadow_is_bought_with_coins_or_the_video_offer_opens(int coins, bool bought)
    {
        var (world, table) = Open(coins: coins);
        world.PressButton("FemaleMakeObj.MainGridClick(1)");
        world.Seconds(0.4f);
        var coinLock = world["MakeUpLockShade6"];
        // The lock hangs below the button it blocks, and its name is also the preference key that
        // records the purchase.
        var item = coinLock.Transform.Parent!.GameObject.GetComponent<Button>()!;
        Assert.False(item.Interactable);
        world.Tap(coinLock);
        var prefs = world.Services.Preferences;
        // The tap alone costs nothing; coins are taken only when the purchase card is confirmed.
        Assert.Equal(coins, prefs.GetInt(CoinStore.TotalKey));
        if (bought) world.PressButton("PurchaseCard.Buy_Click");
        Assert.Equal(bought ? coins - 20 : coins, prefs.GetInt(CoinStore.TotalKey));
        Assert.Equal(bought ? 1 : 0, prefs.GetInt("MakeUpLockShade6"));
        Assert.Equal(bought, item.Interactable);
        Assert.Equal(!bought, coinLock.ActiveSelf);
        Assert.Equal(!bought, table.Locks.GetCoinVideo_Popup!.ActiveSelf);
    }
}
