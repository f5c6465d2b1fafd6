using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Turns the scene into a draw list: each camera's world view, then the UI. The frame's
/// list and the builder's working lists are kept from frame to frame, so building allocates nothing.</summary>
internal sealed class DrawListBuilder
{
    private readonly Engine engine;
    private readonly DrawList frame = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Drawn> items = new();

    // A drawable with what orders it read once, rather than at every comparison of the sort.
    private readonly record struct Drawn(int Order, float Z, long Created, IWorldDrawable Drawable);

    public DrawListBuilder(Engine engine) => this.engine = engine;

    /// <summary>The frame's list, built again: good until the next build.</summary>
    public DrawList Build()
    {
        frame.Restart();
        CollectCameras();
        if (cameras.Count == 0) frame.AddClear(Color.FromHex(0xFCE4F0), null);
        CollectWorldItems();
        foreach (var camera in cameras) DrawWorld(frame, camera);
        DrawUi(frame);
        FocusRing.Add(frame, engine.Focus);
        return frame;
    }

    /// <summary>A list of its own, for a picture that is kept.</summary>
    public DrawList BuildWorld(Camera camera)
    {
        var list = new DrawList();
        CollectWorldItems();
        DrawWorld(list, camera);
        return list;
    }

    // Enabled cameras on active objects, by depth; cameras of one depth in hierarchy order.
    private void CollectCameras()
    {
        cameras.Clear();
        var all = engine.Index.Cameras;
        for (var i = 0; i < all.Count; i++) InsertByDepth(all[i]);
    }

    private void InsertByDepth(Camera camera)
    {
        var at = cameras.Count;
        while (at > 0 && cameras[at - 1].Depth > camera.Depth) at--;
        cameras.Insert(at, camera);
    }

    private void CollectWorldItems()
    {
        items.Clear();
        var drawables = engine.Index.WorldDrawables;
        for (var i = 0; i < drawables.Count; i++)
        {
            var (o, d) = drawables[i];
            items.Add(new Drawn(d.SortingOrder, o.Transform.Position.Z, o.CreationOrder, d));
        }
        items.Sort(static (a, b) => WorldOrder.Compare(a.Order, a.Z, a.Created, b.Order, b.Z, b.Created));
    }

    private void DrawWorld(DrawList list, Camera camera)
    {
        var full = camera.Viewport == new RectF(0, 0, 1, 1);
        RectF? clip = full ? null : camera.PixelRect;
        if (camera.ClearsBackground) list.AddClear(camera.Background, clip);
        foreach (var item in items)
        {
            var quads = item.Drawable.Quads();
            for (var q = 0; q < quads.Count; q++) SpriteMesh(list, quads[q], camera, clip);
            var meshes = item.Drawable.Meshes();
            for (var m = 0; m < meshes.Count; m++) DeformedMesh(list, meshes[m], camera, clip);
        }
    }

    private static void DeformedMesh(DrawList list, WorldMesh mesh, Camera camera, RectF? clip)
    {
        var command = list.AddMesh(mesh.Texture, mesh.Triangles.Length, mesh.Color, clip);
        // Copied: the component writes its UVs again at its next draw, and a kept picture must not change.
        mesh.CornerUvs.CopyTo(command.Uvs, 0);
        var positions = command.Positions;
        for (var i = 0; i < positions.Length; i++) positions[i] = camera.WorldToScreen(mesh.Vertices[mesh.Triangles[i]]);
    }

    private static void SpriteMesh(DrawList list, WorldQuad quad, Camera camera, RectF? clip)
    {
        var s = quad.Sprite;
        var size = s.Size;
        var left = -s.Pivot.X * size.X;
        var bottom = -s.Pivot.Y * size.Y;
        // Flips mirror the sprite about its pivot, as a negative scale would.
        var mirror = new Vector3(quad.FlipX ? -1f : 1f, quad.FlipY ? -1f : 1f, 1f);
        Vector2 Corner(float x, float y) => camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0) * mirror, quad.LocalToWorld));
        var mesh = list.AddMesh(s.Texture, 6, quad.Color, clip);
        SpriteQuads.Write(mesh, Corner(left, bottom), Corner(left, bottom + size.Y), Corner(left + size.X, bottom + size.Y), Corner(left + size.X, bottom), s);
    }

    private void DrawUi(DrawList list)
    {
        var graphics = engine.Index.Graphics;
        for (var i = 0; i < graphics.Count; i++)
        {
            var (g, canvas) = graphics[i];
            var screen = new UiScreen(UiOrder.CanvasOffset(canvas));
            var tint = g.Color * (g.GetComponent<Button>()?.CurrentTint ?? Color.White);
            if (tint.A <= 0f) continue;
            if (g is Image image) ImageMeshes.Add(list, image, tint, screen);
            else if (g is Label label && label.Text.Length > 0) LabelText(list, label, tint, screen);
        }
    }

    private static void LabelText(DrawList list, Label label, Color tint, UiScreen screen)
    {
        var r = label.Rect.Rect;
        var m = label.Transform.LocalToWorld;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(r.X, r.Y), (r.X, r.YMax), (r.XMax, r.YMax), (r.XMax, r.Y)])
        {
            var corner = screen.Of(Vector3.Transform(new Vector3(x, y, 0), m));
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        var unit = screen.Of(label.Transform.TransformPoint(Vector3.UnitY)) - screen.Of(label.Transform.TransformPoint(Vector3.Zero));
        list.AddText(label.Text, new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y), label.FontSize * unit.Length(), tint, label.Align, label.Outline);
    }
}
