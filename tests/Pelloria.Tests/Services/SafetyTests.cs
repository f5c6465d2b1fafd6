/*
 * Checks the guards on text that comes from outside: which addresses count as web pages, what a
 * logging opener does with them, and how free text becomes a file name.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public class SafetyTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_web_addresses_count_as_web(string? address, bool web) =>
        Assert.Equal(web, WebAddress.IsWeb(address));

    [Fact]
    public void A_run_nobody_watches_notes_the_pages_it_would_open_and_opens_none()
    {
        var logged = new List<string>();
        var opener = new LoggedUrlOpener(logged.Add);

        Assert.True(opener.Open("https://pelloria.example/privacy-policy"));
        Assert.False(opener.Open("file:///etc/passwd"));

        // The log names only the host of an accepted page, without its path, and does not repeat
        // the refused address.
        Assert.Equal(["would open a page on pelloria.example (nothing is opened in this run)", "refused to open an address that is not http or https"], logged);
    }

    /// <summary>
    /// Separators turn into underscores and leading dots go, so ../../.ssh/id becomes _.._.ssh_id.
    /// Text that leaves nothing usable, such as two dots, blanks or null, gives the fallback.
    /// </summary>
    [Theory]
    [InlineData("Pelloria Salon Captures", "Pelloria Salon Captures")]
    [InlineData("../../.ssh/id", "_.._.ssh_id")]
    [InlineData("/etc/passwd", "_etc_passwd")]
    [InlineData("..", "fallback")]
    [InlineData("a\\b:c", "a_b_c")]
    [InlineData("  ", "fallback")]
    [InlineData(null, "fallback")]
    public void Outside_text_becomes_one_plain_name_in_its_folder(string? text, string expected)
    {
        var name = SafeName.Clean(text, "fallback");
        Assert.Equal(expected, name);
        var folder = Path.Combine(Path.GetTempPath(), "pictures");
        // GetFullPath resolves any parent step, so the folder matches only if the name stays
        // directly inside it.
        Assert.Equal(folder, Path.GetDirectoryName(Path.GetFullPath(Path.Combine(folder, name))));
    }
}
