/*
 * Compares pictures painted directly at half size with the full picture scaled down, and checks
 * what a Texture knows after painting only its half. Find fetches a real piece of art by texture
 * name, Halved makes the expected picture and Difference scores one pixel against it. The
 * remaining tests use small solid textures whose painters are given as functions, so it is plain
 * which painter has run.
 */
using Pelloria.Platform.Drawing.Pixels;
using Pelloria.Art;

namespace Pelloria.Tests.Art;

public sealed class HalfPaintingTests
{
    public static TheoryData<string> Pieces => ["BgHairSalon", "UiPanel", "Curl13", "ParticleSteam", "G0Head"];

    private static Texture Find(string name)
    {
        var kit = ArtKit.Shared;
        Sprite[] all =
        [
            kit.Backgrounds.Get(SceneBackground.HairSalon), kit.Ui.Get(UiPiece.Panel), kit.Hair.Strand(HairArt.Curl1, 3),
            kit.Particles.Get(ParticleKind.Steam), .. kit.Girls.Layers(0).Select(l => l.Sprite).OfType<Sprite>(),
        ];
        // First throws when no texture has the name, so a renamed piece fails here and not in the
        // comparison.
        return all.First(s => s.Texture.Name == name).Texture;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void ArtPaintedAtHalfSizeIsTheFullPictureHalved(string name)
    {
        var texture = Find(name);
        var half = texture.PaintHalf();
        var expected = Halved(texture.Pixels, texture.Width, texture.Height);
        Assert.Equal(expected.Length, half.Length);
        // Edges are antialiased at the smaller size rather than averaged, so they may differ a little;
        // anything shifted, scaled or darkened differs a lot.
        long total = 0, far = 0;
        for (var i = 0; i < half.Length; i += 4)
        {
            var d = Difference(half, expected, i);
            total += d;
            if (d > 40) far++;
        }
        var pixels = half.Length / 4;
        // Two limits work together: the mean catches a small error spread over the whole picture,
        // and the count catches a few large ones. The count's division is whole, so 10,000 pixels
        // allow at most 49 that differ by more than 40.
        Assert.True(total / (double)pixels < 3, $"{name}: mean difference {total / (double)pixels:F2}");
        Assert.True(far < pixels / 200, $"{name}: {far} of {pixels} pixels far off");
    }

    [Fact]
    public void SoftEdgesKeepTheirColourInsteadOfDarkening()
    {
        // The steam puff is painted near-white: its faint pixels must be near-white too, not grey.
        var steam = Find("ParticleSteam").Pixels;
        var faint = Enumerable.Range(0, steam.Length / 4).Where(p => steam[p * 4 + 3] is > 8 and < 128).ToList();
        // Assert.All passes on an empty list, so there must be faint pixels to judge.
        Assert.NotEmpty(faint);
        Assert.All(faint, p => Assert.True(steam[p * 4] > 180 && steam[p * 4 + 1] > 180 && steam[p * 4 + 2] > 180, $"pixel {p} is dark"));
    }

    [Fact]
    public void HalfPaintingTellsTheOpacityAndShapeWithoutPaintingTheFullPicture()
    {
        var opaque = new Texture("solid", 3, 3, () => Solid(3, 3, 255), () => Solid(2, 2, 255));
        var clear = new Texture("clear", 3, 3, () => Solid(3, 3, 0), () => Solid(2, 2, 0));
        // Half of 3 rounds up to 2, so the picture is 2 x 2 pixels of four bytes, 16 in all.
        Assert.Equal(16, opaque.PaintHalf().Length);
        // Called for its effect: opacity and shape are asked for below, and the half picture has
        // to supply them while the full one stays unpainted.
        clear.PaintHalf();
        Assert.True(opaque.IsOpaque);
        Assert.False(clear.IsOpaque);
        Assert.Same(PaintedShape.Whole, opaque.Shape);
        Assert.Null(clear.Shape.Span(0));
        Assert.False(opaque.IsPainted);
        Assert.False(clear.IsPainted);
    }

    [Fact]
    public void AHalfPictureOfTheWrongSizeOrNoHalfPainterIsRefused()
    {
        // The half painter returns 4 x 4 pixels where 2 x 2 are due.
        var wrong = new Texture("wrong", 4, 4, () => Solid(4, 4, 255), () => Solid(4, 4, 255));
        var fullOnly = new Texture("full", 4, 4, () => Solid(4, 4, 255));
        Assert.Throws<InvalidOperationException>(() => wrong.PaintHalf());
        Assert.False(fullOnly.CanPaintHalf);
        Assert.Throws<InvalidOperationException>(() => fullOnly.PaintHalf());
    }

    private static byte[] Solid(int w, int h, byte alpha) =>
        Enumerable.Range(0, w * h).SelectMany(_ => new byte[] { 200, 100, 50, alpha }).ToArray();

    // Largest channel difference, colours weighted by their alpha so clear pixels' colours do not count.
    private static int Difference(byte[] a, byte[] b, int i)
    {
        // Alpha is compared as it is and colours after weighting: 200 against 0, both at alpha 10,
        // counts as 2000 / 255 = 7, while at alpha 255 it counts as 200.
        var d = Math.Abs(a[i + 3] - b[i + 3]);
        for (var k = 0; k < 3; k++)
            d = Math.Max(d, Math.Abs(a[i + k] * a[i + 3] - b[i + k] * b[i + 3]) / 255);
        return d;
    }

    // Each pixel the alpha-weighted mean of a 2 x 2 block, as a picture drawn large and scaled down.
    private static byte[] Halved(byte[] rgba, int width, int height)
    {
        int w = Texture.HalfOf(width), h = Texture.HalfOf(height);
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                double r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < 2; dy++)
                    for (var dx = 0; dx < 2; dx++)
                    {
                        int sx = x * 2 + dx, sy = y * 2 + dy;
                        // An odd width or height leaves the last block partly outside the picture;
                        // those samples add nothing, which makes them count as clear.
                        if (sx >= width || sy >= height) continue;
                        var i = (sy * width + sx) * 4;
                        double pa = rgba[i + 3];
                        r += rgba[i] * pa; g += rgba[i + 1] * pa; b += rgba[i + 2] * pa; a += pa;
                    }
                var o = (y * w + x) * 4;
                // Dividing by the summed alpha keeps the colour of soft edges: one opaque 200
                // beside three clear pixels stays 200 at alpha 64. A wholly clear block keeps
                // zeros and avoids dividing by zero.
                if (a > 0) (result[o], result[o + 1], result[o + 2]) = ((byte)(r / a), (byte)(g / a), (byte)(b / a));
                result[o + 3] = (byte)Math.Round(a / 4);
            }
        return result;
    }
}
