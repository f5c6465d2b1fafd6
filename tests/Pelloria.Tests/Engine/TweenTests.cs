/*
 * Drives tweens through a real engine in fixed frames of an eighth of a second and compares the
 * animated values with hand-worked points on their curves. The first tests check the easing
 * functions alone; the rest create objects, start tweens on them, advance time and read the values
 * back. They cover delays, loops, speed-based timing, callbacks, killing, pausing, destroyed
 * targets, rotation, and UI and camera values. xUnit makes a new instance of the class for each
 * test, so no tween, error count or log carries over from one to another.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine;

/// <summary>The tween facility driven through a real engine, frame by frame.</summary>
public sealed class TweenTests
{
    // 1/8 s frames add up exactly in binary, so times like 0.5 s land on a frame.
    private const float Frame = 0.125f;

    /// <summary>
    /// The scene is empty because tests create their own objects; its name matters to the test that
    /// loads it again.
    /// </summary>
    private readonly TestHost world = TestHost.WithScene("t", _ => { }, null);

    public TweenTests() => world.Step();

    private Platform.Core.Engine Engine => world.Engine;

    private Tweens Tweens => Engine.Tweens;

    /// <summary>
    /// The points can be worked by hand: InBounce at 0.5 is 1 - 0.765625 = 0.234375, and
    /// InOutBounce at 0.25 is half of that, 0.1171875. The Back and Elastic rows lie outside 0 to 1
    /// on purpose, since those curves overshoot, and 1 / 2.75 is where the first bounce touches the
    /// end value.
    /// </summary>
    public static TheoryData<Ease, float, float> EasePoints => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.InCubic, 0.5f, 0.125f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutCubic, 0.25f, 0.0625f },
        { Ease.InOutCubic, 0.75f, 0.9375f },
        { Ease.InSine, 0.5f, 1f - MathF.Sqrt(0.5f) },
        { Ease.OutSine, 0.5f, MathF.Sqrt(0.5f) },
        { Ease.InOutSine, 0.5f, 0.5f },
        { Ease.InBack, 0.5f, -0.0876975f },
        { Ease.OutBack, 0.5f, 1.0876975f },
        { Ease.InOutBack, 0.25f, -0.04384875f },
        { Ease.InElastic, 0.5f, -0.015625f },
        { Ease.OutElastic, 0.5f, 1.015625f },
        { Ease.OutBounce, 0.25f, 0.47265625f },
        { Ease.OutBounce, 1f / 2.75f, 1f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.OutBounce, 0.75f, 0.97265625f },
        { Ease.InBounce, 0.25f, 0.02734375f },
        { Ease.InBounce, 0.5f, 0.234375f },
        { Ease.InBounce, 0.75f, 0.52734375f },
        { Ease.InOutBounce, 0.25f, 0.1171875f },
        { Ease.InOutBounce, 0.75f, 0.8828125f },
    };

    /// <summary>
    /// Read from the enum itself, so a newly added ease is covered without touching the test.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(EasePoints))]
    public void Eases_give_their_curve_values(Ease ease, float t, float expected) =>
        Near(expected, Easing.Evaluate(ease, t));

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_0_to_1(Ease ease)
    {
        // Compared exactly, not within a tolerance, so that a finished tween can land on its
        // target. Inputs outside 0 to 1 are held to the nearest end.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 2f));
    }

    [Fact]
    public void Out_quad_is_the_default_ease()
    {
        var t = Obj("a").Transform;
        Assert.Equal(Ease.OutQuad, Tweens.LocalMoveX(t, 1f, 1f).Ease);
        Seconds(0.5f);
        Near(0.75f, t.LocalPosition.X);
    }

    [Fact]
    public void A_delay_holds_the_tween_and_the_start_value_is_read_when_it_starts()
    {
        var t = Obj("a").Transform;
        Tweens.LocalMoveX(t, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Seconds(0.25f);
        Assert.Equal(0f, t.LocalPosition.X);
        // Moved during the delay on purpose. The tween starts at 0.5 s from 2, so halfway to 10 is
        // 2 + 8 * 0.5 = 6; a start value read at creation would give 5.
        t.LocalPosition = new Vector3(2f, 0f, 0f);
        Seconds(0.25f);
        Assert.Equal(2f, t.LocalPosition.X);
        Seconds(0.5f);
        Near(6f, t.LocalPosition.X);
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start_each_time()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        Tweens.LocalMoveX(t, 4f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Restart).OnComplete(() => completions++);
        // 1.25 s is a quarter into the second pass, hence 1; 2.5 s is halfway through the third,
        // hence 2. The callback waits for the last pass and does not run once per loop.
        Seconds(1.25f);
        Near(1f, t.LocalPosition.X);
        Seconds(1.25f);
        Near(2f, t.LocalPosition.X);
        Assert.True(Tweens.IsTweening(t));
        Seconds(0.5f);
        Near(4f, t.LocalPosition.X);
        Assert.False(Tweens.IsTweening(t));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Yoyo_loops_go_back_and_forth_each_leg_counting_once()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        // Two loops are one trip out and one back, so the tween ends at its start value. At 1.25 s
        // it is a quarter of the way back, at 3.
        Tweens.LocalMoveX(t, 4f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => completions++);
        Seconds(0.5f);
        Near(2f, t.LocalPosition.X);
        Seconds(0.75f);
        Near(3f, t.LocalPosition.X);
        Seconds(0.5f);
        Near(1f, t.LocalPosition.X);
        Seconds(0.25f);
        Near(0f, t.LocalPosition.X);
        Assert.False(Tweens.IsTweening(t));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_yoyo_ease_is_played_backwards_on_the_way_back()
    {
        var t = Obj("a").Transform;
        Tweens.LocalMoveX(t, 1f, 1f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo);
        Seconds(0.25f);
        Near(0.0625f, t.LocalPosition.X);
        // This brings the time to 1.75 s, three quarters into the way back. Played backwards, the
        // curve is read at 0.25 again and gives 0.0625; easing the return leg afresh would give 1
        // - 0.5625 = 0.4375.
        Seconds(1.5f);
        Near(0.0625f, t.LocalPosition.X);
    }

    [Fact]
    public void A_speed_based_move_takes_distance_over_speed_measured_when_it_starts()
    {
        var t = Obj("a").Transform;
        var tween = Tweens.LocalMove(t, new Vector3(3f, 4f, 0f), 5f).SetSpeedBased().SetEase(Ease.Linear);
        // The duration is known only once the tween has started, so one frame runs first. The
        // distance from the origin to (3, 4) is 5, and at 5 units a second that takes 1 s.
        Step();
        Near(1f, tween.Duration);
        // One frame has already been used, so this completes the first half second.
        Seconds(0.5f - Frame);
        Near(1.5f, t.LocalPosition.X);
        Near(2f, t.LocalPosition.Y);
        Seconds(0.5f);
        Assert.Equal(new Vector3(3f, 4f, 0f), t.LocalPosition);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delayed_speed_based_move_measures_from_where_the_object_is_after_the_delay()
    {
        var t = Obj("a").Transform;
        var tween = Tweens.LocalMoveX(t, 10f, 5f).SetSpeedBased().SetDelay(0.5f).SetEase(Ease.Linear);
        // Moving the object after the tween was made doubles the distance to 20, so the duration
        // becomes 20 / 5 = 4 s instead of 2. Two seconds in, the object is halfway, at 0.
        t.LocalPosition = new Vector3(-10f, 0f, 0f);
        Seconds(0.5f);
        Near(4f, tween.Duration);
        Seconds(2f);
        Near(0f, t.LocalPosition.X);
    }

    [Fact]
    public void The_completion_callback_runs_once_when_the_tween_ends()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        var tween = Tweens.Scale(t, 2f, 0.5f).OnComplete(() => completions++);
        Seconds(0.375f);
        Assert.Equal(0, completions);
        Assert.True(tween.IsPlaying);
        Seconds(0.125f);
        Assert.Equal(1, completions);
        Assert.Equal(new Vector3(2f), t.LocalScale);
        // The extra time shows that an ended tween neither repeats its callback nor stays in the
        // count.
        Seconds(2f);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_started_from_a_completion_callback_runs_on()
    {
        var t = Obj("a").Transform;
        Tweens.LocalMoveX(t, 1f, 0.5f).SetEase(Ease.Linear)
            .OnComplete(() => Tweens.LocalMoveX(t, 0f, 0.5f).SetEase(Ease.Linear));
        Seconds(0.5f);
        Assert.Equal(1f, t.LocalPosition.X);
        Assert.True(Tweens.IsTweening(t));
        Seconds(0.25f);
        Near(0.5f, t.LocalPosition.X);
    }

    [Fact]
    public void Kill_without_completing_leaves_the_value_and_skips_the_callback()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        var tween = Tweens.LocalMoveX(t, 4f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        Seconds(0.5f);
        tween.Kill();
        Seconds(1f);
        Near(2f, t.LocalPosition.X);
        Assert.Equal(0, completions);
        Assert.False(tween.IsActive);
        Assert.False(Tweens.IsTweening(t));
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_runs_the_callback_once()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        // Three yoyo legs run out, back and out again, so completing early has to land on 4, the
        // end of the last leg.
        Tweens.LocalMoveX(t, 4f, 1f).SetLoops(3, LoopType.Yoyo).OnComplete(() => completions++);
        Seconds(0.25f);
        Assert.Equal(1, Tweens.Kill(t, complete: true));
        Assert.Equal(4f, t.LocalPosition.X);
        Assert.Equal(1, completions);
        Seconds(1f);
        Assert.Equal(1, completions);
        Assert.Equal(4f, t.LocalPosition.X);
    }

    [Fact]
    public void Kill_with_complete_before_the_delay_reads_the_start_and_lands_on_the_end()
    {
        var t = Obj("a").Transform;
        // The delay has not passed, so no start value has been read yet. Two yoyo legs end where
        // they began, which means the kill must read the start first in order to land on 0.
        Tweens.LocalMoveX(t, 4f, 1f).SetLoops(2, LoopType.Yoyo).SetDelay(1f).Kill(complete: true);
        Assert.Equal(0f, t.LocalPosition.X);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Killing_by_object_ends_the_tweens_of_its_transform_and_components_only()
    {
        var a = Obj("a");
        var b = Obj("b");
        var sprite = a.AddComponent<SpriteRenderer>();
        Tweens.LocalMoveX(a.Transform, 1f, 1f);
        Tweens.Fade(sprite, 0f, 1f);
        var other = Tweens.LocalMoveX(b.Transform, 1f, 1f);
        Step();
        Assert.Equal(3, Tweens.Count);
        // The object stands for its transform and its components, so both the move and the fade
        // are counted, while the tween on the other object stays.
        Assert.Equal(2, Tweens.Kill(a));
        Assert.False(Tweens.IsTweening(a.Transform));
        Assert.False(Tweens.IsTweening(sprite));
        Assert.True(other.IsActive);
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void Killing_by_component_leaves_the_transform_tweens()
    {
        var a = Obj("a");
        var sprite = a.AddComponent<SpriteRenderer>();
        var move = Tweens.LocalMoveX(a.Transform, 1f, 1f);
        Tweens.Fade(sprite, 0f, 1f);
        Assert.Equal(1, Tweens.Kill(sprite));
        Assert.True(move.IsActive);
        // Asking about the whole object still finds the move, although the sprite's own tween is
        // gone.
        Assert.True(Tweens.IsTweening(a));
    }

    [Fact]
    public void A_paused_endless_pulse_holds_its_value_and_resumes_from_there()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        var pulse = Tweens.Scale(t, new Vector3(2f, 2f, 1f), 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completions++);
        Seconds(0.25f);
        Near(1.25f, t.LocalScale.X);
        Assert.Equal(1, Tweens.Pause(t));
        // Time spent paused must not count towards the tween. After resuming, a further 0.25 s
        // takes it to 0.5 s of its own time and a scale of 1.5.
        Seconds(3f);
        Near(1.25f, t.LocalScale.X);
        Assert.True(Tweens.IsTweening(t));
        Assert.False(pulse.IsPlaying);
        Assert.Equal(1, Tweens.Play(t));
        Assert.True(pulse.IsPlaying);
        Seconds(0.25f);
        Near(1.5f, t.LocalScale.X);
        Near(1.5f, t.LocalScale.Y);
        Assert.Equal(1f, t.LocalScale.Z);
        // Now 1.5 s into the pulse, halfway back down, so the value is 1.5 once more. A quarter
        // second after the next pause it reads 1.25.
        Seconds(1f);
        Near(1.5f, t.LocalScale.X);
        pulse.Pause();
        Seconds(1f);
        pulse.Play();
        Seconds(0.25f);
        Near(1.25f, t.LocalScale.X);
        // An endless loop never completes, so its callback stays silent however long it runs.
        Seconds(30f);
        Assert.True(pulse.IsActive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Time_scale_0_freezes_game_time_tweens_but_not_real_time_ones()
    {
        var game = Obj("game").Transform;
        var real = Obj("real").Transform;
        Tweens.LocalMoveX(game, 1f, 1f).SetEase(Ease.Linear);
        Tweens.LocalMoveX(real, 1f, 1f).SetEase(Ease.Linear).SetRealTime();
        Seconds(0.25f);
        Engine.Time.TimeScale = 0f;
        // Only the real-time tween uses this half second, going from 0.25 to 0.75. The game-time
        // one continues from 0.25 when the scale returns.
        Seconds(0.5f);
        Near(0.25f, game.LocalPosition.X);
        Near(0.75f, real.LocalPosition.X);
        Engine.Time.TimeScale = 1f;
        Seconds(0.25f);
        Near(0.5f, game.LocalPosition.X);
        Assert.Equal(1f, real.LocalPosition.X);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_silently()
    {
        var a = Obj("a");
        var completions = 0;
        var tween = Tweens.LocalMoveX(a.Transform, 1f, 1f).OnComplete(() => completions++);
        Seconds(0.25f);
        Engine.Destroy(a);
        Step();
        Assert.False(tween.IsActive);
        Assert.False(Tweens.IsTweening(a.Transform));
        Seconds(2f);
        Assert.Equal(0, completions);
        Assert.Equal(0, Engine.ErrorCount);
        Assert.Equal(0, Tweens.Count);
        // Completing a tween that has already ended does nothing; in particular it must not run
        // the callback late.
        tween.Kill(complete: true);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_tween_of_a_destroyed_component_ends_and_its_object_tweens_go_on()
    {
        var a = Obj("a");
        var sprite = a.AddComponent<SpriteRenderer>();
        var completions = 0;
        Tweens.Fade(sprite, 0f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        var move = Tweens.LocalMoveX(a.Transform, 1f, 1f);
        Seconds(0.5f);
        Engine.Destroy(sprite);
        Step();
        Assert.False(Tweens.IsTweening(sprite));
        // Taken after the step that ended the fade, so a later change could only come from a tween
        // still writing to the destroyed sprite.
        var held = sprite.Alpha;
        Seconds(1f);
        Assert.Equal(held, sprite.Alpha);
        Assert.Equal(0, completions);
        Assert.False(move.IsActive);
        Assert.Equal(1f, a.Transform.LocalPosition.X);
    }

    [Fact]
    public void Tweens_of_a_child_end_when_its_parent_is_destroyed()
    {
        var parent = Obj("parent");
        var child = Engine.CreateObject("child", parent.Transform);
        child.AddComponent<SpriteRenderer>();
        var tween = Tweens.Rotate(child.Transform, new Vector3(0f, 0f, 90f), 1f);
        // Only the parent is destroyed by name; the child goes with it, and its tween has to end
        // too.
        Engine.Destroy(parent);
        Step();
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_scene_load_ends_the_tweens_of_its_objects()
    {
        var t = Obj("a").Transform;
        var completions = 0;
        Tweens.LocalMoveX(t, 1f, 1f).OnComplete(() => completions++);
        // Loads the scene that is already running, which replaces its objects. The tween had time
        // left, so its callback must not run.
        Engine.Scenes.Load("t");
        Step();
        Seconds(2f);
        Assert.Equal(0, Tweens.Count);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_tween_made_in_start_starts_that_frame_and_moves_from_the_next()
    {
        var starter = Obj("a").AddComponent<StartsTween>();
        Step();
        Assert.NotNull(starter.Tween);
        Assert.True(starter.Tween!.IsPlaying);
        // The frame that runs Start only begins the tween, so the value is still 0. The half
        // second after it gives exactly half the move, with no frame lost or gained.
        Assert.Equal(0f, starter.Transform.LocalPosition.X);
        Seconds(0.5f);
        Near(0.5f, starter.Transform.LocalPosition.X);
    }

    [Fact]
    public void An_exception_in_a_completion_callback_is_logged_counted_and_the_frame_goes_on()
    {
        var a = Obj("a");
        var sprite = a.AddComponent<SpriteRenderer>();
        Tweens.LocalMoveX(a.Transform, 1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom one"));
        Tweens.Fade(sprite, 0f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom two"));
        var after = Tweens.LocalMoveY(a.Transform, 1f, 0.5f).SetEase(Ease.Linear);
        // Both callbacks throw in the same frame. Each must be logged and counted separately, and
        // the third tween must still advance to half of its 0.5 s.
        Seconds(0.25f);
        Assert.Equal(2, Engine.ErrorCount);
        Assert.True(Engine.Log.Contains("boom one"));
        Assert.True(Engine.Log.Contains("boom two"));
        Assert.True(Engine.Log.Contains("exception in a/"));
        Assert.True(after.IsActive);
        Near(0.5f, a.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Full_way_rotation_spins_beyond_360()
    {
        var t = Obj("a").Transform;
        Tweens.LocalRotate(t, new Vector3(0f, 0f, 720f), 1f, RotateMode.Full).SetEase(Ease.Linear);
        Seconds(0.375f);
        Near(270f, t.LocalAngle, 0.01f);
        // At 0.625 s the turn is 720 * 0.625 = 450 degrees, which reads as 90 after a full circle.
        Seconds(0.25f);
        Near(90f, t.LocalAngle, 0.01f);
        Seconds(0.375f);
        // The turn ends on a multiple of 360. Normalizing lets a reading just under 360 count as
        // near 0 as well.
        Near(0f, Angles.Normalize180(t.LocalAngle), 0.01f);
    }

    [Fact]
    public void Shortest_rotation_turns_across_zero()
    {
        var t = Obj("a").Transform;
        t.LocalAngle = 350f;
        Tweens.Rotate(t, new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);
        // The short way from 350 to 10 is 20 degrees forward through zero, so a quarter of it
        // gives 355. The long way back would give 265.
        Seconds(0.25f);
        Near(355f, t.Angle, 0.01f);
        Seconds(0.75f);
        Near(10f, t.Angle, 0.01f);
    }

    // A strand chasing the finger aims its turn again each physics step: one tween restarted must
    // move it exactly as a fresh tween per aim would (the newest writing last), through two aims in
    // one frame, frames without any, another tween made in between, and the end of the chase.
    [Fact]
    public void A_restarted_tween_moves_its_target_as_a_fresh_tween_per_aim_would()
    {
        var fresh = Obj("fresh").AddComponent<Chaser>();
        var aimed = Obj("aimed").AddComponent<Chaser>();
        aimed.Restarts = true;
        // Aims per frame. The run of five zeros is longer than the four frames a 0.5 s turn takes,
        // so the chase ends there and the last two aims begin a new one.
        int[] aims = [1, 1, 2, 1, 0, 1, 0, 1, 0, 0, 0, 0, 0, 1, 1];
        for (var f = 0; f < aims.Length; f++)
        {
            fresh.Aims = aimed.Aims = aims[f];
            // The interrupting tween is made after the held one and outlasts the chase. When the
            // next frame aims again, the restarted tween must write after it, just as a newly made
            // one would.
            fresh.Interrupts = aimed.Interrupts = f == 6;
            Step();
            Near(fresh.Transform.Angle, aimed.Transform.Angle, 1e-3f);
        }
        // Once the chase had ended, the next aim made a new tween.
        Assert.Equal(2, aimed.Made);
    }

    /// <summary>Aims its turn at a new angle the given number of times in its update.</summary>
    private sealed class Chaser : Component
    {
        private Tween? held;
        private int frame;

        public bool Restarts { get; set; }
        public int Aims { get; set; }
        public bool Interrupts { get; set; }
        public int Made { get; private set; }

        protected override void Update()
        {
            frame++;
            for (var a = 0; a < Aims; a++)
            {
                // The angle depends on the frame and on the aim within it: the third frame aims at
                // 90 and then at 100, and the later aim has to win.
                var end = new Vector3(0f, 0f, 30f * frame + 10f * a);
                // With no tween held yet, or one that can no longer be restarted, the comparison
                // is not true and a new tween is made and counted.
                if (Restarts && held?.Restart(end) == true) continue;
                held = Tweens.Rotate(Transform, end, 0.5f);
                Made++;
            }
            if (Interrupts) Tweens.Rotate(Transform, new Vector3(0f, 0f, 170f), 1.5f);
        }
    }

    [Fact]
    public void World_move_and_rotation_act_in_world_space()
    {
        var parent = Obj("parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalAngle = 90f;
        var child = Engine.CreateObject("child", parent.Transform).Transform;
        // The child should end 4 above the parent's position. Seen from a parent turned by 90
        // degrees that is 4 along local X, and a world angle of 135 is 45 locally.
        Tweens.Move(child, new Vector3(10f, 4f, 0f), 1f);
        Tweens.Rotate(child, new Vector3(0f, 0f, 135f), 1f);
        Seconds(1f);
        Near(10f, child.Position.X, 1e-3f);
        Near(4f, child.Position.Y, 1e-3f);
        Near(4f, child.LocalPosition.X, 1e-3f);
        Near(135f, child.Angle, 0.01f);
        Near(45f, child.LocalAngle, 0.01f);
    }

    [Fact]
    public void A_local_jump_hops_on_the_way_and_lands_on_the_target()
    {
        var t = Obj("a").Transform;
        Tweens.LocalJump(t, new Vector3(4f, 0f, 0f), 1f, 1, 1f).SetEase(Ease.Linear);
        Seconds(0.5f);
        Near(2f, t.LocalPosition.X);
        Near(1f, t.LocalPosition.Y);
        Seconds(0.5f);
        Assert.Equal(new Vector3(4f, 0f, 0f), t.LocalPosition);

        var u = Obj("b").Transform;
        // Two hops of height 2 share one second, so each takes half: the peak is at 0.25 s and the
        // landing at 0.5 s. A quarter into the second hop the parabola gives 4 * 2 * 0.25 * 0.75 =
        // 1.5.
        Tweens.LocalJump(u, Vector3.Zero, 2f, 2, 1f).SetEase(Ease.Linear);
        Seconds(0.25f);
        Near(2f, u.LocalPosition.Y);
        Seconds(0.25f);
        Near(0f, u.LocalPosition.Y);
        Seconds(0.125f);
        Near(1.5f, u.LocalPosition.Y);
    }

    [Fact]
    public void One_axis_moves_leave_the_other_axes_free()
    {
        var t = Obj("a").Transform;
        Tweens.LocalMoveX(t, 2f, 1f).SetEase(Ease.Linear);
        Tweens.LocalMoveY(t, 4f, 1f).SetEase(Ease.Linear);
        Tweens.LocalMoveZ(t, -2f, 1f).SetEase(Ease.Linear);
        Seconds(0.5f);
        // Three tweens write to one position in the same frames. If one of them wrote the whole
        // vector, it would undo the others' progress.
        Assert.Equal(new Vector3(1f, 2f, -1f), t.LocalPosition);
    }

    [Fact]
    public void Ui_camera_and_sprite_values_tween()
    {
        var ui = Obj("ui");
        var rect = ui.AddComponent<RectTransform>();
        var image = ui.AddComponent<Image>();
        var label = Obj("label").AddComponent<Label>();
        var sprite = Obj("sprite").AddComponent<SpriteRenderer>();
        var camera = Obj("camera").AddComponent<Camera>();
        var panel = Obj("panel").AddComponent<RectTransform>();
        // Set to empty first so that the fill has a way to go; halfway to 1 it then reads 0.5.
        image.FillAmount = 0f;
        Tweens.AnchoredPosition(rect, new Vector2(100f, -50f), 1f).SetEase(Ease.Linear);
        Tweens.AnchoredPositionX(panel, 40f, 1f).SetEase(Ease.Linear);
        Tweens.AnchoredPositionY(panel, 80f, 1f).SetEase(Ease.Linear);
        Tweens.FillAmount(image, 1f, 1f).SetEase(Ease.Linear);
        Tweens.Fade(image, 0f, 1f).SetEase(Ease.Linear);
        Tweens.Fade(label, 0.5f, 1f).SetEase(Ease.Linear);
        Tweens.Fade(sprite, 0f, 1f).SetEase(Ease.Linear);
        Tweens.OrthographicSize(camera, 3f, 1f).SetEase(Ease.Linear);
        Seconds(0.5f);
        Assert.Equal(new Vector2(50f, -25f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(20f, 40f), panel.AnchoredPosition);
        Near(0.5f, image.FillAmount);
        Near(0.5f, image.Alpha);
        Near(0.75f, label.Alpha);
        Near(0.5f, sprite.Alpha);
        // A fade may change only the alpha, so the red channel has to stay at 1.
        Assert.Equal(1f, sprite.Color.R);
        Near(4f, camera.OrthographicSize);
    }

    [Fact]
    public void A_float_tween_belongs_to_its_target_object()
    {
        var owner = new object();
        var value = 0f;
        // The owner is a plain object that the tween never reads or writes; it serves as the key
        // by which the tween is found, paused and killed.
        Tweens.To(owner, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear);
        Seconds(0.5f);
        Near(5f, value);
        Assert.True(Tweens.IsTweening(owner));
        Assert.Equal(1, Tweens.Pause(owner));
        Seconds(0.5f);
        Near(5f, value);
        Assert.Equal(1, Tweens.Kill(owner));
        Assert.False(Tweens.IsTweening(owner));
    }

    [Fact]
    public void A_setter_that_throws_ends_its_tween_and_is_counted()
    {
        var owner = new object();
        var tween = Tweens.To(owner, () => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        // Two frames pass, yet one error is counted: the first throw ends the tween, so the setter
        // is not called again.
        Seconds(0.25f);
        Assert.False(tween.IsActive);
        Assert.Equal(1, Engine.ErrorCount);
        Assert.True(Engine.Log.Contains("bad setter"));
    }

    private GameObject Obj(string name) => Engine.CreateObject(name);

    private void Step() => world.StepFrame(Frame);

    /// <summary>
    /// Rounds to whole frames, so times should be multiples of 0.125 s; 0.375 runs exactly three
    /// frames, while 0.3 would run two.
    /// </summary>
    private void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) Step();
    }

    /// <summary>
    /// The difference must be within the tolerance, limit included. A NaN fails, since comparing it
    /// is never true.
    /// </summary>
    private static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Makes its tween inside Start, so a test can see how a tween begun in the middle of a frame
    /// is timed.
    /// </summary>
    private sealed class StartsTween : Component
    {
        public Tween? Tween { get; private set; }

        protected override void Start() => Tween = Tweens.LocalMoveX(Transform, 1f, 1f).SetEase(Ease.Linear);
    }
}
