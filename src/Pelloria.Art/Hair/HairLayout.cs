using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Where each girl's strands grow: 13 down the right side of her head, 13 down the left and a
/// fringe over her forehead. Right and left are as seen on screen. Names carry the girl's index
/// ("G2R05", "G2L05", "G2F01") so looks stored per strand never pass from one girl to another.
/// </summary>
public sealed class HairLayout(HairArt hair)
{
    public const string HairParent = "HairParent";
    public const string Node = "Node1";
    public const string RightGroup = "RightNode1";
    public const string LeftGroup = "LeftNode1";
    public const string FringeGroup = "FringeNode1";
    public const int SideStrands = 13;
    public const int FringePieces = 5;

    /// <summary>Where the eyes begin, in figure pixels: a fringe piece's tip is never drawn below it.</summary>
    private const float EyesTop = Figure.EyeY - 62f;

    public IReadOnlyList<StrandPlacement> Right(int girl) => Side(girl, 1);

    public IReadOnlyList<StrandPlacement> Left(int girl) => Side(girl, -1);

    public IReadOnlyList<StrandPlacement> Fringe(int girl)
    {
        var look = GirlCatalog.Get(girl);
        var list = new List<StrandPlacement>();
        for (var j = 0; j < FringePieces; j++)
        {
            var u = (j - (FringePieces - 1) / 2f) / ((FringePieces - 1) / 2f);
            var root = new SKPoint(u * 150, 150 - 34 * (1 - u * u));
            var rotation = 180 + u * 28 + (j % 2 == 0 ? 4 : -4);
            var reach = 190 + 40 * (1 - MathF.Abs(u));
            var strand = Place($"G{girl}F{j + 1:00}", FringeGroup, root, rotation, reach, FringeStyle(look.HairStyle), look.HairColour, 160 + (j == 2 ? 4 : j % 2));
            var aboveEyes = (EyesTop - root.Y) / MathF.Cos((rotation - 180) * MathF.PI / 180) / StrandPainter.Length;
            list.Add(strand with { Longest = Math.Max(strand.Length, aboveEyes) });
        }
        return list;
    }

    /// <summary>All strands of a girl: right, left, then fringe.</summary>
    public IReadOnlyList<StrandPlacement> All(int girl) => [.. Right(girl), .. Left(girl), .. Fringe(girl)];

    private IReadOnlyList<StrandPlacement> Side(int girl, float side)
    {
        var look = GirlCatalog.Get(girl);
        var list = new List<StrandPlacement>();
        for (var i = 0; i < SideStrands; i++)
        {
            var t = i / (SideStrands - 1f);
            var root = new SKPoint(side * (186 + 66 * t), 232 + 250 * t);
            var tilt = 5 + 14 * t + (i % 3 - 1) * 3;
            var rotation = 180 + side * tilt;
            var tip = look.HairLength - 70 * (1 - t) - (i % 2) * 26;
            var reach = (tip - root.Y) / MathF.Cos(tilt * MathF.PI / 180);
            var group = side > 0 ? RightGroup : LeftGroup;
            var name = $"G{girl}{(side > 0 ? 'R' : 'L')}{i + 1:00}";
            list.Add(Place(name, group, root, (rotation + 360) % 360, reach, look.HairStyle, look.HairColour, 50 - i));
        }
        return list;
    }

    /// <summary>Short fringe pieces squeeze a strand's curls together, so tight curls get the looser wave up front.</summary>
    private static string FringeStyle(string style) => style == HairArt.Curl2 ? HairArt.Curl1 : style;

    private StrandPlacement Place(string name, string group, SKPoint root, float rotation, float reach, string style, int colour, int order) =>
        new(name, group, Figure.ToWorld(root), rotation, Math.Max(0.2f, reach / StrandPainter.Length), style, colour, order, hair.Strand(style, colour));
}
