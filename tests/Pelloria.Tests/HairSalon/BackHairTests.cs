/*
 * Compares the mesh that the back hair draws with the pixels of the face in front of it. Girl
 * finds the two renderers and reads the hair texture's Shape, which has to happen before Drawn
 * asks for a mesh. One test samples the hair picture, takes each painted point outside the mesh's
 * triangles through world space into the head's picture, and demands full opacity there. The other
 * changes the head's alpha, visibility and angle and expects no mesh, which stands for hair drawn
 * whole.
 */
using System.Numerics;

namespace Pelloria.Tests.HairSalon;

/// <summary>The hair behind the head leaves out only what the opaque face covers, and is drawn
/// whole whenever the face might not cover it.</summary>
public sealed class BackHairTests
{
    private static (SpriteRenderer Hair, SpriteRenderer Head) Girl(TestHost host)
    {
        var shown = host.Engine.AllActive<SpriteRenderer>().ToArray();
        var hair = shown.First(r => r.GameObject.Name == "BackHairSp");
        // Matching on the parent as well as the name keeps the hair and the head on one figure.
        var head = shown.First(r => r.GameObject.Name == "HeadSp" && r.Transform.Parent == hair.Transform.Parent);
        // Learnt as a window learns it when it paints the picture.
        _ = hair.Sprite!.Texture.Shape;
        return (hair, head);
    }

    private static WorldMesh? Drawn(SpriteRenderer renderer)
    {
        // Quads runs before Meshes is read, so the meshes belong to the present state. The cast to
        // a nullable makes an empty list give null instead of a default struct.
        renderer.Quads();
        return renderer.Meshes().Cast<WorldMesh?>().FirstOrDefault();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_point_of_the_back_hair_left_out_is_under_opaque_face(int girl)
    {
        var host = TestHost.Game().IntoHairSalon(girl);
        var (hair, head) = Girl(host);
        var mesh = Drawn(hair)!.Value;
        var sprite = hair.Sprite!;
        var faces = head.Sprite!.Texture;
        var headPixels = faces.Pixels;
        var toHead = head.Transform.WorldToLocal;
        var kept = Enumerable.Range(0, mesh.Triangles.Length / 3)
            .Select(k => new[] { mesh.CornerUvs[3 * k], mesh.CornerUvs[3 * k + 1], mesh.CornerUvs[3 * k + 2] }).ToArray();

        var leftOut = 0;
        // Samples every fourth pixel each way, at pixel centres, which keeps the triangle search
        // affordable.
        for (var y = 0.5f; y < sprite.Texture.Height; y += 4f)
            for (var x = 0.5f; x < sprite.Texture.Width; x += 4f)
            {
                var uv = new Vector2(x / sprite.Texture.Width, y / sprite.Texture.Height);
                if (kept.Any(t => Inside(t, uv)) || Clear(sprite.Texture, x, y)) continue;
                leftOut++;
                // Where the hair's picture would show that point, and what the head's picture shows there.
                var local = new Vector3((uv.X - sprite.Pivot.X) * sprite.Size.X, (1f - uv.Y - sprite.Pivot.Y) * sprite.Size.Y, 0f);
                var onHead = Vector3.Transform(Vector3.Transform(local, hair.Transform.LocalToWorld), toHead);
                // The head's picture is taken as centred on its origin, so a local X of 0 falls on
                // column Width / 2. Rows count downwards, hence the subtraction for Y.
                var hx = (int)((onHead.X / head.Sprite.Size.X + 0.5f) * faces.Width);
                var hy = (int)((0.5f - onHead.Y / head.Sprite.Size.Y) * faces.Height);
                Assert.InRange(hx, 0, faces.Width - 1);
                Assert.InRange(hy, 0, faces.Height - 1);
                Assert.True(headPixels[(hy * faces.Width + hx) * 4 + 3] == 255, $"hair at {x},{y} is left out where the face is not opaque");
            }
        // Without this floor the test would pass on a mesh that leaves nothing out.
        Assert.True(leftOut > 1000, $"only {leftOut} points left out: the face's part is drawn");
    }

    [Fact]
    public void A_faded_or_hidden_face_leaves_the_back_hair_whole()
    {
        var host = TestHost.Game().IntoHairSalon();
        var (hair, head) = Girl(host);
        Assert.NotNull(Drawn(hair));

        head.Alpha = 0.6f;
        Assert.Null(Drawn(hair));
        // Each condition is put back before the next is tried, so each null has a single cause.
        head.Alpha = 1f;
        head.Enabled = false;
        Assert.Null(Drawn(hair));
        head.Enabled = true;
        head.Transform.LocalAngle += 10f;
        Assert.Null(Drawn(hair));
    }

    private static bool Clear(Texture texture, float x, float y) => texture.Pixels[((int)y * texture.Width + (int)x) * 4 + 3] == 0;

    private static bool Inside(Vector2[] t, Vector2 p)
    {
        // The sign tells on which side of the edge a to b the point lies. For (0,0), (1,0), (0,1)
        // and the point (0.25, 0.25) the sides are 0.25, 0.5 and 0.25. No mix of signs means
        // inside, so either winding works and edges count as inside.
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var (d1, d2, d3) = (Side(t[0], t[1], p), Side(t[1], t[2], p), Side(t[2], t[0], p));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
