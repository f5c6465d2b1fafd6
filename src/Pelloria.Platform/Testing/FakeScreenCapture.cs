using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Answers every capture at once with <see cref="Image"/> (null by default, as with no renderer).</summary>
public sealed class FakeScreenCapture : IScreenCapture
{
    public CapturedImage? Image { get; set; }
    public int Requests { get; private set; }

    public void Capture(Action<CapturedImage?> done)
    {
        Requests++;
        done(Image);
    }
}
