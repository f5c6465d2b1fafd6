using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Answers every capture at once with <see cref="Image"/>, and every off-screen picture
/// with <see cref="Offscreen"/> (both null by default, as with no renderer).</summary>
public sealed class FakeScreenCapture : IScreenCapture
{
    public CapturedImage? Image { get; set; }
    public int Requests { get; private set; }
    public CapturedImage? Offscreen { get; set; }

    /// <summary>The pictures asked to be drawn off-screen, in order.</summary>
    public List<DrawList> Pictures { get; } = new();

    public void CaptureOffscreen(DrawList picture, Action<CapturedImage?> done)
    {
        Pictures.Add(picture);
        done(Offscreen);
    }

    public void Capture(Action<CapturedImage?> done)
    {
        Requests++;
        done(Image);
    }
}
