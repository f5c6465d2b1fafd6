namespace Pelloria.Platform.Services.Pictures;

/// <summary>Reads back the composed frame at the design resolution.</summary>
public interface IScreenCapture
{
    /// <summary>Asks for the next drawn frame; the callback runs at the end of that frame
    /// (with null when nothing can be captured, as in headless runs without a renderer).</summary>
    void Capture(Action<CapturedImage?> done);

    /// <summary>Draws <paramref name="picture"/> off-screen at the design size (1080 x 1920),
    /// whatever the window's size, and hands back its pixels at the end of this frame (null
    /// when nothing can draw, as in headless runs).</summary>
    void CaptureOffscreen(DrawList picture, Action<CapturedImage?> done);
}
