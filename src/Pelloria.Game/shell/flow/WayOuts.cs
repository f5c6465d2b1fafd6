namespace Pelloria.Game.Shell.Flow;

/// <summary>The buttons that leave a screen or close what covers it: where the monkey heads
/// once it has stayed a while, so a random run travels through every scene.</summary>
public static class WayOuts
{
    private static readonly HashSet<string> Methods = new(StringComparer.Ordinal)
    {
        "NextBtn_Click", "HomeClick", "HomeBtn_Click", "BackBtn_Click", "PlayBtn_Click", "CharClick",
        "FaceSpa_click", "HairSpa_click", "MakeUp_click", "DressUp_click", "Cam_click",
        "Close", "Close_Click", "Closebtn_Click", "CrossBtn_Click", "CrossRAteUSClick", "DeActive",
        "NotNow_Click", "CloseGrid_Click",
    };

    private static readonly HashSet<string> Handlers = new(StringComparer.Ordinal) { "GifLoadingObj.Click" };

    public static bool Leads(Button button) => button.HandlerTexts.Any(IsWayOut);

    private static bool IsWayOut(string handler)
    {
        var call = handler.Split('(')[0];
        return Handlers.Contains(call) || Methods.Contains(call[(call.LastIndexOf('.') + 1)..]);
    }
}
