/*
 * Checks the draw list built from sprites in a scene: the order of the sprites, the corners of a
 * flipped one, and the reuse of the frame's list. World adds a tagged main camera before the
 * test's own sprites, Put creates those, and the tests read back the mesh commands. The reuse test
 * compares lists through Look, which turns them into text.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

public class DrawListTests
{
    /// <summary>
    /// The texture is 192 pixels square and given 192 as the sprite's last argument, which makes
    /// the quad 192 pixels wide on the screen in the flip cases.
    /// </summary>
    private static SpriteRenderer Put(Scene s, string name, int order, float z, Vector2 pivot)
    {
        var o = s.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(0, 0, z);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, new Texture(name, 192, 192, new byte[192 * 192 * 4]), pivot, 192f);
        r.SortingOrder = order;
        return r;
    }

    private static List<MeshCommand> Meshes(TestHost world) => world.Engine.Draw().Commands.OfType<MeshCommand>().ToList();

    private static TestHost World(Action<Scene> build) => TestHost.WithScene(s =>
    {
        var cam = s.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        cam.AddComponent<Camera>();
        build(s);
    });

    [Fact]
    public void World_sprites_draw_by_sorting_order_then_farther_z_first_then_creation()
    {
        var centre = new Vector2(0.5f, 0.5f);
        var world = World(s =>
        {
            Put(s, "front", 2, 0, centre);
            Put(s, "nearBack", 1, -1, centre);
            Put(s, "farBack", 1, 3, centre);
            Put(s, "farBackLater", 1, 3, centre);
        });
        Assert.Equal(new[] { "farBack", "farBackLater", "nearBack", "front" }, Meshes(world).Select(m => m.Texture!.Name));
    }

    /// <summary>
    /// With its pivot at zero the unflipped quad spans x 540..732 and y 768..960. FlipX mirrors it
    /// about x 540, so its left edge becomes 540 - 192 = 348; FlipY mirrors it about y 960, which
    /// becomes its top.
    /// </summary>
    [Theory]
    [InlineData(false, false, 540f, 768f)]
    [InlineData(true, false, 348f, 768f)]
    [InlineData(false, true, 540f, 960f)]
    public void Flips_mirror_a_sprite_about_its_pivot(bool flipX, bool flipY, float left, float top)
    {
        var world = World(s =>
        {
            var r = Put(s, "corner", 0, 0, Vector2.Zero);
            r.FlipX = flipX;
            r.FlipY = flipY;
        });
        var positions = Meshes(world).Single().Positions;
        Assert.Equal(left, positions.Min(p => p.X), 2);
        Assert.Equal(top, positions.Min(p => p.Y), 2);
    }

    // The frame's list is built again into the same commands and buffers: after every change it
    // must say what a list of its own would, and a picture kept from before must not change.
    [Fact]
    public void The_frame_list_built_again_matches_a_fresh_one_and_a_kept_picture_stays_as_drawn()
    {
        var centre = new Vector2(0.5f, 0.5f);
        var world = World(s =>
        {
            Put(s, "a", 0, 0, centre);
            Put(s, "b", 1, 0, Vector2.Zero).Transform.LocalPosition = new Vector3(1, 1, 0);
        });
        var a = world["a"].GetComponent<SpriteRenderer>()!;
        var b = world["b"].GetComponent<SpriteRenderer>()!;
        var camera = world["Main Camera"].GetComponent<Camera>()!;
        var kept = world.Engine.DrawWorld(camera);
        // The look is taken as text now, so later drawing into shared buffers could not change
        // both sides of the last comparison.
        var keptLook = Look(kept);
        var frame = world.Engine.Draw();
        // The changes build on one another and must run in this order: the third shows b again
        // after the second hid it, and moves it behind a.
        var changes = new Action[]
        {
            () => a.Transform.LocalPosition = new Vector3(-2, 0, 0),
            () => b.GameObject.SetActive(false),
            () => { b.GameObject.SetActive(true); b.SortingOrder = -1; },
            () => { a.Color = Color.White.WithAlpha(0.5f); a.FlipY = true; },
        };
        foreach (var change in changes)
        {
            change();
            Assert.Same(frame, world.Engine.Draw());
            Assert.Equal(Look(world.Engine.DrawWorld(camera)), Look(frame));
        }
        Assert.Equal(keptLook, Look(kept));
    }

    /// <summary>
    /// Covers texture name, tint, positions and UVs of mesh commands only; a difference in clip or
    /// in another kind of command would go unnoticed here.
    /// </summary>
    private static List<string> Look(DrawList list) => list.Commands.OfType<MeshCommand>()
        .Select(m => $"{m.Texture?.Name} {m.Tint} {string.Join(" ", m.Positions)} {string.Join(" ", m.Uvs)}").ToList();
}
