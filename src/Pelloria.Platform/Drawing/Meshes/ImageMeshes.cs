using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>The triangles of a UI image, cut by its fill method and amount.</summary>
internal static class ImageMeshes
{
    private const int RadialSegments = 72;

    public static MeshCommand Build(Image image, Color tint, Func<Vector3, Vector2> toScreen)
    {
        var rect = DrawnRect(image);
        var (uvMin, uvMax) = Uvs(image.Sprite);
        var local = new List<Vector2>();
        var uvs = new List<Vector2>();
        void Add(Vector2 p)
        {
            local.Add(p);
            var t = new Vector2((p.X - rect.X) / rect.Width, (p.Y - rect.Y) / rect.Height);
            uvs.Add(new Vector2(uvMin.X + (uvMax.X - uvMin.X) * t.X, uvMax.Y - (uvMax.Y - uvMin.Y) * t.Y));
        }
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (image.FillMethod == FillMethod.Radial360 && fill < 1f) Radial(rect, fill, Add);
        else Quad(Cut(rect, image, fill), Add);
        var m = image.Transform.LocalToWorld;
        return new MeshCommand
        {
            Texture = image.Sprite?.Texture,
            Positions = local.Select(p => toScreen(Vector3.Transform(new Vector3(p, 0), m))).ToArray(),
            Uvs = uvs.ToArray(),
            Tint = tint,
        };
    }

    private static RectF DrawnRect(Image image)
    {
        var r = image.Rect.Rect;
        if (!image.PreserveAspect || image.Sprite == null || r.Width <= 0 || r.Height <= 0) return r;
        var aspect = image.Sprite.Region.Width / (float)image.Sprite.Region.Height;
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

    private static void Quad(RectF r, Action<Vector2> add)
    {
        var ll = new Vector2(r.X, r.Y);
        var ul = new Vector2(r.X, r.YMax);
        var ur = new Vector2(r.XMax, r.YMax);
        var lr = new Vector2(r.XMax, r.Y);
        add(ll); add(ul); add(ur);
        add(ll); add(ur); add(lr);
    }

    // Clockwise from twelve o'clock, as a fan of thin triangles clipped to the rect.
    private static void Radial(RectF r, float fill, Action<Vector2> add)
    {
        var center = r.Center;
        var segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        var sweep = fill * MathF.Tau;
        for (var i = 0; i < segments; i++)
        {
            var a0 = sweep * i / segments;
            var a1 = sweep * (i + 1) / segments;
            add(center);
            add(EdgePoint(r, a0));
            add(EdgePoint(r, a1));
        }
    }

    private static Vector2 EdgePoint(RectF r, float clockwiseFromTop)
    {
        var dir = new Vector2(MathF.Sin(clockwiseFromTop), MathF.Cos(clockwiseFromTop));
        var halfW = r.Width / 2f;
        var halfH = r.Height / 2f;
        var tx = MathF.Abs(dir.X) > 1e-6f ? halfW / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? halfH / MathF.Abs(dir.Y) : float.MaxValue;
        return r.Center + dir * MathF.Min(tx, ty);
    }
}
