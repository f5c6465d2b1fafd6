/*
 * Drives each salon tool with a simulated finger and checks what it does to the strands: angle,
 * length, drawing order, style, colour and foam. A test usually chooses the tool, records the
 * strands, sweeps or presses through the pointer, and then splits the strands into those changed
 * and those that must be as before. HoldAlong leaves the finger down, so held effects can be read
 * before Release ends the stroke. Frames advance only through the host, which lets the timing of
 * foam, flutter and physics steps be counted exactly.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.HairSalon;

/// <summary>The salon's tools swept over the hair through the pointer, with the tool chosen as its button would.</summary>
public class HairToolTests
{
    /// <summary>Up beside the girl's right side, then across her right-hand strands.</summary>
    private static readonly Vector2[] AcrossTheRight = [new(2.9f, -1.9f), new(2.9f, 0.2f), new(0.9f, -0.3f)];

    /// <summary>How near a strand's axis comes to a set direction: her idle breath stretches her figure a little.</summary>
    private const float Turned = 0.02f;

    /// <summary>
    /// Presses at the first point, glides along each leg in twelve moves, then holds at the last
    /// point for the given time. The finger is still down on return, and the caller has to release
    /// it to see what the end of a stroke does.
    /// </summary>
    private static void HoldAlong(TestHost host, Vector2[] points, float seconds = 0.6f)
    {
        host.Press(host.At(points[0]));
        for (var i = 1; i < points.Length; i++)
            for (var f = 1; f <= 12; f++)
                host.Move(host.At(Vector2.Lerp(points[i - 1], points[i], f / 12f)));
        host.Seconds(seconds);
    }

    [Fact]
    public void A_comb_stroke_turns_the_strands_it_meets_toward_it_and_ranks_them_anew_as_it_lifts()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Comb);
        var strands = host.Strands;
        // Holds the local angle as Item1 and the drawing order as Item2, both from before the
        // stroke.
        var untouched = strands.ToDictionary(s => s, s => (s.Transform.LocalAngle, s.DrawOrder()));

        HoldAlong(host, AcrossTheRight, 0.1f);

        // The comb lifts what it holds in front of the hair around it and draws it towards itself.
        var combed = strands.Where(s => s.DrawOrder() != untouched[s].Item2 && s.DrawOrder() >= 66).ToList();
        // The range fails both a comb that catches almost nothing and one that takes hair beyond
        // the thirteen pieces of a side.
        Assert.InRange(combed.Count, 5, 13);
        Assert.All(combed, s =>
        {
            Assert.StartsWith("G0R", s.Name);
            // Compares unit vectors, so the 0.02 allowed is roughly one degree between the strand
            // and the line from its root to the comb.
            Assert.True(Vector2.Distance(s.Up(), Vector2.Normalize(host.PointerWorld - s.Root())) < Turned, $"{s.Name} does not point at the comb");
        });
        Assert.All(strands.Except(combed), s => Assert.Equal(untouched[s].Item1, s.Transform.LocalAngle, 3));
        Assert.True(host.Salon().CombSound!.IsPlaying);

        // Taken while the comb still holds the hair, to show later that letting go does not swing
        // it back.
        var angles = combed.Select(s => s.Transform.LocalAngle).ToList();
        host.Release();
        host.Step();

        // Let go, the hair is ranked anew in the order the stroke left it, and stays where it was combed.
        Assert.Equal(Enumerable.Range(0, strands.Count), strands.Select(s => s.DrawOrder()).Order());
        // Waits well beyond the release, so a slow drift back to the old angle would also be
        // caught.
        host.Seconds(0.3f);
        Assert.Equal(angles, combed.Select(s => s.Transform.LocalAngle));
    }

    /// <summary>
    /// Counts physics steps, which lets a test tell whether a given frame contained one.
    /// </summary>
    private sealed class StepCounter : Component
    {
        public int Steps;

        protected override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void A_stroke_let_go_in_a_frame_without_a_physics_step_still_ends()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Comb);
        var counter = host.Engine.CreateObject("StepCounter").AddComponent<StepCounter>();
        HoldAlong(host, AcrossTheRight, 0.1f);

        // Frames of 1/60 s pass a physics step every sixth frame: find one, and release six later.
        for (var i = 0; i < 12; i++)
        {
            var before = counter.Steps;
            host.Step();
            // Stops just after a frame without a physics step. Five more frames follow, so the
            // release falls on the sixth, which again has none.
            if (counter.Steps == before) break;
        }
        host.Step(5);
        var steps = counter.Steps;
        host.Release();
        // Confirms that the release frame really ran no physics step; otherwise the case under
        // test would not have occurred.
        Assert.Equal(steps, counter.Steps);
        // Some strands are still lifted at this moment, so the stroke has not ended yet and the
        // next frame has to do it.
        Assert.Contains(host.Strands, s => s.DrawOrder() is >= 66 and < 160);

        host.Step();
        Assert.Equal(Enumerable.Range(0, host.Strands.Count), host.Strands.Select(s => s.DrawOrder()).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scissors_shorten_the_strands_they_pass_to_the_floor_and_shed_bits_of_their_colour(bool trimmer)
    {
        var host = TestHost.Game().IntoHairSalon();
        var colours = host.WithHairColours();
        host.Choose(trimmer ? SalonTool.Trimmer : SalonTool.Scissors);
        var strands = host.Strands;
        // A strand's layer is its colour index plus 10, so layer 15 stands for colour 5. That is
        // why the bits are later compared with colours[5].
        foreach (var s in strands.Where(s => s.Name.StartsWith("G0R"))) s.GameObject.Layer = 15;
        var before = strands.ToDictionary(s => s, s => s.LengthScale());
        // The picture's own scale is recorded apart from the strand's length, since a cut may
        // change only the latter.
        var pictures = strands.ToDictionary(s => s, s => s.PictureScale());

        HoldAlong(host, AcrossTheRight, 1f);

        var cut = strands.Where(s => s.LengthScale() < before[s]).ToList();
        Assert.InRange(cut.Count, 5, 13);
        Assert.All(cut, s =>
        {
            Assert.StartsWith("G0R", s.Name);
            // A strand above 0.35 may still be cut once more, so it can end up to one step of 0.09
            // below the floor. From 0.36, for example, it goes to 0.27 and stops.
            Assert.True(s.LengthScale() > 0.35f - 0.09f);
            var steps = (before[s] - s.LengthScale()) / 0.09f;
            // The length lost must be a whole number of 0.09 cuts, within rounding.
            Assert.Equal(MathF.Round(steps), steps, 2);
            // The picture keeps its rest length: the cut shows in the strand's own length.
            Assert.Equal(pictures[s], s.PictureScale());
        });
        // At least one strand has reached the floor, so the lower limit above was really put to
        // use.
        Assert.Contains(cut, s => s.LengthScale() <= 0.35f);
        Assert.All(strands.Except(cut), s => Assert.Equal(before[s], s.LengthScale()));
        var bits = host["HairPar"].GetComponent<ParticleEmitter>()!;
        Assert.True(bits.ParticleCount > 0);
        Assert.Equal(colours[5], bits.StartColor);
        // Only the sound of the chosen tool may play, and the two assertions swap with the
        // parameter.
        Assert.Equal(trimmer, host.Salon().TrimmerSound!.IsPlaying);
        Assert.Equal(!trimmer, host.Salon().ScssorSound!.IsPlaying);
    }

    [Fact]
    public void The_grower_lengthens_the_strands_it_passes_until_just_past_one_and_a_half()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Grower);
        var strands = host.Strands;
        var hidden = host.Strand("G0R06");
        // One strand in the path starts with its renderer off, to show that growing a strand also
        // makes it visible again.
        hidden._sprietRendereHair.Enabled = false;
        var before = strands.ToDictionary(s => s, s => s.LengthScale());

        HoldAlong(host, [new(2.9f, 1.2f), new(1.2f, 1.0f)], 1.5f);

        var grown = strands.Where(s => s.LengthScale() > before[s]).ToList();
        Assert.Contains(hidden, grown);
        Assert.True(hidden._sprietRendereHair.Enabled);
        // Growth goes on until a strand passes 1.5, so the last step may overshoot a little.
        // Reaching at least 1.5 also shows that the hold was long enough.
        Assert.All(grown, s => Assert.InRange(s.LengthScale(), 1.5f, 1.58f));
        Assert.All(strands.Except(grown), s => Assert.Equal(before[s], s.LengthScale()));
        Assert.True(host.Salon().GrowSound!.IsPlaying);
    }

    [Fact]
    public void Shampoo_leaves_round_foam_under_a_pressed_finger_and_any_pop_clears_it_in_its_time()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Shampoo);
        var spot = host.Strand("G0R04").Along(0.4f);
        // The pointer rests on the strand without being pressed, and no foam may appear.
        host.Move(host.At(spot));
        host.Step(3);
        Assert.Empty(host.Salon().BubbleList);

        host.Press(host.At(spot));
        host.Step(4);
        Assert.True(host.Salon().ShampoSound!.IsPlaying);
        host.Release();

        var foam = host.Salon().BubbleList.ToList();
        // Four frames after the press leave exactly five bubbles in the list.
        Assert.Equal(5, foam.Count);
        Assert.All(foam, b =>
        {
            var strand = b.Transform.Parent!.GameObject.GetComponent<Hair>()!;
            // With several bubbles on one strand, its foam field refers to the one added last.
            Assert.Same(strand.foam, foam.Last(f => f.Transform.Parent == b.Transform.Parent));
            // Lather settles on the strand it was worked into, near the finger's place along it
            // (the girl breathes as she idles, and the foam rides on her hair).
            var local = b.Transform.LocalPosition;
            var area = strand.GetComponent<BoxArea>()!;
            Assert.InRange(local.X, -area.Size.X / 2f, area.Size.X / 2f);
            Assert.InRange(local.Y, 0f, area.Offset.Y + area.Size.Y / 2f);
            var up = b.Transform.Parent!.Up;
            var along = Vector2.Dot(new Vector2(b.Transform.Position.X, b.Transform.Position.Y) - spot, Vector2.Normalize(new Vector2(up.X, up.Y)));
            // Projects the offset from the finger onto the strand's direction. Only the distance
            // along the strand is limited by Spread, with 0.02 more for her breathing.
            Assert.InRange(along, -FoamBubbles.Spread - 0.02f, FoamBubbles.Spread + 0.02f);
            Assert.Equal(-0.04f, b.Transform.LocalPosition.Z);
            var m = b.Transform.LocalToWorld;
            // The first two matrix rows are the bubble's axes in the world. Equal lengths of 0.7
            // and a dot product of 0 mean a round bubble, however the parent strand is stretched.
            Assert.Equal(0.7f, new Vector2(m.M11, m.M12).Length(), 3);
            Assert.Equal(0.7f, new Vector2(m.M21, m.M22).Length(), 3);
            Assert.Equal(0f, Vector2.Dot(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22)), 3);
        });

        // Colouring pops all foam, every frame it is held: each bubble waits, shrinks, then goes.
        host.Choose(SalonTool.Colour, 3);
        host.Press(host.At(spot));
        // TryAdd keeps the first time a bubble was seen smaller and the first time it was seen
        // destroyed, and later frames do not overwrite them.
        var shrinkFrom = new Dictionary<GameObject, float>();
        var goneAt = new Dictionary<GameObject, float>();
        for (var frame = 1; frame <= 150; frame++)
        {
            host.Step();
            var t = frame * TestHost.Frame;
            foreach (var b in foam)
            {
                // A destroyed bubble is sorted out first, so its transform is not read afterwards.
                if (b.IsDestroyed) goneAt.TryAdd(b, t);
                else if (b.Transform.LocalScale.X < FullScale(b)) shrinkFrom.TryAdd(b, t);
            }
        }
        Assert.Empty(host.Salon().BubbleList);
        Assert.All(foam, b =>
        {
            // The wait differs from bubble to bubble, so it gets a wide range, while the shrinking
            // lasts a fixed time and is allowed only 0.04 s either way.
            Assert.InRange(shrinkFrom[b], 0.7f, 2.05f);
            Assert.InRange(goneAt[b] - shrinkFrom[b], BubbleWork.ShrinkSeconds - 0.04f, BubbleWork.ShrinkSeconds + 0.04f);
        });
    }

    /// <summary>
    /// The local scale at which a bubble has its full size in the world: the parent's scale is
    /// divided out. The small amount taken off keeps rounding from passing for the start of
    /// shrinking.
    /// </summary>
    private static float FullScale(GameObject bubble) => FoamBubbles.Size / bubble.Transform.Parent!.LossyScale.X - 1e-4f;

    /// <summary>
    /// The first row is a high strand that gets a new rank. The second has the same strand at rank
    /// 1, and the third a lower strand at rank 40, and both keep their rank.
    /// </summary>
    [Theory]
    [InlineData("G0F02", 40, true)]
    [InlineData("G0F02", 1, false)]
    [InlineData("G0R08", 40, false)]
    public void The_shower_lets_a_strand_hang_straight_at_rest_and_ranks_it_only_from_high_up(string name, int rank, bool ranked)
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Shower);
        var strand = host.Strand(name);
        var rest = strand.PictureScale();
        // Angle, picture scale and sorting order are all put off their resting values, so each has
        // to be restored by the shower and cannot pass by chance.
        strand.Transform.Angle = 120f;
        strand._hair.Transform.LocalScale = new Vector3(1f, 1.3f, 0f);
        strand.layer = rank;
        strand._sprietRendereHair.SortingOrder = 7;
        var spot = strand.Along(0.3f);

        host.Press(host.At(spot));

        Assert.Equal(180f, strand.Transform.Angle, 2);
        Assert.Equal(rest, strand.PictureScale());
        // The rank falls by one for each tenth of a unit between the strand's root and the point
        // at height 5 above the finger. A distance of 2.5 gives 65 - 25 = 40.
        var expected = ranked ? 65 - (int)(10f * Vector2.Distance(new Vector2(host.PointerWorld.X, 5f), strand.Root())) : rank;
        Assert.Equal((expected, expected), (strand.layer, strand.DrawOrder()));
        // Checks the row against the rule itself: the finger must be above 2 and the old rank
        // above 1.
        Assert.Equal(ranked, spot.Y > 2f && rank > 1);
    }

    [Fact]
    public void The_dryer_blows_every_strand_away_from_the_finger_and_the_release_stops_it_on_all()
    {
        var host = TestHost.Game().IntoHairSalon();
        var girl = host["Girl0"];
        // The dryer's pose is read from the animator, so the girl is given her idle moves if no
        // CharAnim is present.
        if (host.Engine.FindComponent<CharAnim>() == null) girl.AddComponent<CharAnim>().AnimNames = GirlMoves.IdleMoves;
        var moves = girl.GetComponent<Animator>()!;
        host.Choose(SalonTool.Dryer);
        var strands = host.Strands;
        var flutters = strands.Select(s => s._hair.GetComponent<HairAnim>()!).ToList();

        // A finger down on the panel's rim is the panel's: held over the hair, it blows nothing.
        var angles = strands.Select(s => s.Transform.LocalAngle).ToList();
        var finger = new Vector2(-0.5f, 0.4f);
        // The press begins on the panel and only then moves over the hair. Where the finger went
        // down decides whether the dryer works.
        host.Press(host.PointOf(host["TableImg"]) - new Vector2(0f, 115f));
        host.Move(host.At(finger));
        host.Step(3);
        Assert.False(host.Salon().BlowerPress);
        Assert.Equal(angles, strands.Select(s => s.Transform.LocalAngle));
        Assert.All(flutters, f => Assert.False(f.Enabled));
        host.Release();

        // Starts the sound by hand, so that the silence asserted after the release has something
        // to end.
        host.Salon().DryerSound!.Play();
        host.Press(host.At(finger));
        var flips = Flips(host, strands, 0.3f);

        // Every strand's picture must flip between four and eight times in 0.3 seconds, so neither
        // a still strand nor one flipping on every frame passes.
        Assert.All(flips, f => Assert.InRange(f, 4, 8));
        // The vector runs from the finger to the root, the opposite of the comb's, so the strands
        // point away.
        Assert.All(strands, s => Assert.True(Vector2.Distance(s.Up(), Vector2.Normalize(s.Root() - finger)) < Turned, $"{s.Name} does not turn away"));
        Assert.All(flutters, f => Assert.True(f.Enabled));
        Assert.True(moves.GetBool(GirlMoves.DryerAnim));

        host.Release();
        Assert.False(host.Salon().BlowerPress);
        Assert.All(flutters, f => Assert.False(f.Enabled));
        Assert.False(host.Salon().DryerSound!.IsPlaying);
        Assert.False(moves.GetBool(GirlMoves.DryerAnim));
        // Counts over the same length of time after the release and expects no flips, which
        // catches a strand that was missed when the dryer stopped.
        Assert.All(Flips(host, strands, 0.3f), f => Assert.Equal(0, f));
    }

    /// <summary>How often each strand's picture turned over during the seconds.</summary>
    private static int[] Flips(TestHost host, IReadOnlyList<Hair> strands, float seconds)
    {
        // Compares FlipX once after each frame, so the count is of changes between frames,
        // starting from the state before the first one.
        var counts = new int[strands.Count];
        var last = strands.Select(s => s._sprietRendereHair.FlipX).ToArray();
        for (var frame = 0; frame < HeadlessHost.FramesFor(seconds); frame++)
        {
            host.Step();
            for (var i = 0; i < strands.Count; i++)
            {
                var now = strands[i]._sprietRendereHair.FlipX;
                if (now != last[i]) counts[i]++;
                last[i] = now;
            }
        }
        return counts;
    }

    [Fact]
    public void Under_the_finger_a_colour_keeps_each_strands_style_and_a_style_keeps_its_colour()
    {
        var host = TestHost.Game().IntoHairSalon();
        var salon = host.Salon();
        var spot = host.Strand("G0R05").Along(0.5f);
        // Takes all the hair whose area contains the point. Two or more are needed, since one
        // becomes the odd strand and the rest show the ordinary case.
        var under = host.Engine.Physics.Query(spot).Select(a => a.GetComponent<Hair>()).OfType<Hair>().ToList();
        Assert.True(under.Count >= 2);
        var odd = under[0];
        // The first strand is marked with another style while its picture stays as it was, so any
        // change to the picture can be noticed.
        odd._HairStyle = "Braid";
        var oddLook = odd._sprietRendereHair.Sprite;
        var others = host.Strands.Except(under).ToList();
        var othersLook = others.Select(s => s._sprietRendereHair.Sprite).ToList();

        host.Choose(SalonTool.Colour, 7);
        host.Tap(host.At(spot));
        // Colour 7 puts the straight strands on layer 17 and gives them the straight picture at
        // index 7.
        Assert.All(under.Skip(1), s => Assert.Equal((17, salon.Strght_Sps[7]), (s.GameObject.Layer, s._sprietRendereHair.Sprite)));
        Assert.Equal((11, oddLook), (odd.GameObject.Layer, odd._sprietRendereHair.Sprite));
        // A short sparkle where the new colour landed.
        var sparkle = host[SalonEffects.SparkleName].GetComponent<ParticleEmitter>()!;
        Assert.True(sparkle.ParticleCount > 0);
        Assert.True(Vector2.Distance(spot, new Vector2(sparkle.Transform.Position.X, sparkle.Transform.Position.Y)) < 0.05f);

        host.Choose(SalonTool.Curl2);
        // The same spot is tapped with a style tool, so the strands coloured a moment ago show
        // whether their colour lasts.
        host.Tap(host.At(spot));
        Assert.All(under, s => Assert.Equal(HairArt.Curl2, s._HairStyle));
        Assert.All(under.Skip(1), s => Assert.Same(salon.Curl2_Sps[7], s._sprietRendereHair.Sprite));
        // The odd strand stayed on layer 11, so it takes the curl picture at index 1 while its
        // neighbours take the one at index 7.
        Assert.Same(salon.Curl2_Sps[1], odd._sprietRendereHair.Sprite);
        // Strands outside the tapped point keep their pictures and layer 11 through both taps.
        Assert.Equal(othersLook, others.Select(s => s._sprietRendereHair.Sprite));
        Assert.All(others, s => Assert.Equal(11, s.GameObject.Layer));
    }
}
