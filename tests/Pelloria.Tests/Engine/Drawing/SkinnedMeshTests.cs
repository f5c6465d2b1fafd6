/*
 * Tests how bones bend a small skinned grid, how the mesh is drawn and what skinning costs. Build
 * makes a world with a camera, the mesh and two chained bones, binds the weights and runs one
 * step. The tests then move a bone or the mesh object and read the vertices back from Skin, mostly
 * as differences that Moves takes before and after. Vertices run from the bottom row up, left
 * before right, so indices 0 and 1 are the bottom row and 4 and 5 the top.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

/// <summary>A 1 × 2 picture (2 × 3 vertices, rows at y 0, 1, 2) bent by two bones: the bottom row on
/// the root bone, the middle row half on each, the top row on the upper bone.</summary>
public sealed class SkinnedMeshTests
{
    private static readonly Vector2 BottomLeft = Vector2.Zero;

    /// <summary>
    /// At 100 pixels to the unit the 100 × 200 texture covers 1 × 2 units, and the bottom left
    /// pivot puts vertex 0 at the object's origin.
    /// </summary>
    private static Sprite Picture(string name) =>
        new(name, new Texture(name, 100, 200, new byte[100 * 200 * 4]), BottomLeft, 100f);

    private sealed class Rig
    {
        public TestHost World = null!;
        public SkinnedMesh Mesh = null!;
        public Transform Root = null!, Upper = null!;
    }

    /// <summary>
    /// Runs the optional extra set-up last, while the scene is still being built, so it can use the
    /// bound mesh and its bones, and what it adds is there for the first step.
    /// </summary>
    private static Rig Build(Action<Scene, Rig>? more = null)
    {
        var rig = new Rig();
        rig.World = TestHost.WithScene(s =>
        {
            var cam = s.CreateObject("Main Camera");
            cam.Tag = "MainCamera";
            cam.AddComponent<Camera>();
            var o = s.CreateObject("Strand");
            rig.Mesh = o.AddComponent<SkinnedMesh>();
            rig.Mesh.SortingOrder = 1;
            rig.Root = s.CreateObject("Root", o.Transform).Transform;
            rig.Upper = s.CreateObject("Upper", rig.Root).Transform;
            rig.Upper.LocalPosition = new Vector3(0f, 1f, 0f);
            // The grid comes first: one column and two rows give six vertices, and Bind takes one
            // weight for each. The upper bone already stands at y 1, its place at rest, when it is
            // bound.
            rig.Mesh.SetGrid(Picture("strand"), 1, 2);
            rig.Mesh.Bind([rig.Root, rig.Upper],
                [BoneWeight.On(0), BoneWeight.On(0), BoneWeight.Between(0, 1, 0.5f), BoneWeight.Between(0, 1, 0.5f), BoneWeight.On(1), BoneWeight.On(1)]);
            more?.Invoke(s, rig);
        });
        rig.World.Step();
        return rig;
    }

    private static Vector3[] Moves(Rig rig, Action<Rig> move)
    {
        // Copied before the move, since Skin allocates nothing per call and a later call may write
        // over the same memory.
        var before = rig.Mesh.Skin().ToArray();
        move(rig);
        return rig.Mesh.Skin().ToArray().Zip(before, (a, b) => a - b).ToArray();
    }

    [Fact]
    public void A_bone_moves_the_vertices_it_weights_and_half_weighted_ones_halfway()
    {
        var rig = Build();
        var moved = Moves(rig, r => r.Upper.LocalPosition += new Vector3(1f, 0f, 0f));
        Assert.Equal(new[] { 0f, 0f, 0.5f, 0.5f, 1f, 1f }, moved.Select(d => MathF.Round(d.X, 4)));
        Assert.All(moved, d => Assert.Equal(0f, d.Y, 4));
    }

    [Fact]
    public void A_turned_bone_swings_its_vertices_about_its_own_pivot_and_the_mesh_carries_everything()
    {
        var rig = Build();
        // The upper bone pivots at y 1: its top row (0,2) and (1,2) turn a quarter round to (-1,1) and (-1,2).
        var turned = Moves(rig, r => r.Upper.LocalAngle = 90f);
        // Less where they began: (-1,1) - (0,2) is (-1,-1), and (-1,2) - (1,2) is (-2,0). The
        // bottom row hangs on the root alone and stays.
        Assert.Equal(new Vector3(-1f, -1f, 0f), Round(turned[4]));
        Assert.Equal(new Vector3(-2f, 0f, 0f), Round(turned[5]));
        Assert.Equal(Vector3.Zero, Round(turned[0]));

        // Moves takes a new starting pose, so the upper bone stays turned and just the object's
        // shift of 3 is measured.
        var carried = Moves(rig, r => r.Mesh.Transform.LocalPosition += new Vector3(0f, 3f, 0f));
        Assert.All(carried, d => Assert.Equal(new Vector3(0f, 3f, 0f), Round(d)));
    }

    [Fact]
    public void Spring_bones_bend_the_mesh_as_its_object_moves()
    {
        SecondaryMotion motion = null!;
        var rig = Build((s, r) =>
        {
            motion = r.Mesh.GameObject.AddComponent<SecondaryMotion>();
            // Without gravity, any bend comes from the object's movement.
            motion.Gravity = 0f;
            motion.BoneAxis = Vector2.UnitY;
            motion.AddBone(r.Root);
            motion.AddBone(r.Upper);
        });
        // The object goes 0.1 to the right before each of six steps, so the springs have a moving
        // root to trail behind.
        for (var i = 0; i < 6; i++)
        {
            rig.Mesh.Transform.LocalPosition += new Vector3(0.1f, 0f, 0f);
            rig.World.Step();
        }
        var v = rig.Mesh.Skin();
        var x = rig.Mesh.Transform.Position.X;
        // The bottom stays on the object; the tip lags behind the move to the right.
        Assert.Equal(x, v[0].X, 3);
        // Vertex 4 is the top left one, straight above vertex 0 at rest, so an x below the
        // object's is the lag itself.
        Assert.True(v[4].X < x - 0.05f, $"tip at {v[4].X}, object at {x}");
        Assert.NotEqual(0f, motion.OffsetOf(1));
    }

    [Fact]
    public void It_draws_among_the_sprites_by_order_and_hidden_draws_nothing()
    {
        // The strand has order 1 and is created before both sprites, so finding it between orders
        // 0 and 2 shows that the sorting order decides, not the order of creation.
        var rig = Build((s, r) =>
        {
            foreach (var (name, order) in new[] { ("back", 0), ("front", 2) })
            {
                var sprite = s.CreateObject(name).AddComponent<SpriteRenderer>();
                sprite.Sprite = Picture(name);
                sprite.SortingOrder = order;
            }
        });
        List<MeshCommand> Drawn() => rig.World.Engine.Draw().Commands.OfType<MeshCommand>().ToList();

        var drawn = Drawn();
        Assert.Equal(new[] { "back", "strand", "front" }, drawn.Select(m => m.Texture!.Name));
        var strand = drawn[1];
        // Two cells of two triangles with three corners make 12 positions, each with its own UV.
        Assert.Equal(12, strand.Positions.Length);
        Assert.Equal(strand.Positions.Length, strand.Uvs.Length);

        // Every way of hiding is undone before the next, so each has to work by itself.
        foreach (var hide in new Action[]
                 {
                     () => rig.Mesh.GameObject.SetActive(false),
                     () => rig.Mesh.Enabled = false,
                     () => rig.Mesh.Color = Color.White.WithAlpha(0f),
                 })
        {
            hide();
            Assert.DoesNotContain(Drawn(), m => m.Texture!.Name == "strand");
            rig.Mesh.GameObject.SetActive(true);
            rig.Mesh.Enabled = true;
            rig.Mesh.Color = Color.White;
        }
    }

    [Fact]
    public void Skinning_a_frame_allocates_nothing()
    {
        var rig = Build();
        // A first call outside the measurement lets one-time set-up happen before the bytes are
        // counted.
        rig.Mesh.Skin();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // A new angle on each pass keeps the pose changing, so the loop measures real skinning
            // work.
            rig.Upper.LocalAngle = i;
            rig.Mesh.Skin();
            rig.Mesh.Meshes();
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Binding_weights_of_a_missing_bone_fails_at_set_up()
    {
        var rig = Build();
        // The six weights fit the six vertices, but they name bone 1 where the list has only bone
        // 0.
        Assert.Throws<ArgumentException>(() => rig.Mesh.Bind([rig.Root], Enumerable.Repeat(BoneWeight.On(1), 6).ToArray()));
    }

    /// <summary>
    /// Adding 0f turns the negative zero left by rounding a tiny negative number into plain zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f, MathF.Round(v.Z, 3) + 0f);
}
