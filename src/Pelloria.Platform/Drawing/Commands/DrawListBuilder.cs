using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Turns the scene into a draw list: each camera's world view, then the UI.</summary>
internal static class DrawListBuilder
{
    public static DrawList Build(Engine engine)
    {
        var list = new DrawList();
        var cameras = engine.AllActive<Camera>().OrderBy(c => c.Depth).ToList();
        if (cameras.Count == 0) list.Commands.Add(new ClearCommand { Color = Color.FromHex(0xFCE4F0) });
        var world = WorldItems(engine);
        foreach (var camera in cameras) DrawWorld(list, camera, world);
        DrawUi(list, engine);
        FocusRing.Add(list, engine.Focus);
        return list;
    }

    public static DrawList BuildWorld(Engine engine, Camera camera)
    {
        var list = new DrawList();
        DrawWorld(list, camera, WorldItems(engine));
        return list;
    }

    private static List<(GameObject Owner, IWorldDrawable Drawable)> WorldItems(Engine engine)
    {
        var items = new List<(GameObject, IWorldDrawable)>();
        foreach (var o in engine.Index.Active)
            foreach (var c in o.Components)
                if (c is IWorldDrawable d && c.Enabled) items.Add((o, d));
        items.Sort((a, b) => WorldOrder.Compare(a.Item2.SortingOrder, a.Item1, b.Item2.SortingOrder, b.Item1));
        return items;
    }

    private static void DrawWorld(DrawList list, Camera camera, List<(GameObject Owner, IWorldDrawable Drawable)> items)
    {
        var full = camera.Viewport == new RectF(0, 0, 1, 1);
        RectF? clip = full ? null : camera.PixelRect;
        if (camera.ClearsBackground) list.Commands.Add(new ClearCommand { Color = camera.Background, Clip = clip });
        foreach (var item in items)
        {
            foreach (var quad in item.Drawable.Quads())
                list.Commands.Add(SpriteMesh(quad, p => camera.WorldToScreen(p), clip));
            foreach (var mesh in item.Drawable.Meshes())
                list.Commands.Add(DeformedMesh(mesh, camera, clip));
        }
    }

    private static MeshCommand DeformedMesh(WorldMesh mesh, Camera camera, RectF? clip)
    {
        var positions = new Vector2[mesh.Triangles.Length];
        for (var i = 0; i < positions.Length; i++) positions[i] = camera.WorldToScreen(mesh.Vertices[mesh.Triangles[i]]);
        return new MeshCommand { Texture = mesh.Texture, Positions = positions, Uvs = mesh.CornerUvs, Tint = mesh.Color, Clip = clip };
    }

    private static MeshCommand SpriteMesh(WorldQuad quad, Func<Vector3, Vector2> toScreen, RectF? clip)
    {
        var s = quad.Sprite;
        var size = s.Size;
        var left = -s.Pivot.X * size.X;
        var bottom = -s.Pivot.Y * size.Y;
        var corners = new[]
        {
            new Vector3(left, bottom, 0), new Vector3(left, bottom + size.Y, 0),
            new Vector3(left + size.X, bottom + size.Y, 0), new Vector3(left + size.X, bottom, 0),
        };
        // Flips mirror the sprite about its pivot, as a negative scale would.
        var mirror = new Vector3(quad.FlipX ? -1f : 1f, quad.FlipY ? -1f : 1f, 1f);
        var screen = corners.Select(c => toScreen(Vector3.Transform(c * mirror, quad.LocalToWorld))).ToArray();
        var uv = RegionUvs(s);
        return new MeshCommand
        {
            Texture = s.Texture,
            Positions = new[] { screen[0], screen[1], screen[2], screen[0], screen[2], screen[3] },
            Uvs = new[] { uv[0], uv[1], uv[2], uv[0], uv[2], uv[3] },
            Tint = quad.Color,
            Clip = clip,
        };
    }

    // UVs of the corners lower left, upper left, upper right, lower right.
    internal static Vector2[] RegionUvs(Sprite s)
    {
        float tw = s.Texture.Width, th = s.Texture.Height;
        var u0 = s.Region.X / tw;
        var u1 = (s.Region.X + s.Region.Width) / tw;
        var v0 = s.Region.Y / th;
        var v1 = (s.Region.Y + s.Region.Height) / th;
        return new[] { new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1) };
    }

    private static void DrawUi(DrawList list, Engine engine)
    {
        foreach (var (g, canvas) in engine.Index.Graphics)
        {
            var offset = UiOrder.CanvasOffset(canvas);
            Vector2 ToScreen(Vector3 w) => new(
                (w.X - offset.X) * Canvas.PixelsPerUnit + Camera.DesignWidth / 2f,
                Camera.DesignHeight / 2f - (w.Y - offset.Y) * Canvas.PixelsPerUnit);
            var tint = g.Color * (g.GetComponent<Button>()?.CurrentTint ?? Color.White);
            if (tint.A <= 0f) continue;
            if (g is Image image) list.Commands.Add(ImageMeshes.Build(image, tint, ToScreen));
            else if (g is Label label && label.Text.Length > 0) list.Commands.Add(LabelText(label, tint, ToScreen));
        }
    }

    private static TextCommand LabelText(Label label, Color tint, Func<Vector3, Vector2> toScreen)
    {
        var corners = label.Rect.WorldCorners().Select(toScreen).ToArray();
        var minX = corners.Min(c => c.X);
        var minY = corners.Min(c => c.Y);
        var box = new RectF(minX, minY, corners.Max(c => c.X) - minX, corners.Max(c => c.Y) - minY);
        var unit = toScreen(label.Transform.TransformPoint(Vector3.UnitY)) - toScreen(label.Transform.TransformPoint(Vector3.Zero));
        return new TextCommand
        {
            Text = label.Text,
            Box = box,
            FontSize = label.FontSize * unit.Length(),
            Color = tint,
            Align = label.Align,
            Outline = label.Outline,
        };
    }
}
