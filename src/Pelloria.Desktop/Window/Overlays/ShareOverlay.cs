using Pelloria.Art;
using Pelloria.Desktop.Services;
using Pelloria.Desktop.Window.Rendering;
using Pelloria.Desktop.Window.Text;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Overlays;

/// <summary>
/// The desktop's share sheet: a panel over the game listing every file gathered so far, with
/// buttons that open the newest picture in the image viewer, open its folder, copy its path to
/// the clipboard (Raylib copies text only) and close. While it is open the game gets no pointer.
/// Each of the three outward buttons closes the panel and waits for the game's parental gate.
/// </summary>
public sealed class ShareOverlay : IShareSheet
{
    private const float Left = 90f;
    private const float Width = Camera.DesignWidth - 2 * Left;
    private const float ListHeight = 840f;
    private const float MaxLine = 56f;
    private const float Margin = 40f;
    private const float Gap = 30f;
    private const float ButtonWidth = (Width - 2 * Margin - Gap) / 2f;
    private static readonly Pelloria.Platform.Drawing.Color Ink = Pelloria.Platform.Drawing.Color.FromHex(0x4A3550);
    private static readonly Pelloria.Platform.Drawing.Color Pink = Pelloria.Platform.Drawing.Color.FromHex(0xE8609A);
    private readonly Action<string> log;
    private IReadOnlyList<string> files = Array.Empty<string>();
    private string message = "";
    private string title = "Share";
    private bool wasHeld;
    private readonly List<PointerChange> steps = new();
    private PanelButton? pressed;

    private readonly OpenOrSay opener;

    public ShareOverlay(Action<string> log, OpenOrSay opener)
    {
        this.log = log;
        this.opener = opener;
    }

    public bool IsOpen { get; private set; }

    /// <summary>The grown-up check an outward action waits for (what it is for, what passing lets
    /// through); set once the game runs. Without one, nothing leaves the game.</summary>
    public Action<string, Action>? Gate { get; set; }

    public void Share(IReadOnlyList<string> files, string text) => Share(files, text, "Share");

    /// <summary>The subject, when given, is the panel's title.</summary>
    public void Share(IReadOnlyList<string> files, string text, string subject)
    {
        log($"share: {files.Count} file(s)");
        this.files = files.ToArray();
        message = text;
        title = string.IsNullOrWhiteSpace(subject) ? "Share" : subject;
        IsOpen = true;
    }

    // Every file is listed: lines shrink as the list grows, so none is left off.
    private float LineHeight => files.Count == 0 ? MaxLine : Math.Min(MaxLine, ListHeight / files.Count);
    private float PanelHeight => 560f + Math.Min(files.Count * LineHeight, ListHeight);
    private float Top => (Camera.DesignHeight - PanelHeight) / 2f;
    private float Row(int i) => Top + PanelHeight - (i == 0 ? 290 : 150);

    private PanelButton OpenPicture => new("Open picture", new RectF(Left + Margin, Row(0), ButtonWidth, 110), Pink, Glyph.Frame);
    private PanelButton OpenFolder => new("Open folder", new RectF(Left + Width - Margin - ButtonWidth, Row(0), ButtonWidth, 110), Pink, Glyph.Folder);
    private PanelButton CopyPath => new("Copy path", new RectF(Left + Margin, Row(1), ButtonWidth, 110), Pink, Glyph.Copy);
    private PanelButton CloseButton => new("Close", new RectF(Left + Width - Margin - ButtonWidth, Row(1), ButtonWidth, 110), Pelloria.Platform.Drawing.Color.FromHex(0x9A8AA6), Glyph.Cross);
    private PanelButton[] Buttons => new[] { OpenPicture, OpenFolder, CopyPath, CloseButton };

    /// <summary>Called before the engine update: while open, the panel takes the pointer and Escape.</summary>
    public InputFrame Filter(InputFrame input)
    {
        if (!IsOpen)
        {
            wasHeld = input.PointerHeld;
            return input;
        }
        // Every press and release of the frame, in order, so a quick tap on the sheet counts too.
        PointerSteps.Fill(steps, input, wasHeld);
        wasHeld = input.PointerHeld;
        foreach (var step in steps)
        {
            var under = Buttons.FirstOrDefault(b => b.Contains(step.Position ?? input.PointerPosition));
            if (step.Down)
            {
                pressed = under;
                continue;
            }
            if (pressed != null && under != null && pressed.Label == under.Label) Act(under.Label);
            pressed = null;
        }
        if (input.KeysPressed.Contains("Escape")) IsOpen = false;
        return InputFrame.None;
    }

    /// <summary>Called once per windowed frame, inside the design target, after the game's draw list.</summary>
    public void Draw(TextDrawer text, TextureCache textures)
    {
        if (!IsOpen) return;
        Raylib.DrawRectangle(0, 0, DesignTarget.Width, DesignTarget.Height, new Raylib_cs.Color(30, 20, 35, 150));
        Raylib.DrawRectangleRounded(new Rectangle(Left, Top, Width, PanelHeight), 0.12f, 24, new Raylib_cs.Color(255, 250, 252, 255));
        text.Draw(title, new RectF(Left, Top + 30, Width, 90), 64f, Ink, TextAlign.MiddleCenter, Pelloria.Platform.Drawing.Color.Clear);
        text.Draw(message, new RectF(Left + 60, Top + 120, Width - 120, 80), 40f, Ink, TextAlign.MiddleCenter, Pelloria.Platform.Drawing.Color.Clear);
        var line = LineHeight;
        for (var i = 0; i < files.Count; i++)
            text.Draw(Path.GetFileName(files[i]), new RectF(Left + 60, Top + 210 + i * line, Width - 120, line), Math.Min(38f, line * 0.7f), Ink, TextAlign.MiddleLeft, Pelloria.Platform.Drawing.Color.Clear);
        foreach (var b in Buttons) b.Draw(text, textures);
    }

    private void Act(string label)
    {
        var newest = files.Select(Path.GetFullPath).LastOrDefault(File.Exists);
        switch (label)
        {
            case "Close":
                IsOpen = false;
                return;
            case var _ when newest == null:
                log("share: none of the pictures exists any more");
                return;
            case "Open picture":
                Through("opening a shared picture", () => opener.Open(newest, Path.GetDirectoryName(newest)!));
                return;
            case "Open folder":
                Through("opening the shared pictures' folder", () => opener.Open(Path.GetDirectoryName(newest)!, Path.GetDirectoryName(newest)!));
                return;
            case "Copy path":
                Through("copying a shared picture's path", () =>
                {
                    Raylib.SetClipboardText(newest);
                    log("share: the picture's path was copied");
                });
                return;
        }
    }

    // The gate is drawn by the game, under this panel: the panel makes way for it.
    private void Through(string what, Action action)
    {
        IsOpen = false;
        if (Gate == null) log($"share: no parental gate, so no {what}");
        else Gate(what, action);
    }
}
