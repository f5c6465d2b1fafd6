using SkiaSharp;

namespace Pelloria.Art;

/// <summary>One <see cref="StrandMix"/> per cut and shine, made only for colours that share it with
/// another colour: a colour alone in its shine is painted directly, one painting instead of two.</summary>
internal sealed class StrandMixes
{
    private readonly Dictionary<string, StrandMix> mixes = new();
    private readonly Lock gate = new();

    public StrandMix? For(StrandCut cut, SKColor colour, IEnumerable<SKColor> family)
    {
        var shines = StrandPainter.Shines(colour);
        if (family.Count(c => StrandPainter.Shines(c).SequenceEqual(shines)) < 2) return null;
        var key = $"{cut}|{string.Join(',', shines)}";
        lock (gate)
        {
            if (!mixes.TryGetValue(key, out var mix))
                mixes[key] = mix = new StrandMix(cut, shines);
            return mix;
        }
    }
}
