/*
 * Checks the girls that GirlFactory builds: their named layers, the arrangement and naming of
 * their hair strands, and the return from a kiss to the resting pose. BuildAll puts every girl
 * under one node in a small scene, and Named finds a part by walking a girl's object tree. The
 * names matter because parts are looked up by them, so renaming one in the factory breaks these
 * tests.
 */
using System.Numerics;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Tests.Game;

public class GirlModelTests
{
    /// <summary>
    /// Layers each girl must carry, whatever her look. CloseEye_Sp, the blink overlay, is the only
    /// one expected to start hidden.
    /// </summary>
    private static readonly string[] NamedLayers =
    {
        "CloseEye_Sp", "EyeBrowsSp", "EyeLash_Sp", "EyeLinerSp", "RightEyeLens_Sp", "LeftEyeLens_Sp", "EyeShadeSp",
        "BlushOnSp", "Lips_Sp", "DummEyes", "DummLips", "DummBlush", "DressSp", "CrownSp", "EaringSp", "BraceletSp",
        "GlovesSp", "WondSp", "NecklaceSp", "ShrugSp", "ShoeSp",
    };

    private static (TestHost World, GameObject[] Girls) BuildAll()
    {
        var girls = new List<GameObject>();
        // The girls are collected inside the scene's setup callback, so the list is complete only
        // after WithScene returns.
        var world = TestHost.WithScene(s =>
        {
            var node = s.CreateObject("Node").Transform;
            for (var i = 0; i < GirlFactory.GirlCount; i++) girls.Add(GirlFactory.Build(node, i, Vector3.Zero, 1f));
        });
        return (world, girls.ToArray());
    }

    /// <summary>
    /// The search includes the root itself and hidden objects, and returns null when no name
    /// matches, which lets a test report the missing layer.
    /// </summary>
    private static GameObject? Named(GameObject root, string name) => root.SelfAndDescendants().FirstOrDefault(o => o.Name == name);

    [Fact]
    public void Every_girl_has_every_named_layer_and_only_the_blink_overlay_starts_hidden()
    {
        var (_, girls) = BuildAll();
        Assert.True(girls.Length >= 4);
        foreach (var girl in girls)
            foreach (var layer in NamedLayers)
            {
                var o = Named(girl, layer);
                Assert.True(o != null, $"{girl.Name} lacks {layer}");
                Assert.Equal(layer != "CloseEye_Sp", o!.ActiveSelf);
            }
    }

    [Fact]
    public void Hair_hangs_as_named_strands_under_the_fixed_groups_and_names_carry_the_girl()
    {
        var (_, girls) = BuildAll();
        for (var g = 0; g < girls.Length; g++)
        {
            var hairParent = Named(girls[g], "HairParent")!;
            var node = hairParent.Transform.GetChild(0);
            Assert.Equal("Node1", node.GameObject.Name);
            // Order counts: the right group has to be child 0 and the left group child 1. Further
            // hair follows from child 2 on, hence at least three children.
            Assert.Equal(new[] { "RightNode1", "LeftNode1" }, node.Children.Take(2).Select(c => c.GameObject.Name));
            Assert.True(node.ChildCount >= 3);
            foreach (var group in node.Children.Take(2))
            {
                Assert.Equal(13, group.ChildCount);
                foreach (var strand in group.Children)
                {
                    Assert.StartsWith($"G{g}", strand.GameObject.Name);
                    Assert.Equal("Hair", strand.GameObject.Tag);
                    Assert.InRange(strand.GameObject.Layer, 10, 18);
                    Assert.Equal("_hair", strand.GetChild(0).GameObject.Name);
                    Assert.Equal(0f, strand.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Pivot.Y);
                }
            }
        }
        // Gathers strands by tag from all girls together, so a name shared by two girls fails just
        // like one repeated on a single head.
        var names = girls.SelectMany(g => g.SelfAndDescendants().Where(o => o.Tag == "Hair").Select(o => o.Name)).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void A_kiss_trigger_plays_and_returns_to_idle_with_the_head_back_at_rest()
    {
        var (world, girls) = BuildAll();
        var girl = girls[0];
        var head = GirlPose.HeadOf(girl)!;
        var animator = girl.GetComponent<Animator>()!;
        animator.SetTrigger(GirlMoves.Kiss);
        // Thirty frames, half a second, land inside the kiss; 120 more leave time for it to finish
        // and fall back to idle without another trigger.
        world.Step(30);
        Assert.Equal(GirlMoves.Kiss, animator.CurrentState);
        world.Step(120);
        Assert.Equal(GirlMoves.Idle, animator.CurrentState);

        GirlPose.RestAndFreeze(girl);
        Assert.False(animator.Enabled);
        // The angle is normalised first because a head almost at rest may read near 360: 359.995
        // becomes -0.005 and passes.
        Assert.InRange(Angles.Normalize180(head.LocalAngle), -0.01f, 0.01f);
    }
}
