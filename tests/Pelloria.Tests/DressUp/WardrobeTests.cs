/*
 * Plays the dress-up scene through its real buttons and checks the layers on the character, the
 * completion counter, the coin locks and the delayed Next button. Open walks from a game with a
 * chosen number of coins to the wardrobe and returns the host with its component; OpenGrid must
 * then show a grid before its items or locks are pressed. The waits in both helpers are game time
 * and count towards the five seconds before Next appears. Purchases are checked in the
 * preferences, which carry them over to a later visit.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.DressUp;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.DressUp;

public class WardrobeTests
{
    // Into the wardrobe with girl i, once its layers have been found.
    private static (TestHost World, DressUpObj Wardrobe) Open(int girl = 0, int coins = 0)
    {
        var world = Walks.GameWithCoins(coins);
        world.ToActivities(girl);
        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        world.Seconds(0.2f);
        return (world, world.Engine.FindComponent<DressUpObj>()!);
    }

    /// <summary>
    /// The wait lets the grid finish opening; the layer test expects it at full scale straight
    /// after this call.
    /// </summary>
    private static void OpenGrid(TestHost world, int grid)
    {
        world.PressButton($"DressUpObj.MainGrid_Click({grid})");
        world.Seconds(0.4f);
    }

    /// <summary>
    /// Single throws when the name is missing or appears twice, so a renamed or doubled layer fails
    /// here and not in a later comparison.
    /// </summary>
    private static SpriteRenderer LayerOf(DressUpObj wardrobe, string name) =>
        wardrobe.Character!.SelfAndDescendants().Single(o => o.Name == name).GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// The kind's number doubles as the grid's index. Handler and layer names must match the game's
    /// own spelling exactly, including Wonds and Earings.
    /// </summary>
    [Theory]
    [InlineData(WardrobeKind.Dress, "Dress_Click", "DressSp")]
    [InlineData(WardrobeKind.Crown, "Crown_Click", "CrownSp")]
    [InlineData(WardrobeKind.Earring, "Earings_Click", "EaringSp")]
    [InlineData(WardrobeKind.Bracelet, "Braceletes_Click", "BraceletSp")]
    [InlineData(WardrobeKind.Gloves, "Gloves_Click", "GlovesSp")]
    [InlineData(WardrobeKind.Wand, "Wonds_Click", "WondSp")]
    [InlineData(WardrobeKind.Necklace, "Necklaces_Click", "NecklaceSp")]
    [InlineData(WardrobeKind.Shrug, "Shrugs_Click", "ShrugSp")]
    [InlineData(WardrobeKind.Shoes, "Shoes_Click", "ShoeSp")]
    public void A_tapped_item_goes_on_its_own_layer_and_the_next_tap_of_its_grid_replaces_it(WardrobeKind kind, string handler, string layer)
    {
        var (world, wardrobe) = Open(girl: 1);
        var grid = (int)kind;
        OpenGrid(world, grid);
        Assert.Equal(grid, Array.FindIndex(wardrobe.AllGrids, g => g.ActiveSelf));
        // FindIndex reports only the first active grid, so this check is needed to show that no
        // second one is open.
        Assert.Single(wardrobe.AllGrids, g => g.ActiveSelf);
        Assert.Equal(Vector3.One, wardrobe.AllGrids[grid].Transform.LocalScale);

        var items = ArtKit.Shared.Wardrobe.Items(kind);
        // Remembers the sprite of every other layer before the taps, so the last check can prove
        // that neither tap changed anything but its own layer.
        var others = wardrobe.Character!.SelfAndDescendants().Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>()
            .Where(r => r.Name != layer).ToDictionary(r => r, r => r.Sprite);
        world.PressButton($"DressUpObj.{handler}(2)");
        Assert.Same(items[2], LayerOf(wardrobe, layer).Sprite);
        world.PressButton($"DressUpObj.{handler}(4)");
        Assert.Same(items[4], LayerOf(wardrobe, layer).Sprite);
        Assert.All(others, o => Assert.Same(o.Value, o.Key.Sprite));
    }

    [Fact]
    public void Every_third_item_chosen_plays_a_completion_even_the_same_item_again()
    {
        var (world, wardrobe) = Open();
        OpenGrid(world, (int)WardrobeKind.Crown);
        world.PressButton("DressUpObj.Crown_Click(1)");
        world.PressButton("DressUpObj.Crown_Click(1)");
        Assert.Equal(2, wardrobe.SoundCount);
        OpenGrid(world, (int)WardrobeKind.Dress);
        // Opening another grid neither counts nor resets. The counter goes 1, 2 with the crowns,
        // back to 0 on the third choice from a different grid, then to 1, so it is shared by the
        // grids.
        Assert.Equal(2, wardrobe.SoundCount);
        world.PressButton("DressUpObj.Dress_Click(3)");
        Assert.Equal(0, wardrobe.SoundCount);
        world.PressButton("DressUpObj.Dress_Click(3)");
        Assert.Equal(1, wardrobe.SoundCount);
    }

    /// <summary>
    /// The dress costs 20, so 50 leaves 30, while 19 is one coin short and leads to the video
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(19, false)]
    public void A_locked_dress_is_bought_with_coins_without_an_achievement_or_the_video_offer_opens(int coins, bool bought)
    {
        var (world, wardrobe) = Open(coins: coins);
        OpenGrid(world, (int)WardrobeKind.Dress);
        var coinLock = world["DressUpLockDress6"];
        // The lock is a child of the item it covers, so its parent holds the button that the
        // purchase must enable.
        var item = coinLock.Transform.Parent!.GameObject.GetComponent<Button>()!;
        Assert.False(item.Interactable);
        world.Tap(coinLock);
        var prefs = world.Services.Preferences;
        // Tapping the lock takes no coins; they go only when the card's buy button is pressed.
        Assert.Equal(coins, prefs.GetInt(CoinStore.TotalKey));
        if (bought) world.PressButton("PurchaseCard.Buy_Click");
        Assert.Equal(bought ? coins - 20 : coins, prefs.GetInt(CoinStore.TotalKey));
        // The lock object's name is also the preference key, set to 1 once bought. Renaming the
        // object would lose purchases already stored.
        Assert.Equal(bought ? 1 : 0, prefs.GetInt("DressUpLockDress6"));
        Assert.Equal(bought, item.Interactable);
        Assert.Equal(!bought, coinLock.ActiveSelf);
        Assert.Equal(!bought, wardrobe.Locks.GetCoinVideo_Popup!.ActiveSelf);
        Assert.False(world.Engine.Log.Contains("achievement:"));
        // Buying one dress must leave the next lock in place.
        Assert.True(world["DressUpLockDress7"].ActiveSelf);
        if (!bought) return;
        world.PressButton("DressUpObj.Dress_Click(6)");
        Assert.Same(wardrobe.Dresses[6], wardrobe.DressSp!.Sprite);
    }

    [Fact]
    public void A_bought_item_stays_open_on_the_next_visit_and_next_waits_five_seconds()
    {
        var (world, wardrobe) = Open(coins: 30);
        OpenGrid(world, (int)WardrobeKind.Shoes);
        world.Tap(world["DressUpLockShoes5"]);
        world.PressButton("PurchaseCard.Buy_Click");
        // These shoes cost 10, so 30 coins become 20.
        Assert.Equal(20, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        world.Seconds(4f); // 4.6 s into the visit
        Assert.Equal(Vector3.Zero, wardrobe.NextBtn!.Transform.LocalScale);
        world.Seconds(1f);
        Assert.Equal(Vector3.One, wardrobe.NextBtn.Transform.LocalScale);
        world.PressButton("DressUpObj.NextBtn_Click");
        world.UntilScene(SceneNames.SceneSelections);

        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        world.Seconds(0.2f);
        OpenGrid(world, (int)WardrobeKind.Shoes);
        // Searches all objects because the lock is expected to be there but inactive.
        Assert.False(world.Engine.AllObjects().Single(o => o.Name == "DressUpLockShoes5").ActiveSelf);
        world.PressButton("DressUpObj.Shoes_Click(5)");
        // The component is looked up again because the scene was loaded anew; the earlier variable
        // belongs to the first visit.
        Assert.Same(ArtKit.Shared.Wardrobe.Items(WardrobeKind.Shoes)[5], world.Engine.FindComponent<DressUpObj>()!.ShoeSp!.Sprite);
    }

    [Fact]
    public void The_wand_stays_in_her_hand_when_she_raises_her_arms_to_cheer()
    {
        var (world, wardrobe) = Open();
        OpenGrid(world, (int)WardrobeKind.Wand);
        world.PressButton("DressUpObj.Wonds_Click(1)");
        var arm = LayerOf(wardrobe, "ArmRightSp").Transform;
        var wand = wardrobe.WondSp!.Transform;
        // Vectors are value types, so the grip and the hand position keep their values from before
        // the cheer while the transforms move on.
        var grip = wand.Position - arm.Position;
        var hand = arm.Position;
        wardrobe.Character!.GetComponentInChildren<Animator>()!.SetTrigger("Joy1");
        world.Seconds(0.3f);
        // Without this the test would pass if the animation never played, as a still arm keeps its
        // distance to the wand.
        Assert.True(Vector3.Distance(hand, arm.Position) > 0.5f, "the cheer should lift her arm");
        // Compares lengths, to three decimals, because the offset may turn with the arm while its
        // distance stays the same.
        Assert.Equal(grip.Length(), (wand.Position - arm.Position).Length(), 3);
    }
}
