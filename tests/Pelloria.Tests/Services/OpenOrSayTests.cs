using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Services;

/// <summary>Open folder and Open picture: the opener when it starts, else a notice with the folder's path.</summary>
public class OpenOrSayTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_folder_is_named_only_when_the_opener_cannot_start(bool starts, int notices)
    {
        var toasts = new RecordingToasts();
        var asked = new List<string>();
        var opener = new OpenOrSay(t => { asked.Add(t); return starts; }, toasts, _ => { });

        Assert.Equal(starts, opener.Open("/home/ana/Pictures/Salon/girl 1.png", "/home/ana/Pictures/Salon"));
        Assert.Equal(new[] { "/home/ana/Pictures/Salon/girl 1.png" }, asked);
        Assert.Equal(notices, toasts.Shown.Count);
        if (notices > 0) Assert.EndsWith("\n/home/ana/Pictures/Salon", toasts.Shown[0]);
    }
}
