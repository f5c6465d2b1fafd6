using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>Answers the game's capture requests with the next composed frame (before host overlays).</summary>
public sealed class FrameCapture : IScreenCapture
{
    private readonly List<Action<CapturedImage?>> waiting = new();
    private readonly List<(DrawList Picture, Action<CapturedImage?> Done)> offscreen = new();
    private readonly Action<string> log;

    public FrameCapture(Action<string> log) => this.log = log;

    public void Capture(Action<CapturedImage?> done) => waiting.Add(done);

    /// <summary>True when the next composed frame is asked for, so it must be drawn where it can be read back.</summary>
    public bool IsWaiting => waiting.Count > 0;

    public void CaptureOffscreen(DrawList picture, Action<CapturedImage?> done) => offscreen.Add((picture, done));

    /// <summary>Called by the window after the update, outside the frame's own target: each
    /// asked-for picture is drawn by <paramref name="draw"/> and handed back.</summary>
    public void AnswerOffscreen(Func<DrawList, CapturedImage?> draw)
    {
        if (offscreen.Count == 0) return;
        var asked = offscreen.ToArray();
        offscreen.Clear();
        foreach (var (picture, done) in asked) Hand(done, draw(picture));
    }

    /// <summary>Called by the window once the frame's draw list is composed; headless runs answer null.</summary>
    public void Answer(Func<CapturedImage?> readBack)
    {
        if (waiting.Count == 0) return;
        var image = readBack();
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var done in callbacks) Hand(done, image);
    }

    // The game's callback runs outside any component guard; one failure must not end the frame.
    private void Hand(Action<CapturedImage?> done, CapturedImage? image)
    {
        try { done(image); }
        catch (Exception e) { log($"capture callback failed: {e}"); }
    }
}
