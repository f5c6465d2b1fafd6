/*
 * Checks the small motion components by adding them to one object of a bare scene, stepping frames
 * and reading its scale, position, sprite or animator state. The constructor builds a canvas and a
 * placed object with a sprite renderer, then steps once, so each test starts with a live object.
 * Order matters inside the tests: component fields are set before the next step, and the scroll
 * test keeps the object switched off until both components are set up. The calm-motion tests store
 * the preference first and add the components afterwards.
 */
using System.Numerics;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;

namespace Pelloria.Tests.Shell;

/// <summary>The small motion components on objects of a bare scene, lively and calm.</summary>
public sealed class MotionHelperTests
{
    private readonly TestHost world;
    /// <summary>
    /// Assigned in the callback given to WithScene, so it is usable only once that callback has
    /// run.
    /// </summary>
    private GameObject thing = null!;

    public MotionHelperTests()
    {
        world = TestHost.WithScene(scene =>
        {
            var canvas = Canvas.Create(scene, "Canvas", 0);
            thing = scene.CreateObject("Thing", canvas.Transform);
            thing.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(100, 200), new Vector2(50, 50));
            thing.AddComponent<SpriteRenderer>();
        });
        world.Step();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BtnAnim_squashes_one_axis_by_val_and_returns_to_rest(int enabling)
    {
        var anim = thing.AddComponent<BtnAnim>();
        anim.val = 0.1f;
        // Runs enabling - 1 rounds of three 0.9 s cycles, then off for 1 s and on again, so that
        // the sampling below falls on the given enabling; 3 means two rounds first. A rest size
        // that drifted with each switch would show up here.
        for (var i = 1; i < enabling; i++)
        {
            world.Seconds(0.9f * 3);
            thing.SetActive(false);
            world.Seconds(1f);
            thing.SetActive(true);
        }
        var seen = new List<Vector3>();
        // At 60 frames a second one 0.9 s cycle is 54 frames, so this samples five cycles.
        for (var f = 0; f < 5 * 54; f++)
        {
            world.Step();
            seen.Add(thing.Transform.LocalScale);
        }

        // The axis is not fixed in advance: it is read from the samples, and the other one must
        // then stay at exactly 1 in every frame. With val 0.1 the lowest scale is about 1 - 0.1 =
        // 0.9.
        var squashedX = seen.Min(s => s.X) < 0.95f;
        var squashed = seen.Select(s => squashedX ? s.X : s.Y).ToArray();
        Assert.All(seen, s => Assert.Equal(1f, squashedX ? s.Y : s.X));
        Assert.All(seen, s => Assert.Equal(1f, s.Z));
        Assert.InRange(squashed.Min(), 0.89f, 0.91f);
        Assert.InRange(squashed.Max(), 0.995f, 1f);
        // Five cycles of 0.9 s: five squashes, each back near rest in between.
        var dips = squashed.Zip(squashed.Skip(1), (a, b) => a >= 0.95f && b < 0.95f).Count(d => d);
        // A dip is a step from 0.95 or more to below it, so a squash lasting many frames counts
        // once; one already under way at the first sample is not counted, hence 4 is allowed.
        Assert.InRange(dips, 4, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_off_EyeBlinkBoy_leaves_the_eyelids_showing(bool midBlink)
    {
        var lids = thing.GetComponent<SpriteRenderer>()!;
        var blink = thing.AddComponent<EyeBlinkBoy>();
        world.Step();
        Assert.False(lids.Enabled);
        // Steps until the blink is in the wanted phase, for at most 600 frames. For false the lids
        // are already hidden and the loop ends at once; for true it waits for a blink to show
        // them.
        for (var f = 0; f < 600 && lids.Enabled != midBlink; f++) world.Step();
        Assert.Equal(midBlink, lids.Enabled);

        blink.Enabled = false;
        // Watches 300 frames, not just one, so that a blink still running after the switch-off
        // would be caught hiding the lids.
        for (var f = 0; f < 300; f++)
        {
            world.Step();
            Assert.True(lids.Enabled);
        }
    }

    [Fact]
    public void MainPanelEnable_swells_from_rest_size_every_time()
    {
        thing.AddComponent<MainPanelEnable>();
        world.Seconds(0.1f);
        thing.SetActive(false);
        // Switching off restores the rest size at once, before any step, and the half second that
        // follows shows that nothing goes on scaling the inactive object.
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
        world.Seconds(0.5f);
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);

        thing.SetActive(true);
        world.Step();
        // The new swell has to start near 1 again; 0.35 s later it has reached exactly 1.1 on x
        // and y, with z at 0.
        Assert.InRange(thing.Transform.LocalScale.X, 1f, 1.05f);
        world.Seconds(0.35f);
        Assert.Equal(new Vector3(1.1f, 1.1f, 0f), thing.Transform.LocalScale);
    }

    [Fact]
    public void A_shaking_object_keeps_its_y_flattens_z_and_goes_home_when_switched_off()
    {
        thing.Transform.LocalPosition = new Vector3(2f, 3f, 4f);
        var shake = thing.AddComponent<ObjectShake>();
        var xs = new List<float>();
        for (var f = 0; f < 60; f++)
        {
            world.Step();
            var p = thing.Transform.LocalPosition;
            Assert.Equal(3f, p.Y);
            Assert.Equal(0f, p.Z);
            Assert.InRange(p.X, 2f - 0.0177f, 2f + 0.0177f);
            xs.Add(p.X);
        }
        // The range check above would also pass for an object that never moved, so many different
        // x values are required.
        Assert.True(xs.Distinct().Count() > 10);

        shake.Enabled = false;
        // No step comes between: switching off itself puts back the whole position, including the
        // z of 4 that shaking had set to 0.
        Assert.Equal(new Vector3(2f, 3f, 4f), thing.Transform.LocalPosition);
    }

    [Fact]
    public void HandIndi_hides_its_hand_after_a_second_and_a_half()
    {
        thing.AddComponent<HandIndi>();
        // 1.45 s and then 1.55 s lie on either side of the 1.5 s limit.
        world.Seconds(1.45f);
        Assert.True(thing.ActiveSelf);
        world.Seconds(0.1f);
        Assert.False(thing.ActiveSelf);
    }

    [Fact]
    public void The_scroll_nudges_play_twice_from_the_start_and_end_nudged()
    {
        var rect = thing.GetComponent<RectTransform>()!;
        // Adding the components while the object is off lets both get their FinalVal before they
        // are enabled, and they then start together.
        thing.SetActive(false);
        thing.AddComponent<VertiScroll>().FinalVal = 40f;
        thing.AddComponent<HoriScroll>().FinalVal = 30f;
        thing.SetActive(true);

        var ys = new List<float>();
        for (var f = 0; f < 60; f++)
        {
            world.Step();
            ys.Add(rect.AnchoredPosition.Y);
        }

        // Y climbs from 200 to 240, drops back once and climbs again, so exactly one fall of more
        // than 10 between frames means two loops. The end is (100 - 30, 200 + 40) = (70, 240).
        Assert.True(ys.Zip(ys.Skip(1), (a, b) => b < a - 10f).Count(d => d) == 1, "the second loop restarts from the start value");
        Assert.Equal(new Vector2(70f, 240f), rect.AnchoredPosition);
    }

    [Fact]
    public void CharAnim_idles_cheers_and_holds_the_dryer_pose()
    {
        var animator = thing.AddComponent<Animator>();
        GirlMoves.AddTo(animator);
        var moves = thing.AddComponent<CharAnim>();
        moves.AnimNames = GirlMoves.IdleMoves;
        moves.AnimNames2 = GirlMoves.JoyMoves;
        world.Step();
        Assert.Same(moves, CharAnim.instance);

        var states = new HashSet<string>();
        for (var f = 0; f < 60 * 30; f++)
        {
            world.Step();
            states.Add(animator.CurrentState);
        }
        // The first argument is the allowed set: each state seen in the 30 s must be Idle or an
        // idle move, but not all of them need to turn up.
        Assert.Subset(new HashSet<string>(GirlMoves.IdleMoves.Append(GirlMoves.Idle)), states);

        moves.JoyAnim();
        world.Step();
        Assert.Contains(animator.CurrentState, GirlMoves.JoyMoves);

        moves.DryerAnim();
        world.Step();
        Assert.Equal(GirlMoves.DryerAnim, animator.CurrentState);
        // Starting ends the dryer pose; the next test shows that it clears the animator bool of
        // the same name.
        moves.Starting();
        world.Step();
        Assert.Equal(GirlMoves.Idle, animator.CurrentState);
    }

    [Fact]
    public void CharAnim_instance_is_the_last_made_and_each_Starting_adds_an_idle_loop()
    {
        // No states: the test takes each trigger off the animator itself and counts it.
        var first = thing.AddComponent<Animator>();
        var moves = thing.AddComponent<CharAnim>();
        moves.AnimNames = ["Wave"];
        var other = world.Engine.CreateObject("Other", thing.Transform.Parent);
        other.AddComponent<Animator>();
        var later = other.AddComponent<CharAnim>();
        later.AnimNames = ["Wave"];
        world.Step();
        Assert.Same(later, CharAnim.instance);

        // Counts the frames in which the trigger was found set on the first animator. It is reset
        // each time, as otherwise one wave would be counted again in every later frame; two loops
        // that set it in the same frame count once.
        int Waves(float seconds)
        {
            var count = 0;
            for (var f = 0; f < seconds * 60; f++)
            {
                world.Step();
                if (!first.IsTriggerSet("Wave")) continue;
                first.ResetTrigger("Wave");
                count++;
            }
            return count;
        }

        // One loop waits 4 to 8 s, then 1 to 3 s: about 30 moves in 240 s; a second loop doubles them.
        Assert.InRange(Waves(240f), 22, 40);
        first.SetBool(GirlMoves.DryerAnim, true);
        moves.Starting();
        Assert.False(first.GetBool(GirlMoves.DryerAnim));
        // This range starts above the 40 where the earlier one ends, which tells an added loop
        // from a replaced one.
        Assert.InRange(Waves(240f), 46, 80);
    }

    [Fact]
    public void Calm_motion_keeps_a_shake_and_a_scroll_nudge_still()
    {
        ParentPrefs.SetCalmMotion(world.Services.Preferences, true);
        var rect = thing.GetComponent<RectTransform>()!;
        // Both positions are captured before the components exist, so even a jump in the first
        // frame would be noticed.
        var start = (thing.Transform.LocalPosition, rect.AnchoredPosition);
        thing.AddComponent<ObjectShake>();
        thing.AddComponent<VertiScroll>().FinalVal = 40f;
        for (var f = 0; f < 40; f++)
        {
            world.Step();
            Assert.Equal(start, (thing.Transform.LocalPosition, rect.AnchoredPosition));
        }
    }

    [Fact]
    public void Calm_motion_makes_a_coin_burst_one_coin_fading_in_place()
    {
        ParentPrefs.SetCalmMotion(world.Services.Preferences, true);
        thing.AddComponent<CoinBurst>().Play();
        // Read before any step: Play creates the coin at once, and Single fails if there is more
        // than one child.
        var coin = Assert.Single(thing.Transform.Children).GameObject;
        world.Seconds(0.3f);
        // At 0.3 s the coin is partly faded but has not moved; by 0.7 s it is destroyed.
        Assert.Equal(Vector3.Zero, coin.Transform.LocalPosition);
        Assert.InRange(coin.GetComponent<Image>()!.Color.A, 0.2f, 0.8f);
        world.Seconds(0.4f);
        Assert.True(coin.IsDestroyed);
    }
}
