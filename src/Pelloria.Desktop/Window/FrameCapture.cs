using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Window;

/// <summary>Answers the game's capture requests with the next composed frame (before host overlays).</summary>
public sealed class FrameCapture : IScreenCapture
{
    private readonly List<Action<CapturedImage?>> waiting = new();
    private readonly Action<string> log;

    public FrameCapture(Action<string> log) => this.log = log;

    public void Capture(Action<CapturedImage?> done) => waiting.Add(done);

    /// <summary>Called by the window once the frame's draw list is composed; headless runs answer null.</summary>
    public void Answer(Func<CapturedImage?> readBack)
    {
        if (waiting.Count == 0) return;
        var image = readBack();
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var done in callbacks)
        {
            // The game's callback runs outside any component guard; one failure must not end the frame.
            try { done(image); }
            catch (Exception e) { log($"capture callback failed: {e}"); }
        }
    }
}
