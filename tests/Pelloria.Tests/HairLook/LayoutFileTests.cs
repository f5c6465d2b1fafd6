/*
 * Covers three tools that move strand layouts in and out: HairTest reads ranks from text, Player
 * writes a strand's layout as JSON, and HairSave restores a pose from its own set of keys. The
 * scenes are built from LookStrand strands, and the results are read from the components, the data
 * folder and the engine's log. Bad input is expected to end in a logged error or an untouched
 * strand, not in an exception.
 */
using System.Numerics;
using System.Text.Json;
using Pelloria.Game.Hair;
using Pelloria.Platform;
using Pelloria.Platform.Services;
using Strand = Pelloria.Game.Hair.Hair;

namespace Pelloria.Tests.HairLook;

/// <summary>The strand layout tools: the rank import from text, the JSON export and the restore from other keys.</summary>
public sealed class LayoutFileTests
{
    /// <summary>
    /// Builds the strands S0, S1 and so on, each under its own parent, gives them to a HairTest and
    /// runs one frame, in which the import happens.
    /// </summary>
    private static (TestHost Host, Strand[] Strands) Import(string text, int strands = 2)
    {
        Strand[] hairs = [];
        var host = TestHost.WithScene(scene =>
        {
            var objects = Enumerable.Range(0, strands).Select(i => LookStrand.Add(scene, "P" + i, "S" + i)).ToArray();
            // A rank of -7 marks a strand the import did not reach, as no row expects that number
            // from the text.
            hairs = objects.Select(o => o.AddComponent(new Strand { Enabled = false, layer = -7 })).ToArray();
            var import = scene.CreateObject("Import").AddComponent<HairTest>();
            import.hair = objects;
            import.hairInfo = text;
        });
        host.Step();
        return (host, hairs);
    }

    /// <summary>
    /// Both ; and _ separate fields, so c_d_-3; has -3 as its third. Empty lines are skipped: in
    /// the second row c;d;5; still serves the second strand.
    /// </summary>
    [Theory]
    [InlineData("a;b;12;\r\nc_d_-3;\r\n", 12, -3)]
    [InlineData("a;b;12;\r\n\n\nc;d;5;\r", 12, 5)]
    [InlineData("x;y;;z;1;\r\n;;40;\r\n", -7, 40)] // an empty field counts: line one's third is empty, and stops there
    public void Ranks_come_from_the_third_field_of_each_line(string text, int first, int second)
    {
        var (host, hairs) = Import(text);
        Assert.Equal(first, hairs[0].layer);
        // A first rank of -7 means the import stopped at line one, so the valid 40 on line two
        // must not be applied and one error is logged.
        Assert.Equal(first == -7 ? -7 : second, hairs[1].layer);
        Assert.Equal(first == -7 ? 1 : 0, host.Engine.Log.Lines.Count(l => l.StartsWith("error: hair layout", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Line one is valid in these rows and gives 12. Neither 4x nor 99999999999, which is beyond
    /// the int range, counts as a rank.
    /// </summary>
    [Theory]
    [InlineData("a;b;12;\r\n")] // no line for the second strand
    [InlineData("a;b;12;\r\nc;d;\r\n")] // two fields
    [InlineData("a;b;12;\r\nc;d;40;")] // no carriage return: the last separator is dropped with it
    [InlineData("a;b;12;\r\nc;d;4x;\r\n")]
    [InlineData("a;b;12;\r\nc;d;99999999999;\r\n")]
    public void Import_stops_at_the_first_strand_without_a_rank_and_keeps_the_earlier_ones(string text)
    {
        var (host, hairs) = Import(text);
        Assert.Equal(12, hairs[0].layer);
        Assert.Equal(-7, hairs[1].layer);
        Assert.Single(host.Engine.Log.Lines, l => l.StartsWith("error: hair layout of Import", StringComparison.Ordinal));
    }

    [Fact]
    public void Export_writes_the_layout_inside_the_data_folder_whatever_the_name()
    {
        Player? player = null;
        var host = TestHost.WithScene(scene =>
        {
            // The object's name contains path steps that would lead out of the data folder if it
            // were used as a file name unchanged.
            var strand = LookStrand.Add(scene, "P", "../../evil");
            strand.Transform.LocalScale = new Vector3(1f, 0.75f, 1f);
            player = strand.AddComponent<Player>();
        });
        host.Step();
        player!.Save();

        var data = host.Services.Folders.PersistentData;
        // Exactly one file must appear, directly in the data folder and not in a folder below it.
        var file = Assert.Single(Directory.GetFiles(data, "*.json"));
        Assert.Equal(Path.GetFullPath(data), Path.GetDirectoryName(Path.GetFullPath(file)));
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        Assert.Equal(["Sort", "Rot", "Position", "Scale"], json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(40, json.RootElement.GetProperty("Sort").GetInt32());
        // Element 1 of the scale is y, the strand's length.
        Assert.Equal(0.75f, json.RootElement.GetProperty("Scale")[1].GetSingle());
        Assert.Contains("info: Save", host.Engine.Log.Lines);

        // A folder now stands where the temporary file has to go, so the write fails; Save must
        // log that and return.
        Directory.CreateDirectory(player.FilePath + AtomicFile.TemporarySuffix);
        player.Save();
        Assert.Contains(host.Engine.Log.Lines, l => l.StartsWith("error: layout of ../../evil not saved", StringComparison.Ordinal));
    }

    [Fact]
    public void Layout_restore_acts_only_when_all_its_keys_are_stored()
    {
        var host = TestHost.WithScene("main", scene =>
        {
            LookStrand.Add(scene, "P", "Full").AddComponent<HairSave>();
            LookStrand.Add(scene, "P", "Part").AddComponent<HairSave>();
        }, e =>
        {
            var prefs = e.Services.Preferences;
            foreach (var (k, v) in new[] { ("Xpos", 0.4f), ("Ypos", 0.9f), ("Xsca", 2f), ("Ysca", 0.6f), ("Zsca", 1f), ("Rotz", 150f) })
            {
                prefs.SetFloat("PFull" + k, v);
                // Part gets all the keys but the y scale, six of the seven that Full has.
                if (k != "Ysca") prefs.SetFloat("PPart" + k, v);
            }
            prefs.SetInt("PFullSortVal", 9);
            prefs.SetInt("PPartSortVal", 9);
        });
        host.Step();
        var full = host["Full"];
        Assert.Equal(new Vector3(0.4f, 0.9f, 0f), full.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 0.6f, 1f), full.Transform.LocalScale);
        Assert.Equal(9, full.Picture().SortingOrder);
        // The one missing key leaves Part wholly unchanged, although its position keys are stored.
        Assert.Equal(LookStrand.ScenePosition, host["Part"].Transform.LocalPosition);
        Assert.Equal(LookStrand.SceneLength, host["Part"].Transform.LocalScale.Y);
    }
}
