using System.Numerics;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

/// <summary>How a strand is drawn: a turned strand curves from its root rather than pivoting as a plank,
/// and a cut one shows its picture cut off at the new end rather than squeezed.</summary>
public sealed class StrandLookTests
{
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The strand's picture as the frame draws it: the bent mesh, or null for the plain quad.</summary>
    private static WorldMesh? Drawn(Hair strand)
    {
        var renderer = strand._sprietRendereHair;
        Assert.NotNull(renderer.Quads());
        return renderer.Meshes().Cast<WorldMesh?>().FirstOrDefault();
    }

    /// <summary>The picture's middle column on each line across the mesh, root first: the mesh may be
    /// cut to the painted columns, and is straight across each line.</summary>
    private static Vector2[] Spine(WorldMesh mesh) =>
        mesh.Triangles.Select((v, k) => (Uv: mesh.CornerUvs[k], At: Flat(mesh.Vertices[v])))
            .GroupBy(c => MathF.Round(c.Uv.Y, 5)).OrderByDescending(line => line.Key)
            .Select(line =>
            {
                var (a, b) = (line.MinBy(c => c.Uv.X), line.MaxBy(c => c.Uv.X));
                return Vector2.Lerp(a.At, b.At, (0.5f - a.Uv.X) / (b.Uv.X - a.Uv.X));
            }).ToArray();

    /// <summary>The direction of the centre line from one line across the mesh to the next.</summary>
    private static Vector2 Heading(Vector2[] spine, int row) => Vector2.Normalize(spine[row + 1] - spine[row]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turned_strand_keeps_its_root_where_it_grew_and_curves_to_the_turn_at_its_tip(bool cutToPaint)
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0L06");
        // The picture's painted shape, as a window learns it when it paints the strand (the art is
        // shared, so another test may have learnt it already).
        if (cutToPaint) _ = strand._sprietRendereHair.Sprite!.Texture.Shape;
        Assert.Null(Drawn(strand));
        var rest = Flat(strand.Transform.Up);
        strand.Transform.Angle += 70f;
        var turned = Flat(strand.Transform.Up);

        var spine = Spine(Drawn(strand)!.Value);
        Assert.True(Vector2.Dot(Heading(spine, 0), rest) > 0.99f, "the root still hangs as it grew");
        Assert.True(Vector2.Dot(Heading(spine, spine.Length - 2), turned) > 0.99f, "the tip points the way it was turned");
        Assert.True(Vector2.Distance(spine[0], Flat(strand.Transform.Position)) < 1e-3f);
    }

    [Fact]
    public void A_cut_strand_shows_its_picture_cut_at_the_new_end_and_a_grown_one_stretched_whole()
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0R07");
        var grown = strand.Transform.LocalScale.Y;
        strand.Transform.LocalScale = strand.Transform.LocalScale with { Y = grown / 2f };

        var mesh = Drawn(strand)!.Value;
        var sprite = strand._sprietRendereHair.Sprite!;
        // The top row's texture rows: halfway up the painted strand, its tip left off.
        var topV = mesh.CornerUvs.Min(uv => uv.Y) * sprite.Texture.Height;
        Assert.Equal(sprite.Region.Y + sprite.Region.Height / 2f, topV, 1f);

        strand.Transform.LocalScale = strand.Transform.LocalScale with { Y = grown * 1.3f };
        Assert.Null(Drawn(strand));
    }
}
