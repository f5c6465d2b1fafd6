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

    /// <summary>The direction of the centre line between two rows of a one-column mesh.</summary>
    private static Vector2 Heading(WorldMesh mesh, int row)
    {
        var v = mesh.Vertices;
        var here = (v[2 * row] + v[2 * row + 1]) / 2f;
        var next = (v[2 * row + 2] + v[2 * row + 3]) / 2f;
        return Vector2.Normalize(Flat(next - here));
    }

    [Fact]
    public void A_turned_strand_keeps_its_root_where_it_grew_and_curves_to_the_turn_at_its_tip()
    {
        var strand = TestHost.Game().IntoHairSalon().Strand("G0L06");
        Assert.Null(Drawn(strand));
        var rest = Flat(strand.Transform.Up);
        strand.Transform.Angle += 70f;
        var turned = Flat(strand.Transform.Up);

        var mesh = Drawn(strand)!.Value;
        var rows = mesh.Vertices.Length / 2;
        Assert.True(Vector2.Dot(Heading(mesh, 0), rest) > 0.99f, "the root still hangs as it grew");
        Assert.True(Vector2.Dot(Heading(mesh, rows - 2), turned) > 0.99f, "the tip points the way it was turned");
        var root = Flat((mesh.Vertices[0] + mesh.Vertices[1]) / 2f);
        Assert.True(Vector2.Distance(root, Flat(strand.Transform.Position)) < 1e-3f);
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
