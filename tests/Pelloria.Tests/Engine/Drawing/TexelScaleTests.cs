/*
 * Checks that TexelScale.Of gives the largest stretch, over all directions, from a texture's
 * pixels to the positions a mesh is drawn at. Shown builds a one-triangle mesh by sending its UVs,
 * scaled to pixels, through a placement, so the placement's own stretch is the expected answer.
 * Meshes that give no answer must yield positive infinity.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class TexelScaleTests
{
    private static readonly Texture Picture = new("picture", 200, 100, () => new byte[200 * 100 * 4]);

    // One triangle of a sprite's quad: corners (0,0), (1,0), (0,1) of the texture placed by the given map.
    private static MeshCommand Shown(Func<Vector2, Vector2> place, Texture? texture = null, Vector2[]? uvs = null)
    {
        uvs ??= [new(0, 0), new(1, 0), new(0, 1)];
        var size = new Vector2(200, 100);
        return new MeshCommand { Texture = texture ?? Picture, Positions = uvs.Select(u => place(u * size)).ToArray(), Uvs = uvs, Tint = Color.White };
    }

    public static TheoryData<string, float> Placements => new()
    {
        { "as painted", 1f },
        { "half size", 0.5f },
        { "squashed to a quarter across, full height", 1f },
        { "stretched to twice its height", 2f },
        { "turned a quarter at half size", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheScaleIsTheMostStretchedDirection(string placement, float expected)
    {
        // Squashing x to 0.25 and leaving y at 1 must give 1, not 0.25 or an average. The discard
        // arm serves the quarter turn.
        Func<Vector2, Vector2> place = placement switch
        {
            "as painted" => p => p + new Vector2(30, 40),
            "half size" => p => p * 0.5f,
            "squashed to a quarter across, full height" => p => new Vector2(p.X * 0.25f, p.Y),
            "stretched to twice its height" => p => new Vector2(p.X, p.Y * 2),
            _ => p => new Vector2(-p.Y, p.X) * 0.5f,
        };
        Assert.Equal(expected, TexelScale.Of(Shown(place)), 3);
    }

    [Fact]
    public void AMeshThatCannotTellIsKeptWhole()
    {
        // Three UVs on one line span no area, so they say nothing about the stretch across that
        // line.
        Vector2[] line = [new(0, 0), new(0.5f, 0), new(1, 0)];
        Assert.Equal(float.PositiveInfinity, TexelScale.Of(Shown(p => p, uvs: line)));
        Assert.Equal(float.PositiveInfinity, TexelScale.Of(new MeshCommand { Texture = null, Positions = [default, default, default], Uvs = [default, default, default], Tint = Color.White }));
    }
}
