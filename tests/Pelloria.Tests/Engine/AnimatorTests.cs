/*
 * Runs an animator on a small figure and checks which state it is in and what its clips do to
 * transforms and sprites. Clip values are applied relative to the rest pose: angles, positions and
 * alpha are added to it and scale multiplies it, so a clip that ends on neutral keys gives the
 * rest pose back. The constructor builds the figure, the states idle, joy and sad and their
 * transitions, then runs one frame, so each test starts in idle. Tests set a parameter or play a
 * state, let time pass, then read the pose.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine;

/// <summary>The animator's state machine and rest-pose bookkeeping on a small figure.</summary>
public sealed class AnimatorTests
{
    /// <summary>
    /// Rest values are away from zero so that a clip writing absolute values, instead of offsets
    /// from rest, would fail the checks.
    /// </summary>
    private static readonly Vector3 RootRest = new(2f, 0f, 0f);
    private const float ArmRest = 10f;

    private readonly TestHost world;
    private Animator animator = null!;
    private Transform root = null!;
    private Transform arm = null!;
    private SpriteRenderer face = null!;
    private SpriteRenderer blush = null!;

    public AnimatorTests()
    {
        world = TestHost.WithScene(scene =>
        {
            var girl = scene.CreateObject("Girl");
            root = girl.Transform;
            root.LocalPosition = RootRest;
            var body = scene.CreateObject("Body", root);
            arm = scene.CreateObject("ArmL", body.Transform).Transform;
            arm.LocalAngle = ArmRest;
            face = scene.CreateObject("Face", root).AddComponent<SpriteRenderer>();
            blush = scene.CreateObject("Blush", face.Transform).AddComponent<SpriteRenderer>();
            // The blush rests invisible, so an alpha track has to add to 0 here, while the face
            // rests at 1.
            blush.Alpha = 0f;
            animator = girl.AddComponent<Animator>();
            // Added first, and the state the tests expect at the start, after a one-shot and after
            // a rebind.
            animator.AddState("idle", new AnimationClip("idle", loop: true).Track("Face", AnimationProperty.Alpha, (0, 0), (1, -0.5f), (2, 0)));
            // A hop with the arm thrown up, half a second long.
            animator.AddState("joy", new AnimationClip("joy")
                .Track("", AnimationProperty.PositionY, (0, 0), (0.25f, 0.5f), (0.5f, 0))
                .Track("Body/ArmL", AnimationProperty.Angle, (0, 0), (0.25f, 40), (0.5f, 0))
                .Track("Body", AnimationProperty.Scale, (0, 1), (0.25f, 1.2f), (0.5f, 1)));
            // Names the arm without its parent, while the hop uses the path "Body/ArmL"; both
            // reach the same transform. Both keys hold -20, so the arm stays at 10 - 20 = -10
            // degrees.
            animator.AddState("sad", new AnimationClip("sad", loop: true).Track("ArmL", AnimationProperty.Angle, (0, -20), (1, -20)));
            // No source state is given, so joy can start from any state; the two Sad transitions
            // leave only the state they name.
            animator.AddTriggerTransition("Joy", "joy");
            animator.AddBoolTransition("Sad", true, "sad", from: "idle");
            animator.AddBoolTransition("Sad", false, "idle", from: "sad");
        });
        world.Step();
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_animator_returns_to_the_default_state()
    {
        Assert.True(animator.IsInState("idle"));
        animator.SetTrigger("Joy");
        // This is the hop's peak key, where the height nears 0.5 and the arm nears 10 + 40
        // degrees; the ranges below allow for a frame of lag.
        world.Seconds(0.25f);

        Assert.True(animator.IsInState("joy"));
        Assert.False(animator.IsTriggerSet("Joy"));
        Assert.InRange(root.LocalPosition.Y, 0.4f, 0.5f);
        Assert.InRange(arm.LocalAngle, ArmRest + 30f, ArmRest + 40f);
        // Scene code still moves the figure, along the hop's own axis too, while the hop plays.
        root.LocalPosition += new Vector3(1f, 1f, 0f);

        // 0.65 s have now passed, beyond the 0.5 s clip, so the hop has ended.
        world.Seconds(0.4f);
        Assert.True(animator.IsInState("idle"));
        // The outside move of (1, 1, 0) must survive, so the animator may take back its own offset
        // but not write a remembered position.
        Near(RootRest + new Vector3(1f, 1f, 0f), root.LocalPosition);
        Assert.Equal(ArmRest, arm.LocalAngle, 3);
        Assert.Equal(1f, root.Find("Body")!.LocalScale.X, 4);
    }

    [Fact]
    public void A_trigger_restarts_a_state_that_is_already_playing()
    {
        animator.SetTrigger("Joy");
        // Still inside the 0.5 s hop, so the second trigger arrives while joy is playing.
        world.Seconds(0.4f);
        animator.SetTrigger("Joy");
        world.Step();
        Assert.True(animator.IsInState("joy"));
        Assert.True(animator.StateTime < 0.05f);
    }

    [Fact]
    public void Bool_transitions_follow_the_parameter_without_restarting_while_it_holds()
    {
        animator.SetBool("Sad", true);
        world.Seconds(0.5f);
        Assert.True(animator.IsInState("sad"));
        // A transition that fired again on each frame while the bool holds would keep this time
        // near zero.
        Assert.True(animator.StateTime > 0.4f);
        // Normalizing lets -10 match even if the transform reports the same angle as 350.
        Assert.Equal(ArmRest - 20f, Angles.Normalize180(arm.LocalAngle), 3);

        animator.SetBool("Sad", false);
        world.Step();
        Assert.True(animator.IsInState("idle"));
        Assert.Equal(ArmRest, arm.LocalAngle, 3);
    }

    [Fact]
    public void Rebind_mid_clip_restores_the_rest_pose_and_the_default_state()
    {
        animator.SetBool("Sad", true);
        animator.SetTrigger("Joy");
        world.Seconds(0.2f);
        // Proves the hop is really under way; otherwise the checks after the rebind could pass on
        // an untouched pose.
        Assert.NotEqual(RootRest.Y, root.LocalPosition.Y);

        // No frame runs before the checks, so the state, the parameters and the pose must be reset
        // within this call.
        animator.Rebind();

        Assert.Equal("idle", animator.CurrentState);
        Assert.False(animator.GetBool("Sad"));
        Near(RootRest, root.LocalPosition);
        Assert.Equal(ArmRest, arm.LocalAngle, 3);
        Assert.Equal(1f, root.Find("Body")!.LocalScale.Y, 4);
        Assert.Equal(1f, face.Alpha, 4);
    }

    [Fact]
    public void Disabling_mid_clip_leaves_the_pose_and_enabling_goes_on_from_there()
    {
        animator.SetTrigger("Joy");
        world.Seconds(0.2f);
        animator.Enabled = false;
        var pose = (root.LocalPosition, arm.LocalAngle);

        world.Seconds(1f);
        Assert.Equal(pose, (root.LocalPosition, arm.LocalAngle));
        Assert.True(animator.IsInState("joy"));

        animator.Enabled = true;
        // 0.2 s played before the pause plus 0.5 s now exceeds the clip's 0.5 s, while the
        // disabled second does not count.
        world.Seconds(0.5f);
        Assert.True(animator.IsInState("idle"));
        Near(RootRest, root.LocalPosition);
    }

    [Fact]
    public void A_one_shot_state_moves_on_to_its_named_next_state()
    {
        animator.AddState("wave", new AnimationClip("wave", loop: true).Track("ArmL", AnimationProperty.Angle, (0, 0), (0.5f, 30), (1, 0)));
        animator.States.Single(s => s.Name == "joy").Next = "wave";
        // At double speed the 0.5 s hop lasts 0.25 s, so 0.3 s is enough to reach the next state;
        // at normal speed it would still be in joy.
        animator.Speed = 2f;
        animator.SetTrigger("Joy");
        world.Seconds(0.3f);
        Assert.True(animator.IsInState("wave"));
    }

    [Fact]
    public void An_active_track_hides_and_shows_its_target()
    {
        animator.AddState("blink", new AnimationClip("blink").Track("Face", AnimationProperty.Active, (0, 1), (0.1f, 0), (0.3f, 1)));
        animator.Play("blink");
        // Between the hiding key at 0.1 s and the showing key at 0.3 s. The animator sits on the
        // parent, so hiding the face does not stop it.
        world.Seconds(0.2f);
        Assert.False(face.GameObject.ActiveSelf);
        world.Seconds(0.2f);
        Assert.True(face.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_alpha_track_fades_in_a_sprite_that_rests_hidden()
    {
        animator.AddState("shy", new AnimationClip("shy").Track("Blush", AnimationProperty.Alpha, (0, 0), (0.5f, 1), (1, 0)));
        animator.Play("shy");
        world.Seconds(0.5f);
        Assert.InRange(blush.Alpha, 0.95f, 1f);
        // 1.1 s in total, past the end of the clip, so the sprite is back at its resting alpha of
        // 0.
        world.Seconds(0.6f);
        Assert.Equal(0f, blush.Alpha, 4);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 0f)]
    [InlineData(3f, 0f)]
    public void Tracks_pass_through_their_keys_and_hold_outside_them(float time, float expected)
    {
        // The keys are passed out of order on purpose: the track has to order them by time for 1
        // to give 10 and for times outside 0 to 2 to hold the end values.
        var track = new AnimationTrack("", AnimationProperty.Angle, new Keyframe(2, 0), new Keyframe(0, 0), new Keyframe(1, 10));
        Assert.Equal(expected, track.Evaluate(time), 4);
    }

    [Fact]
    public void Tracks_rise_smoothly_between_keys()
    {
        var track = new AnimationTrack("", AnimationProperty.PositionX, new Keyframe(0, 0), new Keyframe(1, 1));
        var samples = Enumerable.Range(0, 11).Select(i => track.Evaluate(i / 10f)).ToArray();
        // Pairs each of the 11 samples with the next one, so a single dip anywhere fails.
        Assert.All(samples.Zip(samples.Skip(1)), p => Assert.True(p.Second >= p.First));
        Assert.Equal(0.5f, track.Evaluate(0.5f), 4);
        // A straight line would give exactly 0.1 here.
        Assert.True(track.Evaluate(0.1f) < 0.1f, "eases in from the first key");
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.001, since adding and removing offsets leaves
    /// small rounding errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
