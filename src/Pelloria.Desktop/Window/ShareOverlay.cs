/*
 * Share stores a list of files and a message and sets IsOpen, which Filter and Draw both check
 * first. Filter then turns pointer input into button presses and withholds the whole frame's input
 * from the game until a button or Escape clears IsOpen. Draw paints the panel from the same layout
 * properties that Filter tests against, so what is drawn and what can be pressed stay in step.
 */
using Pelloria.Desktop.Services;
using Pelloria.Platform;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// The desktop's share sheet: a panel over the game listing the files, with a button that opens
/// their folder and one that closes it. While it is open the game gets no pointer.
/// </summary>
public sealed class ShareOverlay : IShareSheet
{
    private const float Left = 90f;
    private const float Width = Camera.DesignWidth - 2 * Left;
    private const float Line = 56f;
    private static readonly Pelloria.Platform.Color Ink = Pelloria.Platform.Color.FromHex(0x4A3550);
    private readonly Action<string> log;
    private IReadOnlyList<string> files = Array.Empty<string>();
    private string message = "";
    private bool wasHeld;
    private bool pressedOpen;
    private bool pressedClose;

    public ShareOverlay(Action<string> log) => this.log = log;

    public bool IsOpen { get; private set; }

    public void Share(IReadOnlyList<string> files, string text)
    {
        log($"share: {files.Count} file(s)");
        // Copied, so later changes to the caller's list can't alter the open panel.
        this.files = files.ToArray();
        message = text;
        IsOpen = true;
    }

    /// <summary>
    /// Grows by one line a file up to six: three files give 420 + 3 * 56 = 588, six or more give
    /// 756. The buttons hang from the bottom edge, so they stay 60 below the last row.
    /// </summary>
    private float PanelHeight => 420f + Math.Min(files.Count, 6) * Line;
    private float Top => (Camera.DesignHeight - PanelHeight) / 2f;
    private PanelButton OpenButton => new("Open folder", new RectF(Left + 60, Top + PanelHeight - 150, 440, 110), Pelloria.Platform.Color.FromHex(0xE8609A));
    private PanelButton CloseButton => new("Close", new RectF(Left + Width - 360, Top + PanelHeight - 150, 300, 110), Pelloria.Platform.Color.FromHex(0x9A8AA6));

    /// <summary>Called before the engine update: while open, the panel takes the pointer and Escape.</summary>
    public InputFrame Filter(InputFrame input)
    {
        if (!IsOpen)
        {
            // Tracked while closed too, so a pointer already held when the panel opens doesn't
            // count as a new press on it.
            wasHeld = input.PointerHeld;
            return input;
        }
        var down = input.PointerHeld && !wasHeld;
        var up = !input.PointerHeld && wasHeld;
        wasHeld = input.PointerHeld;
        if (down)
        {
            pressedOpen = OpenButton.Contains(input.PointerPosition);
            pressedClose = CloseButton.Contains(input.PointerPosition);
        }
        if (up)
        {
            // A button acts only when press and release both land on it; sliding off before
            // letting go cancels.
            if (pressedOpen && OpenButton.Contains(input.PointerPosition)) OpenFolder();
            if (pressedClose && CloseButton.Contains(input.PointerPosition)) IsOpen = false;
            pressedOpen = pressedClose = false;
        }
        if (input.KeysPressed.Contains("Escape")) IsOpen = false;
        // Also returned on the frame that closes the panel, so the game doesn't see the closing
        // release or Escape.
        return InputFrame.None;
    }

    /// <summary>Called once per windowed frame, inside the design target, after the game's draw list.</summary>
    public void Draw(TextDrawer text)
    {
        if (!IsOpen) return;
        Raylib.DrawRectangle(0, 0, DesignTarget.Width, DesignTarget.Height, new Raylib_cs.Color(30, 20, 35, 150));
        Raylib.DrawRectangleRounded(new Rectangle(Left, Top, Width, PanelHeight), 0.12f, 24, new Raylib_cs.Color(255, 250, 252, 255));
        text.Draw("Share", new RectF(Left, Top + 30, Width, 90), 64f, Ink, TextAlign.MiddleCenter, Pelloria.Platform.Color.Clear);
        text.Draw(message, new RectF(Left + 60, Top + 120, Width - 120, 80), 40f, Ink, TextAlign.MiddleCenter, Pelloria.Platform.Color.Clear);
        for (var i = 0; i < Math.Min(files.Count, 6); i++)
            text.Draw(Path.GetFileName(files[i]), new RectF(Left + 60, Top + 210 + i * Line, Width - 120, Line), 38f, Ink, TextAlign.MiddleLeft, Pelloria.Platform.Color.Clear);
        OpenButton.Draw(text);
        CloseButton.Draw(text);
    }

    private void OpenFolder()
    {
        // Takes the first folder that exists, in file order; files in other folders don't open a
        // second one.
        var folder = files.Select(f => Path.GetDirectoryName(Path.GetFullPath(f))).FirstOrDefault(Directory.Exists);
        if (folder == null) log("share: the files' folder does not exist");
        else XdgOpen.Start(folder, log);
    }
}
