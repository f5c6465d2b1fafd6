namespace Pelloria.Platform.Services;

/// <summary>Reads back the composed frame at the design resolution.</summary>
public interface IScreenCapture
{
    /// <summary>Asks for the next drawn frame; the callback runs at the end of that frame
    /// (with null when nothing can be captured, as in headless runs without a renderer).</summary>
    void Capture(Action<CapturedImage?> done);
}
