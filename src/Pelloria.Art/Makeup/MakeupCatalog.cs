using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The make-up table's items and their grid icons. Every item is the size of its layer on the
/// girl (EyeShadeSp, BlushOnSp, Lips_Sp...), so putting it on the layer puts it in place.
/// The closed-eye versions of the shadows carry the girl's skin, so they are per girl.
/// </summary>
public sealed class MakeupCatalog
{
    private static readonly SKRect OneEye = new(-5, 280, 175, 475);
    private readonly SpriteCache cache = new();

    public static int Count(MakeupKind kind) => kind switch
    {
        MakeupKind.Shade or MakeupKind.Lipstick => 8,
        _ => 6,
    };

    public IReadOnlyList<Sprite> Items(MakeupKind kind) =>
        Enumerable.Range(0, Count(kind)).Select(i => cache.Get($"{kind}{i}", () => Art(kind, i).Sprite())).ToList();

    public IReadOnlyList<Sprite> Icons(MakeupKind kind) =>
        Enumerable.Range(0, Count(kind)).Select(i => cache.Get($"{kind}{i}Icon", () => Art(kind, i).Icon(Card(kind)))).ToList();

    /// <summary>The eye-shadow looks on closed eyes for one girl, in the order of the shadows.</summary>
    public IReadOnlyList<Sprite> ClosedEyes(int girl) =>
        Enumerable.Range(0, Count(MakeupKind.Shade)).Select(i => cache.Get($"CloseEyeMake{girl}_{i}", () =>
            Figure.Sprite($"CloseEyeMake{girl}_{i}", Figure.EyeBand, Style.FaceDensity,
                c => FacePainter.ClosedEyes(c, GirlCatalog.Get(girl), Palette.Shadow[i])))).ToList();

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    private static SKColor Card(MakeupKind kind) => kind switch
    {
        MakeupKind.Blush or MakeupKind.Lipstick => Palette.Pink,
        MakeupKind.Shade or MakeupKind.EyeLiner => Palette.Lilac,
        _ => Palette.Sky,
    };

    private static ItemArt Art(MakeupKind kind, int i) => kind switch
    {
        MakeupKind.Blush => new($"Blush{i}", Figure.Cheeks, c => MakeupPainter.Blush(c, i),
            new SKRect(60, 430, 210, 540), MakeupPainter.CheekBackdrop),
        MakeupKind.Shade => new($"Shade{i}", Figure.EyeBand, c => MakeupPainter.Shade(c, i), OneEye, MakeupPainter.EyeBackdrop),
        MakeupKind.Lipstick => new($"Lipstick{i}", Figure.Lips, c => MakeupPainter.Lipstick(c, i)),
        MakeupKind.EyeBrow => new($"EyeBrow{i}", Figure.EyeBand, c => MakeupPainter.Brow(c, i), OneEye, MakeupPainter.EyeBackdrop),
        MakeupKind.EyeLiner => new($"EyeLiner{i}", Figure.EyeBand, c => MakeupPainter.Liner(c, i), OneEye, MakeupPainter.EyeBackdrop),
        MakeupKind.EyeLash => new($"EyeLash{i}", Figure.EyeBand, c => MakeupPainter.Lashes(c, i), OneEye, MakeupPainter.EyeBackdrop),
        MakeupKind.RightLens => new($"RightLens{i}", Figure.LensRight, c => MakeupPainter.Lens(c, Figure.EyeX, i)),
        _ => new($"LeftLens{i}", Figure.LensLeft, c => MakeupPainter.Lens(c, -Figure.EyeX, i)),
    };
}
