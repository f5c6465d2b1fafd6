using Pelloria.Desktop.Window.Rendering;
using Pelloria.Desktop.Window.Text;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Overlays;

/// <summary>Short notices: a dark pill with white text near the bottom of the design, one at a time.</summary>
public sealed class ToastOverlay : IToasts
{
    private const float Shown = 2f;
    // A longer notice (a folder's path, say) stays up long enough to read, up to this.
    private const float LongestShown = 8f;
    private const float ReadPerLetter = 0.06f;
    private const float Fade = 0.25f;
    private const float Size = 44f;
    private readonly Queue<string> queue = new();
    private readonly Action<string> log;
    private string? current;
    private float age;

    public ToastOverlay(Action<string> log) => this.log = log;

    public void Show(string text)
    {
        log($"toast: {text}");
        queue.Enqueue(text);
    }

    /// <summary>Called once per windowed frame, inside the design target, after the game's draw list.</summary>
    public void Draw(float realDelta, TextDrawer text)
    {
        age += realDelta;
        if (current != null && age >= ShownFor(current)) current = null;
        if (current == null && queue.Count > 0)
        {
            current = queue.Dequeue();
            age = 0f;
        }
        if (current == null) return;
        var alpha = Math.Clamp(MathF.Min(age, ShownFor(current) - age) / Fade, 0f, 1f);
        var lines = TextLayout.Wrap(current, Camera.DesignWidth - 176f, s => text.Font.Measure(s, Size).X);
        var width = MathF.Min(Camera.DesignWidth - 80f, lines.Max(l => text.Font.Measure(l, Size).X) + 96f);
        var height = 100f + (lines.Count - 1) * Size * 1.25f;
        var box = new RectF((Camera.DesignWidth - width) / 2f, Camera.DesignHeight - 140f - height, width, height);
        Raylib.DrawRectangleRounded(new Rectangle(box.X, box.Y, box.Width, box.Height), lines.Count > 1 ? 0.4f : 1f, 24,
            ColorBytes.Of(Pelloria.Platform.Drawing.Color.FromHex(0x2E2433, 0.85f * alpha)));
        text.Draw(current, box, Size, Pelloria.Platform.Drawing.Color.White.WithAlpha(alpha), TextAlign.MiddleCenter, Pelloria.Platform.Drawing.Color.Clear);
    }

    private static float ShownFor(string notice) => Math.Clamp(notice.Length * ReadPerLetter, Shown, LongestShown);
}
