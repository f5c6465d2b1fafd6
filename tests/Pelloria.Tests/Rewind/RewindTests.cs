/*
 * Checks that a rewind brings back exactly the look she had before the last change, in the
 * wardrobe, the hair salon and at the make-up table, while coins and unlocks stay as they are.
 * Looks are compared as the text LookDocument writes for them. The usual order is to record
 * Shown(girl), make a change, let the scene settle, press Rewind_Click and compare the text again.
 */
using System.Numerics;
using System.Text;
using Pelloria.Game.DressUp;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Parents;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.HairSalon;
using Pelloria.Tests.MakeUp;

namespace Pelloria.Tests.Rewind;

public class RewindTests
{
    /// <summary>
    /// One fixed date goes into every document, so two texts can differ only where the looks do.
    /// </summary>
    private static readonly DateTime Saved = new(2026, 1, 1);

    // The look as the look book would write it: every key and value, floats exactly.
    private static string Stored(Look look) => Encoding.UTF8.GetString(LookDocument.Write(look, Saved));

    private static string Shown(GameObject girl) => Stored(LookCapture.AsShown(girl));

    private static (TestHost World, DressUpObj Wardrobe) Wardrobe(int coins = 0)
    {
        var world = Walks.GameWithCoins(coins);
        world.ToActivities(0);
        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        world.Seconds(0.8f);
        return (world, world.Engine.FindComponent<DressUpObj>()!);
    }

    /// <summary>
    /// Each scene answers Rewind_Click on its own controller, so the caller names it: DressUpObj,
    /// MainController or FemaleMakeObj. The step afterwards lets the press take effect before the
    /// look is read.
    /// </summary>
    private static void Rewind(TestHost world, string controller)
    {
        world.PressButton($"{controller}.Rewind_Click");
        world.Step();
    }

    [Fact]
    public void Thirty_five_taps_in_the_wardrobe_come_off_one_by_one_each_back_to_the_look_before_it_and_the_coins_stay()
    {
        var (world, wardrobe) = Wardrobe(coins: 40);
        var girl = wardrobe.Character!;
        var before = new List<string>();
        // Even turns pick a dress from grid 0 and odd turns a crown from grid 1, item i % 5.
        // Dresses then run 0, 2, 4, 1, 3 and crowns 1, 3, 0, 2, 4, so no tap picks the item that
        // the last tap of its kind put on, and each makes a step to take back.
        for (var i = 0; i < 35; i++)
        {
            var grid = i % 2 == 0 ? "Dress_Click" : "Crown_Click";
            world.PressButton($"DressUpObj.MainGrid_Click({(i % 2 == 0 ? 0 : 1)})");
            world.Seconds(0.4f);
            // Read after the grid has opened and before the item is tapped, so before[i] is the
            // look that taking back tap i must restore.
            before.Add(Shown(girl));
            world.PressButton($"DressUpObj.{grid}({i % 5})");
            world.Seconds(0.1f);
        }
        var coins = world.Coins();
        // The history may let go of its oldest steps but must keep at least 30 of the 35. With 30
        // kept, the loop below takes back taps 34 down to 5.
        var kept = wardrobe.History!.Count;
        Assert.InRange(kept, 30, 35);

        for (var i = before.Count - 1; i >= before.Count - kept; i--)
        {
            Rewind(world, "DressUpObj");
            Assert.Equal(before[i], Shown(girl));
        }
        // One press more than there are steps: with the history used up, the look must stay at the
        // oldest one reached.
        Rewind(world, "DressUpObj");
        Assert.Equal(before[^kept], Shown(girl));
        Assert.Equal(coins, world.Coins());
    }

    [Fact]
    public void A_cut_grows_back_to_exactly_its_length_and_the_next_cut_starts_from_there()
    {
        var host = TestHost.Game().IntoHairSalon();
        var girl = host.Salon().History!.Girl!;
        host.Seconds(0.8f);
        var strands = host.Strands;
        // The lengths are copied out as numbers, keyed by strand, because the same strand objects
        // are cut and then measured again after the rewind.
        var lengths = strands.ToDictionary(s => s, s => s.LengthScale());
        var look = Shown(girl);

        host.Choose(SalonTool.Scissors);
        Cut(host);
        var cutLengths = strands.ToDictionary(s => s, s => s.LengthScale());
        Assert.Contains(strands, s => s.LengthScale() < lengths[s]);

        Rewind(host, "MainController");
        Assert.Equal(look, Shown(girl));
        Assert.All(strands, s => Assert.Equal(lengths[s], s.LengthScale()));

        // Each strand rests at the length it was given back, so the same cut again ends as the first
        // did (her breath may let a strand meet the blades once more or less; a strand still at its
        // cut length inside would lose every snip twice over).
        Cut(host);
        Assert.All(strands, s => Assert.InRange(s.LengthScale(), cutLengths[s] - 0.09f - 1e-4f, cutLengths[s] + 0.09f + 1e-4f));
        // The range above would still pass if every strand were slightly off, so more than half of
        // them must match the first cut exactly.
        Assert.True(strands.Count(s => s.LengthScale() == cutLengths[s]) > strands.Count / 2);
    }

    /// <summary>
    /// Draws the chosen tool along two straight legs in 12 moves each, then lets go and waits. Each
    /// leg starts at 1/12 of the way because the pointer is already on its first point. The tool
    /// comes from the caller: scissors cut along this path, and a colour dyes along it.
    /// </summary>
    private static void Cut(TestHost host)
    {
        Vector2[] across = [new(2.9f, -1.9f), new(2.9f, 0.2f), new(0.9f, -0.3f)];
        host.Press(host.At(across[0]));
        for (var i = 1; i < across.Length; i++)
            for (var f = 1; f <= 12; f++) host.Move(host.At(Vector2.Lerp(across[i - 1], across[i], f / 12f)));
        host.Release();
        host.Seconds(0.8f);
    }

    [Fact]
    public void A_colour_stroke_comes_off_and_a_stroke_that_changed_nothing_is_not_kept()
    {
        var host = TestHost.Game().IntoHairSalon();
        var salon = host.Salon();
        host.Seconds(0.8f);
        // A tap beside her with no tool changes nothing.
        host.Tap(host.At(new Vector2(-4.5f, 4f)));
        host.Seconds(0.8f);
        Assert.Equal(0, salon.History!.Count);

        var look = Shown(salon.History.Girl!);
        host.Choose(SalonTool.Colour, 3);
        Cut(host);
        // A dyed strand carries its colour as its layer, 10 above the colour's number, so colour 3
        // shows as layer 13.
        Assert.Contains(host.Strands, s => s.GameObject.Layer == 13);
        // Holds on to the accent objects themselves, so that the last check can read their current
        // Colour after the rewind.
        var accents = host.Engine.AllActive<AccentLook>().ToDictionary(a => a, a => a.Colour);
        Assert.Contains(accents.Keys, a => a.Colour == 3);
        Assert.Equal(1, salon.History.Count);
        Rewind(host, "MainController");
        Assert.Equal(look, Shown(salon.History.Girl!));
        Assert.DoesNotContain(host.Strands, s => s.GameObject.Layer == 13);
        // Her accent streaks take their own colour back too.
        Assert.DoesNotContain(accents.Keys, a => a.Colour == 3);
    }

    [Fact]
    public void A_painted_cheek_is_clean_again_and_the_same_blush_can_be_painted_afresh()
    {
        var host = TestHost.Game().IntoMakeUp();
        host.Seconds(0.8f);
        var table = host.Table();
        var girl = table.WorkingChar!;
        var clean = Shown(girl);
        host.PressButton("FemaleMakeObj.MainGridClick(0)");
        host.Seconds(0.5f);
        host.PressButton("FemaleMakeObj.Blush_Click(2)");
        host.Seconds(0.8f);
        var picked = Shown(girl);
        host.RubOver(table.BlushObj!, host.Targets(MakeUpDrag.BlushOnObj));
        host.Release();
        host.Seconds(0.8f);
        Assert.NotNull(table.DummBlush!.Sprite);

        // Picking the blush and rubbing it on are two steps, so it takes two rewinds: the first
        // returns to the look after the pick, the second to the clean face. By then the choice
        // must be undone as well, with BlushNum at -1, the blush object hidden and the buttons
        // usable.
        Rewind(host, "FemaleMakeObj");
        Assert.Equal(picked, Shown(girl));
        Rewind(host, "FemaleMakeObj");
        Assert.Equal(clean, Shown(girl));
        Assert.Equal(-1, GameManager.Instance.BlushNum);
        Assert.False(table.BlushObj!.ActiveSelf);
        Assert.All(new[] { table.BlushOnBtn!, table.LisptickBtn!, table.ShadeBtn! }, b => Assert.True(b.Interactable));

        // Picking number 2 again must bring the blush object out once more, although it was also
        // the last one chosen.
        host.PressButton("FemaleMakeObj.MainGridClick(0)");
        host.Seconds(0.5f);
        host.PressButton("FemaleMakeObj.Blush_Click(2)");
        Assert.True(table.BlushObj.ActiveSelf);
    }

    [Fact]
    public void A_rewind_takes_back_a_worn_item_but_never_its_unlock_or_the_coins_paid()
    {
        var (world, wardrobe) = Wardrobe(coins: 100);
        var girl = wardrobe.Character!;
        // Takes the first padlock that is showing and looks up the grid that holds it, so the test
        // does not depend on one particular item.
        var lockObject = wardrobe.Locks.On_Coins_Lock.First(l => l.ActiveSelf);
        var grid = Array.FindIndex(wardrobe.AllGrids, g => g.SelfAndDescendants().Contains(lockObject));
        world.PressButton($"DressUpObj.MainGrid_Click({grid})");
        world.Seconds(0.4f);
        var before = Shown(girl);
        world.Tap(lockObject);
        world.Step();
        world.PressButton("PurchaseCard.Buy_Click");
        world.Step();
        Assert.Equal(1, world.Services.Preferences.GetInt(lockObject.Name));
        // Read after the purchase, so the comparison at the end shows that the rewind gives no
        // coins back.
        var coins = world.Coins();
        Assert.True(coins < 100);
        // The item is the padlock's parent object; tapping it now puts on what was just bought.
        world.Tap(lockObject.Transform.Parent!.GameObject);
        world.Seconds(0.8f);
        Assert.NotEqual(before, Shown(girl));

        Rewind(world, "DressUpObj");
        Assert.Equal(before, Shown(girl));
        Assert.Equal(1, world.Services.Preferences.GetInt(lockObject.Name));
        Assert.Equal(coins, world.Coins());
        Assert.False(lockObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_changed_sparkles_shrinking_back_or_with_calm_motion_only_fades(bool calm)
    {
        var (world, _) = Wardrobe();
        // Set when the wardrobe is already open, so the setting has to be looked up after entry
        // for this case to hold.
        if (calm) world.Services.Preferences.SetInt(ParentPrefs.CalmMotionKey, 1);
        world.PressButton("DressUpObj.MainGrid_Click(0)");
        world.Seconds(0.4f);
        world.PressButton("DressUpObj.Dress_Click(3)");
        world.Seconds(0.8f);
        Rewind(world, "DressUpObj");

        var sparkle = world.Engine.Find(RewindSparkle.Name)!;
        var scale = sparkle.Transform.LocalScale.X;
        var alpha = sparkle.GetComponent<SpriteRenderer>()!.Color.A;
        // Halfway through, the sparkle must be fainter in both cases, while its scale is unchanged
        // only with calm motion. The second wait brings the total to one and a half times Seconds,
        // past its end, so it must be gone.
        world.Seconds(RewindSparkle.Seconds / 2);
        Assert.True(sparkle.GetComponent<SpriteRenderer>()!.Color.A < alpha);
        Assert.Equal(calm, sparkle.Transform.LocalScale.X == scale);
        world.Seconds(RewindSparkle.Seconds);
        Assert.Null(world.Engine.Find(RewindSparkle.Name));
    }
}
