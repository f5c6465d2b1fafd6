/*
 * Follows one strand's length through a played game: cut in the salon, stored on leaving, restored
 * at the make-up table and reset when the girl is chosen again. A second test compares the salon's
 * strand ranks with the art kit's layout.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.HairSalon;

namespace Pelloria.Tests.HairLook;

/// <summary>The look made in the salon, carried by the store into the make-up table, and undone by choosing the girl again.</summary>
public sealed class LookTravelTests
{
    /// <summary>
    /// The strand that is measured; its keys start with its parent's name, LeftNode1, followed by
    /// this one.
    /// </summary>
    private const string Short = "G0L13";

    [Fact]
    public void Salon_look_is_stored_restored_at_the_make_up_table_and_reset_by_the_selection()
    {
        var host = TestHost.Game();
        host.IntoHairSalon();
        // Read before the cut, as both the shortening and the final reset are measured against it.
        var defaultLength = host[Short].Transform.LocalScale.Y;
        host.Picks("Scissor_Click");
        // The scissors sweep from x -2.4 to -0.6 at y -1.5, then go back and sweep again at y
        // -1.2.
        host.Path([host.At(new(-2.4f, -1.5f)), host.At(new(-0.6f, -1.5f)), host.At(new(-2.4f, -1.2f)), host.At(new(-0.6f, -1.2f))], 2f);
        var cut = host[Short];
        var length = cut.Transform.LocalScale.Y;
        Assert.True(length < defaultLength);
        host.ReadyToLeave(SceneNames.HairSpa);
        host.PressButton("MainController.NextBtn_Click");
        host.UntilScene(SceneNames.SceneSelections);

        var prefs = host.Services.Preferences;
        // Leaving the salon has stored the cut length, and the style is still straight because
        // only the scissors were used.
        Assert.Equal(length, prefs.GetFloat("LeftNode1" + Short + "Scale_YVal"));
        Assert.Equal(HairArt.Straight, prefs.GetString("LeftNode1" + Short + "Style_Val"));

        host.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        host.Step();
        Assert.Equal(length, host[Short].Transform.LocalScale.Y);
        // A refused look would be logged with these words, so their absence shows that the stored
        // values were accepted.
        Assert.DoesNotContain(host.Engine.Log.Lines, l => l.Contains("hair look of", StringComparison.Ordinal));

        host.ToMakeUpNext();

        host.PressButton("FemaleMakeObj.NextBtn_Click");
        host.UntilScene(SceneNames.SceneSelections);
        host.PressButton("NextBtnObj.HomeClick");
        host.UntilScene(SceneNames.CharacterSelection);
        // Choosing the girl again overwrites the stored cut with the default length.
        host.PressButton("SelectionObj.CharClick(0)");
        host.UntilScene(SceneNames.SceneSelections);
        Assert.Equal(defaultLength, prefs.GetFloat("LeftNode1" + Short + "Scale_YVal"));
    }

    [Fact]
    public void Salon_strands_take_each_girls_ranks_from_the_art_kit_without_errors()
    {
        var host = TestHost.Game();
        host.IntoHairSalon();
        var ranks = ArtKit.Shared.HairLayout.All(0).Select(p => p.SortOrder).ToArray();
        // Compared as sequences, so the strands must also come in the order of the layout for girl
        // 0.
        Assert.Equal(ranks, host.Strands.Select(h => h.layer).ToArray());
        Assert.DoesNotContain(host.Engine.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
