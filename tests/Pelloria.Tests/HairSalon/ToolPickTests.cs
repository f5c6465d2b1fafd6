/*
 * Presses the tool buttons by handler name and checks what a pick does to the salon controller and
 * to the services behind it. Most tests run a sequence of picks and record a value after each one,
 * since rewards depend on how many picks came before. The others look at the state a pick leaves,
 * such as flags, lit button, trail and vibrations, and at what lifting the finger stops. Coins,
 * sounds, preferences and log lines are read from the test host's services.
 */
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.HairSalon;

public class ToolPickTests
{
    [Fact]
    public void Tool_changes_pay_ten_coins_on_the_third_pick_and_on_every_fourth_after_it_with_a_cheer()
    {
        var salon = SalonVisit.Open();
        // The test host supplies the fake device; its list of voices is what makes started jingles
        // countable.
        var audio = (FakeAudioDevice)salon.Services.Audio;
        var girl = salon.Salon().AllChars[0].GetComponent<Animator>()!;
        // The same button again is another change.
        string[] picks = ["Comb_Click", "Comb_Click", "Comb_Click", "Shampoo_Click", "Blower_Click", "Blower_Click", "Scissor_Click",
            "Comb_Click", "Braid_Click", "Shower_Click", "Curl_Click"];
        var seen = new List<(int Coins, int Jingles)>();
        var cheers = new List<bool>();
        foreach (var pick in picks)
        {
            salon.Pick(pick);
            // One step runs after each pick, before coins, jingles and the girl's state are read.
            salon.Step();
            seen.Add((salon.Coins(), audio.Voices.Count(v => v.Clip.Name.StartsWith("Jingle", StringComparison.Ordinal))));
            cheers.Add(girl.CurrentState.StartsWith("Joy", StringComparison.Ordinal));
        }

        // Coins and jingles are running totals. Picks 3, 7 and 11 each add ten coins and one
        // jingle, and the picks between them repeat the previous pair.
        Assert.Equal([(0, 0), (0, 0), (10, 1), (10, 1), (10, 1), (10, 1), (20, 2), (20, 2), (20, 2), (20, 2), (30, 3)], seen);
        // Only the first three picks are compared, because how long the girl goes on cheering
        // afterwards is not part of this rule.
        Assert.Equal([false, false, true], cheers.Take(3));
        Assert.Equal(3, salon.Engine.Log.Lines.Count(l => l.Contains("coins: +10")));
    }

    [Fact]
    public void Every_third_colour_pick_reports_twenty_to_the_silver_trophy_and_other_tools_do_not_count()
    {
        var salon = SalonVisit.Open();
        // The third and sixth colour picks are the fourth and eighth entries here. The comb and
        // braid between them neither add to the count nor reset it, and changing colour does not
        // restart it.
        string[] picks = ["Color_Click(1)", "Color_Click(1)", "Comb_Click", "Color_Click(3)", "Color_Click(2)", "Color_Click(5)", "Braid_Click", "Color_Click(8)"];
        var silver = new List<float>();
        foreach (var pick in picks)
        {
            salon.Pick(pick);
            silver.Add(salon.Services.Preferences.GetFloat(MainController.SilverTrophy));
        }

        Assert.Equal([0f, 0f, 0f, 20f, 20f, 20f, 20f, 40f], silver);
        Assert.Equal(2, salon.Engine.Log.Lines.Count(l => l.Contains("achievement: SilverTrophy +20")));
        // The last pick was colour 8, so the selection follows the handler's number.
        Assert.Equal(8, salon.Salon().HairColor_Selected);
    }

    /// <summary>
    /// Flags are separated by spaces: the trimmer turns on two, and the braid none at all, though
    /// its button still lights.
    /// </summary>
    [Theory]
    [InlineData("Shampoo_Click", "ShampooBtn", "Shampo_Bool", false)]
    [InlineData("Shower_Click", "ShowerBtn", "Shower_Bool", false)]
    [InlineData("Blower_Click", "BlowerBtn", "Blower_bool", false)]
    [InlineData("Comb_Click", "CombBtn", "Comb_Bool", true)]
    [InlineData("Scissor_Click", "ScissorBtn", "ScissorBool", true)]
    [InlineData("Trim_Click", "TrimBtn", "ScissorBool TrimmBool", true)]
    [InlineData("Grower_Click", "GrowerBtn", "Grower_bool", true)]
    [InlineData("Curl_Click", "CurlBtn", "Curl1_bool", false)]
    [InlineData("Curl2_Click", "Curl2Btn", "Curl2_bool", false)]
    [InlineData("Straight_Click", "StraightBtn", "Straight_bool", false)]
    [InlineData("Color_Click(6)", "ColorBtn6", "Color_Bool", false)]
    [InlineData("Braid_Click", "BraidBtn", "", false)]
    public void A_pick_leaves_only_its_own_tool_on_and_lit_with_the_comb_trail_for_the_combing_and_cutting_tools(
        string handler, string button, string flags, bool trail)
    {
        // The locks are bought first, as a locked tool would not be picked and its row could not
        // pass.
        var salon = SalonVisit.Open(bought: SalonVisit.Locks);
        // Before it, a tool with two flags and the trail shown, and a colour.
        salon.Picks("Color_Click(2)", "Trim_Click");
        salon.Pick(handler);

        var controller = salon.Salon();
        Assert.Equal(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), controller.FlagsOn().Order());
        Assert.Equal([button], controller.Highlighted());
        Assert.Equal("CombObj", controller.CombObj!.Name);
        Assert.Equal(trail, controller.CombObj.ActiveSelf);
        // Only a colour button changes the selected colour; for the other tools the 2 picked
        // earlier must survive.
        Assert.Equal(handler.StartsWith("Color", StringComparison.Ordinal) ? 6 : 2, controller.HairColor_Selected);
        // There is one vibration of 5 per pick: two from the preparation and one from the row's
        // own button.
        Assert.Equal([5, 5, 5], salon.Vibrations());
    }

    [Fact]
    public void Lifting_the_finger_stops_every_tool_sound_and_ends_the_dryer_press()
    {
        var salon = SalonVisit.Open();
        var controller = salon.Salon();
        salon.Pick("Blower_Click");
        // What the strands and the cursor do while the dryer works.
        AudioSource[] sounds = [controller.DryerSound!, controller.ShampoSound!, controller.SpraySound!];
        // The sounds and the dryer press are started by hand, so the test does not depend on a
        // strand being reached.
        foreach (var sound in sounds) sound.Play();
        controller.BlowerPress = true;

        salon.Press(salon.PointOf(0.5f, 1.5f));
        salon.Step(5);
        // Checking while the finger is still down proves that the release, and not the passing
        // steps, ends the sounds.
        Assert.All(sounds, s => Assert.True(s.IsPlaying));
        Assert.True(controller.BlowerPress);
        salon.Release();

        Assert.All(sounds, s => Assert.False(s.IsPlaying));
        Assert.False(controller.BlowerPress);
        // Only the press ends; the dryer stays the chosen tool for the next touch.
        Assert.True(controller.Blower_bool);
    }
}
