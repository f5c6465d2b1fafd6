/*
 * Hangs a strand and its tip under a head, moves or turns the head, and reads each bone's sway in
 * degrees by bone index. xUnit makes a new instance for each test, so the constructor builds a
 * fresh world and no pose or setting carries over. Tests change the head first and then step the
 * world, since the sway is worked out as frames run.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine;

/// <summary>Spring-bone sway of a two-link hair strand under a head that moves and turns.</summary>
public sealed class AnimatorSecondaryMotionTests
{
    private const float StrandRest = 5f;

    private readonly TestHost world;
    private SecondaryMotion motion = null!;
    private Transform head = null!;
    private Transform strand = null!;

    public AnimatorSecondaryMotionTests()
    {
        world = TestHost.WithScene(scene =>
        {
            head = scene.CreateObject("Head").Transform;
            strand = scene.CreateObject("Strand", head).Transform;
            strand.LocalAngle = StrandRest;
            strand.LocalPosition = new Vector3(0.5f, 0f, 0f);
            scene.CreateObject("StrandTip", strand);
            motion = head.GameObject.AddComponent<SecondaryMotion>();
            // Without gravity the sway settles at the strand's own rest angle, which the
            // spring-back checks rely on.
            motion.Gravity = 0f;
            // The order of adding sets the index: 0 is the strand, 1 the tip.
            motion.AddBone("Strand");
            motion.AddBone("StrandTip");
        });
        world.Step();
    }

    [Fact]
    public void A_move_swings_the_strand_against_it_and_it_springs_back_to_rest()
    {
        Assert.Equal(2, motion.BoneCount);
        for (var i = 0; i < 10; i++)
        {
            head.LocalPosition += new Vector3(0.05f, 0f, 0f);
            world.Step();
        }
        Assert.True(motion.OffsetOf(0) < -2f, $"a hanging strand trails left when the head moves right, got {motion.OffsetOf(0)}");

        world.Seconds(3f);
        Assert.Equal(0f, motion.OffsetOf(0), 2);
        Assert.Equal(StrandRest, strand.LocalAngle, 2);
    }

    [Fact]
    public void A_turn_of_the_head_is_lagged_then_caught_up_and_the_tip_swings_too()
    {
        head.LocalAngle = 20f;
        world.Step();
        // The head turned 20 degrees in one frame, so an offset of -15 or lower means the strand
        // has followed by 5 degrees at most.
        Assert.InRange(motion.OffsetOf(0), -motion.MaxAngle, -15f);
        world.Step(3);
        Assert.True(MathF.Abs(motion.OffsetOf(1)) > 1f, "the tip feels the strand's own swing");

        world.Seconds(3f);
        Assert.Equal(0f, motion.OffsetOf(0), 2);
        Assert.Equal(0f, motion.OffsetOf(1), 2);
        Assert.Equal(20f + StrandRest, strand.Angle, 1);
    }

    [Fact]
    public void Gravity_pulls_a_tilted_strand_part_of_the_way_toward_hanging_down()
    {
        motion.Gravity = 0.5f;
        // A wide limit keeps the expected -20 degrees from being clamped.
        motion.MaxAngle = 60f;
        head.LocalAngle = 40f - StrandRest;
        world.Seconds(4f);
        // Rest would point 40 degrees off straight down; half of that remains.
        Assert.Equal(-20f, motion.OffsetOf(0), 1);
    }

    [Fact]
    public void Sway_never_passes_the_largest_angle_and_disabling_puts_the_bones_back()
    {
        // One huge jump gives the spring its hardest kick, and the limit must hold on each of the
        // 30 frames after it.
        head.LocalPosition = new Vector3(50f, 0f, 0f);
        for (var i = 0; i < 30; i++)
        {
            world.Step();
            Assert.InRange(motion.OffsetOf(0), -motion.MaxAngle, motion.MaxAngle);
        }
        // No step follows, so switching off must itself restore the angle and clear the offset.
        motion.Enabled = false;
        Assert.Equal(StrandRest, strand.LocalAngle, 3);
        Assert.Equal(0f, motion.OffsetOf(0));
    }

    [Fact]
    public void The_same_moves_give_the_same_sway()
    {
        static float[] Run()
        {
            // A new instance brings its own world, so the two runs share no spring state and must
            // match exactly.
            var t = new AnimatorSecondaryMotionTests();
            var offsets = new List<float>();
            for (var i = 0; i < 40; i++)
            {
                t.head.LocalPosition = new Vector3(MathF.Sin(i * 0.3f), 0f, 0f);
                t.head.LocalAngle = 10f * MathF.Cos(i * 0.2f);
                t.world.Step();
                offsets.Add(t.motion.OffsetOf(1));
            }
            return offsets.ToArray();
        }

        Assert.Equal(Run(), Run());
    }
}
