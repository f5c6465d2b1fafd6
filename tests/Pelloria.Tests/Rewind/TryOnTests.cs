/*
 * Covers trying on items that are still behind a padlock. Tapping the padlock puts the item on and
 * opens a card; the badge shows while something unpaid is worn, and leaving takes that item off
 * unless it was bought. Each test taps a lock in the wardrobe, the salon or at the make-up table,
 * then gets ready to leave, presses NextBtn_Click and checks what she still wears, what is stored
 * and how many coins are left.
 */
using System.Numerics;
using System.Text;
using Pelloria.Art;
using Pelloria.Game.DressUp;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.HairSalon;
using Pelloria.Tests.MakeUp;

namespace Pelloria.Tests.Rewind;

public class TryOnTests
{
    private static string Shown(GameObject girl) =>
        Encoding.UTF8.GetString(LookDocument.Write(LookCapture.AsShown(girl), new DateTime(2026, 1, 1)));

    private static bool Badge(TestHost world) => world.Engine.Find(TryOnBadge.Name) != null;

    // Taps the padlock as a child does; the card that opens (buy it, or how to earn the coins
    // short) is closed with its cross, or the buy is taken.
    private static void TapLock(TestHost world, string key, bool buy = false)
    {
        world.Tap(world.Engine.Find(key)!);
        world.Seconds(0.3f);
        // Which card opens depends on the coins she has, so the button that closes it is chosen by
        // whether a PurchaseCard is found. Without one, the card for earning coins is taken to be
        // open.
        if (buy) world.PressButton("PurchaseCard.Buy_Click");
        else if (world.Engine.FindComponent<PurchaseCard>() != null) world.PressButton("PurchaseCard.NotNow_Click");
        else world.PressButton("EarnCoinsCard.Close_Click");
        world.Seconds(0.8f);
    }

    private static (TestHost World, DressUpObj Wardrobe) Wardrobe(int coins = 0)
    {
        var world = Walks.GameWithCoins(coins);
        world.ToActivities(0);
        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        world.Seconds(0.8f);
        return (world, world.Engine.FindComponent<DressUpObj>()!);
    }

    [Fact]
    public void A_locked_dress_is_tried_on_with_the_badge_and_comes_off_at_leaving_while_a_crown_put_on_after_it_stays()
    {
        var (world, wardrobe) = Wardrobe(coins: 10);
        var girl = wardrobe.Character!;
        var dress = girl.SelfAndDescendants().Single(o => o.Name == "DressSp").GetComponent<SpriteRenderer>()!;
        // The sprite she came in with, kept so that the check after leaving can ask for that very
        // object back.
        var ownDress = dress.Sprite;
        world.PressButton("DressUpObj.MainGrid_Click(0)");
        world.Seconds(0.4f);
        TapLock(world, "DressUpLockDress7");
        Assert.Same(ArtKit.Shared.Wardrobe.Items(WardrobeKind.Dress)[7], dress.Sprite);
        Assert.True(Badge(world));
        world.PressButton("DressUpObj.MainGrid_Click(1)");
        world.Seconds(0.4f);
        world.PressButton("DressUpObj.Crown_Click(2)");
        world.Seconds(0.8f);

        // The crown went on after the tried dress and has to survive. Taking the dress off
        // therefore cannot be a plain return to the look before it, as that would lose the crown
        // too.
        world.ReadyToLeave(SceneNames.DressUp);
        world.PressButton("DressUpObj.NextBtn_Click");
        Assert.Same(ownDress, dress.Sprite);
        Assert.Same(ArtKit.Shared.Wardrobe.Items(WardrobeKind.Crown)[2], girl.SelfAndDescendants().Single(o => o.Name == "CrownSp").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(Badge(world));
        Assert.NotNull(world.Engine.Find(RewindSparkle.Name));
        // Trying the dress on cost nothing, so the 10 coins are still there; leaving the scene
        // then adds 10, which makes the 20 seen in the next one.
        Assert.Equal(10, world.Coins());
        Assert.False(world.Services.Preferences.HasKey("DressUpLockDress7"));
        world.UntilScene(SceneNames.SceneSelections);
        Assert.Equal(20, world.Coins());
    }

    [Fact]
    public void A_tried_colour_comes_off_the_strands_it_dyed_before_the_salon_stores_her_hair_and_a_free_colour_after_it_stays()
    {
        var host = SalonVisit.Open();
        host.Seconds(0.8f);
        var girl = host.Salon().History!.Girl!;
        for (var i = 0; i < 3; i++) host.PressButton("MainController.Left_Click");
        host.Seconds(0.3f);
        TapLock(host, "HairLockColor6");
        Assert.True(host.Salon().Color_Bool);
        Assert.Equal(6, host.Salon().HairColor_Selected);
        // The tried colour is drawn on the side where x is positive and the free one along the
        // mirrored path, to reach different strands. Layers are 10 above the colour's number: 6
        // gives 16, and 5 gives 15.
        Dye(host, new Vector2(2.2f, 0.6f), new Vector2(1.4f, -0.4f), new Vector2(2.2f, -1.4f));
        Assert.Contains(host.Strands, s => s.GameObject.Layer == 16);
        Assert.True(Badge(host));
        host.PressButton("MainController.Color_Click(5)");
        Dye(host, new Vector2(-2.2f, 0.6f), new Vector2(-1.4f, -0.4f), new Vector2(-2.2f, -1.4f));
        // Keeps the preference prefix of each freely dyed strand instead of the strand itself,
        // because the checks at the end read the stored hair after the scene has changed.
        var free = host.Strands.Where(s => s.GameObject.Layer == 15).Select(s => HairLookKeys.Of(s.GameObject, "")).ToList();
        Assert.NotEmpty(free);

        host.ReadyToLeave(SceneNames.HairSpa);
        host.PressButton("MainController.NextBtn_Click");
        host.UntilScene(SceneNames.SceneSelections);
        var prefs = host.Services.Preferences;
        // No stored strand may still carry the tried colour, while each one dyed with the free
        // colour must be stored as 15.
        Assert.DoesNotContain(LookHair.Of(prefs, girl).Values, s => s.Colour == 16);
        Assert.All(free, prefix => Assert.Equal(15, prefs.GetInt(prefix + HairLookKeys.Color)));
        Assert.False(prefs.HasKey("HairLockColor6"));
    }

    /// <summary>
    /// Presses at the first point and moves to each further one in 12 even steps, so at least one
    /// point is needed. The wait at the end lets the stroke settle before strands are read.
    /// </summary>
    private static void Dye(TestHost host, params Vector2[] world)
    {
        host.Press(host.At(world[0]));
        for (var i = 1; i < world.Length; i++)
            for (var f = 1; f <= 12; f++) host.Move(host.At(Vector2.Lerp(world[i - 1], world[i], f / 12f)));
        host.Release();
        host.Seconds(0.8f);
    }

    [Fact]
    public void A_locked_blush_is_painted_to_be_seen_and_leaving_leaves_her_cheeks_clean()
    {
        var host = TestHost.Game().IntoMakeUp();
        host.Seconds(0.8f);
        var table = host.Table();
        var girl = table.WorkingChar!;
        var clean = Shown(girl);
        host.PressButton("FemaleMakeObj.MainGridClick(0)");
        host.Seconds(0.5f);
        TapLock(host, "MakeUpLockBlush5");
        // The locked blush becomes the current choice just as a free one would, so it can be
        // rubbed on and seen.
        Assert.Equal(5, GameManager.Instance.BlushNum);
        Assert.True(table.BlushObj!.ActiveSelf);
        host.RubOver(table.BlushObj, host.Targets(MakeUpDrag.BlushOnObj));
        host.Release();
        host.Seconds(0.8f);
        Assert.NotNull(table.DummBlush!.Sprite);
        Assert.True(Badge(host));

        host.ToMakeUpNext();
        host.PressButton("FemaleMakeObj.NextBtn_Click");
        // Leaving has to clear both the painted cheeks and the choice itself, which goes back to
        // -1.
        Assert.Equal(clean, Shown(girl));
        Assert.Equal(-1, GameManager.Instance.BlushNum);
        // Only the page turn paid; nothing was spent.
        Assert.Equal(10, host.Coins());
    }

    [Fact]
    public void Shoes_tried_and_then_bought_stay_on_when_she_leaves()
    {
        var (world, wardrobe) = Wardrobe(coins: 10);
        var shoes = wardrobe.Character!.SelfAndDescendants().Single(o => o.Name == "ShoeSp").GetComponent<SpriteRenderer>()!;
        world.PressButton("DressUpObj.MainGrid_Click(8)");
        world.Seconds(0.4f);
        world.Tap(world.Engine.Find("DressUpLockShoes5")!);
        world.Seconds(0.3f);
        // Tried while the card asks, and nothing spent yet.
        Assert.Same(ArtKit.Shared.Wardrobe.Items(WardrobeKind.Shoes)[5], shoes.Sprite);
        Assert.Equal(10, world.Coins());
        world.PressButton("PurchaseCard.Buy_Click");
        world.Seconds(0.8f);
        Assert.Equal(1, world.Services.Preferences.GetInt("DressUpLockShoes5"));
        Assert.Equal(0, world.Coins());
        // Paying turns the tried shoes into her own: the badge goes at once, the shoes stay on,
        // and the same sprite must still be there after NextBtn_Click.
        Assert.False(Badge(world));
        var bought = ArtKit.Shared.Wardrobe.Items(WardrobeKind.Shoes)[5];
        Assert.Same(bought, shoes.Sprite);

        world.ReadyToLeave(SceneNames.DressUp);
        world.PressButton("DressUpObj.NextBtn_Click");
        Assert.Same(bought, shoes.Sprite);
        world.UntilScene(SceneNames.SceneSelections);
    }
}
