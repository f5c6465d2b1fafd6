/*
 * Turns a UI image into triangles in one mesh added to the draw list. Add settles the drawn rect
 * and the filled share, asks for a mesh of the exact length, then lets Quad or Radial produce the
 * points. Both work in the image's local space, y up, and pass each point to Corners, which writes
 * its UV and screen position and steps on. The points produced must match the length asked for, so
 * the two have to change together.
 */
using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>The triangles of a UI image, cut by its fill method and amount.</summary>
internal static class ImageMeshes
{
    private const int RadialSegments = 72;

    public static void Add(DrawList list, Image image, Color tint, UiScreen screen)
    {
        var rect = DrawnRect(image);
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        // A full radial fill takes the plain quad path, where Cut leaves the rect whole.
        var radial = image.FillMethod == FillMethod.Radial360 && fill < 1f;
        // Rounded up so no triangle spans more than 5 degrees: a fill of 0.25 gives 18 triangles,
        // 54 corners. An empty fill still gets one, of no area.
        var segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        var mesh = list.AddMesh(image.Sprite?.Texture, radial ? 3 * segments : 6, tint, null);
        var corners = new Corners(mesh, rect, Uvs(image.Sprite), image.Transform.LocalToWorld, screen);
        if (radial) Radial(rect, fill, segments, ref corners);
        else Quad(Cut(rect, image, fill), ref corners);
    }

    /// <summary>Writes the mesh's corners one by one: each local point in screen pixels, with its UV.</summary>
    private struct Corners(MeshCommand mesh, RectF rect, (Vector2 Min, Vector2 Max) uv, Matrix4x4 toWorld, UiScreen screen)
    {
        private int next;

        public void Add(Vector2 p)
        {
            // Shares of the whole drawn rect, not the cut one, so a half fill shows half the
            // picture instead of squeezing it.
            var t = new Vector2((p.X - rect.X) / rect.Width, (p.Y - rect.Y) / rect.Height);
            // V is flipped because local y runs up while the texture's y runs down.
            mesh.Uvs[next] = new Vector2(uv.Min.X + (uv.Max.X - uv.Min.X) * t.X, uv.Max.Y - (uv.Max.Y - uv.Min.Y) * t.Y);
            mesh.Positions[next++] = screen.Of(Vector3.Transform(new Vector3(p, 0), toWorld));
        }
    }

    private static RectF DrawnRect(Image image)
    {
        var r = image.Rect.Rect;
        if (!image.PreserveAspect || image.Sprite == null || r.Width <= 0 || r.Height <= 0) return r;
        var aspect = image.Sprite.Region.Width / (float)image.Sprite.Region.Height;
        // The largest size of the sprite's aspect that fits: a square sprite in 200 by 100 becomes
        // 100 by 100, centred.
        var w = Math.Min(r.Width, r.Height * aspect);
        var h = w / aspect;
        return new RectF(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
    }

    private static (Vector2 Min, Vector2 Max) Uvs(Sprite? s)
    {
        if (s == null) return (Vector2.Zero, Vector2.One);
        float tw = s.Texture.Width, th = s.Texture.Height;
        return (new Vector2(s.Region.X / tw, s.Region.Y / th),
                new Vector2((s.Region.X + s.Region.Width) / tw, (s.Region.Y + s.Region.Height) / th));
    }

    private static RectF Cut(RectF r, Image image, float fill)
    {
        // Origin 1 fills from the right or the top; other values from the left or the bottom.
        var fromFar = image.FillOrigin == 1;
        return image.FillMethod switch
        {
            FillMethod.Horizontal => fromFar
                ? new RectF(r.XMax - r.Width * fill, r.Y, r.Width * fill, r.Height)
                : new RectF(r.X, r.Y, r.Width * fill, r.Height),
            FillMethod.Vertical => fromFar
                ? new RectF(r.X, r.YMax - r.Height * fill, r.Width, r.Height * fill)
                : new RectF(r.X, r.Y, r.Width, r.Height * fill),
            _ => r,
        };
    }

    private static void Quad(RectF r, ref Corners add)
    {
        var ll = new Vector2(r.X, r.Y);
        var ul = new Vector2(r.X, r.YMax);
        var ur = new Vector2(r.XMax, r.YMax);
        var lr = new Vector2(r.XMax, r.Y);
        add.Add(ll); add.Add(ul); add.Add(ur);
        add.Add(ll); add.Add(ur); add.Add(lr);
    }

    // Clockwise from twelve o'clock, as a fan of thin triangles clipped to the rect.
    private static void Radial(RectF r, float fill, int segments, ref Corners add)
    {
        var center = r.Center;
        var sweep = fill * MathF.Tau;
        for (var i = 0; i < segments; i++)
        {
            // Both angles come from the index, so neighbouring triangles share exactly the same
            // edge.
            var a0 = sweep * i / segments;
            var a1 = sweep * (i + 1) / segments;
            add.Add(center);
            add.Add(EdgePoint(r, a0));
            add.Add(EdgePoint(r, a1));
        }
    }

    private static Vector2 EdgePoint(RectF r, float clockwiseFromTop)
    {
        var dir = new Vector2(MathF.Sin(clockwiseFromTop), MathF.Cos(clockwiseFromTop));
        var halfW = r.Width / 2f;
        var halfH = r.Height / 2f;
        // Distance along the ray to a vertical side; a ray almost parallel to it gets a huge
        // value, so the other side wins.
        var tx = MathF.Abs(dir.X) > 1e-6f ? halfW / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? halfH / MathF.Abs(dir.Y) : float.MaxValue;
        return r.Center + dir * MathF.Min(tx, ty);
    }
}
