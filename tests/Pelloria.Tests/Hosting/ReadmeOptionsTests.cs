/*
 * Finds the fenced block under the "## Command line" heading of README.md and requires its lines,
 * from "Options:" to the closing fence, to equal CommandLine.HelpText.
 */
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

/// <summary>The README's option list is the --help text, so the two cannot drift apart.</summary>
public class ReadmeOptionsTests
{
    [Fact]
    public void The_readme_lists_the_options_exactly_as_help_prints_them()
    {
        var readme = File.ReadAllLines(Path.Combine(RepoFiles.Root(), "README.md"));
        var section = Array.IndexOf(readme, "## Command line");
        Assert.True(section >= 0, "README.md has no '## Command line' section");
        // Both searches want a bare fence line, and the second starts one line later so it cannot
        // find the opening fence again.
        var open = Array.FindIndex(readme, section, l => l == "```");
        var close = Array.FindIndex(readme, open + 1, l => l == "```");
        var block = readme[(open + 1)..close];
        var options = Array.IndexOf(block, "Options:");
        Assert.True(options >= 0, "the README's command-line block has no 'Options:' line");
        var help = CommandLine.HelpText.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Equal(help, block[options..]);
    }
}
