/*
 * Takes the first fenced block after the "## Command line" heading of docs/developers.md and
 * compares it, from its "Options:" line to the closing fence, with CommandLine.HelpText.
 */
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

/// <summary>The developers' guide lists the options as the --help text prints them, so the two cannot drift apart.</summary>
public class DevelopersGuideOptionsTests
{
    [Fact]
    public void The_developers_guide_lists_the_options_exactly_as_help_prints_them()
    {
        var readme = File.ReadAllLines(Path.Combine(RepoFiles.Root(), "docs", "developers.md"));
        var section = Array.IndexOf(readme, "## Command line");
        Assert.True(section >= 0, "docs/developers.md has no '## Command line' section");
        // Only a line of exactly three backticks counts as a fence, so the opening one must carry
        // no language tag.
        var open = Array.FindIndex(readme, section, l => l == "```");
        var close = Array.FindIndex(readme, open + 1, l => l == "```");
        var block = readme[(open + 1)..close];
        var options = Array.IndexOf(block, "Options:");
        Assert.True(options >= 0, "the developers' guide's command-line block has no 'Options:' line");
        // ReadAllLines drops line endings, so the help text is brought to the same form first.
        var help = CommandLine.HelpText.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Equal(help, block[options..]);
    }
}
