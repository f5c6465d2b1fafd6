using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Tests.HairSalon;

/// <summary>The shown girl's accent strands in the salon: the mesh strands cut at the finger, their
/// bones bending the picture, and the sprite strands' answers to the dryer, the shower and the shampoo.</summary>
public sealed class SecondaryStrandTests
{
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector2 Up(Transform t) => Flat(t.Up);

    /// <summary>A point the share of the strand's full length from its root, turned a little off its line.</summary>
    private static Vector2 Beside(Transform strand, float share, float degrees)
    {
        var root = Flat(strand.Position);
        var full = Vector2.Distance(root, Flat(strand.GetChild(0).Position));
        var turn = Matrix3x2.CreateRotation(degrees * Angles.Deg2Rad);
        return root + Vector2.Transform(Up(strand), turn) * share * full;
    }

    [Theory]
    [InlineData("scissors", 0.5f, 4f, true)]
    [InlineData("trimmer", 0.85f, 4f, true)]
    [InlineData("scissors", 0.06f, 4f, false)]
    [InlineData("scissors", 1.02f, 0f, false)]
    [InlineData("comb", 0.5f, 4f, false)]
    public void A_mesh_strand_is_cut_where_the_blade_crosses_it_only_between_a_tenth_of_its_length_and_its_tip(string tool, float share, float offLine, bool cut)
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(tool switch { "scissors" => SalonTool.Scissors, "trimmer" => SalonTool.Trimmer, _ => SalonTool.Comb });
        var strand = host["G0RMesh"].Transform;
        // At its painted length m is the finger's share of the way to the tip.
        strand.LocalScale = Vector3.One;
        var length = strand.LocalScale.Y;
        var hanging = Up(strand);
        var finger = Beside(strand, share, offLine);
        // Where the blade crosses the strand's line, a little off it.
        var across = share * MathF.Cos(offLine * Angles.Deg2Rad);

        host.Press(host.At(finger));
        host.PhysicsSteps(3);
        // The cutter holds a box from press to release, for the cutting tools only.
        Assert.Equal(tool != "comb", host[SecondaryStrands.CutterName].GetComponent<BoxArea>() != null);
        host.Seconds(0.5f);
        host.Release();
        host.Step(2);
        Assert.Null(host[SecondaryStrands.CutterName].GetComponent<BoxArea>());

        if (tool == "comb")
        {
            Assert.Equal(length, strand.LocalScale.Y);
            return;
        }
        // A cut never turns the strand (it would swing across the face) nor widens it; it ends
        // where the blade crossed it. The girl breathes meanwhile, so its hang moves a little.
        Assert.True(Vector2.Dot(Up(strand), hanging) > 0.9993f, $"up {Up(strand)}, hanging {hanging}");
        Assert.Equal(cut ? across * length : length, strand.LocalScale.Y, cut ? 0.05f * length : 1e-4f);
        Assert.Equal(1f, strand.LocalScale.X, 0.02f);
    }

    [Fact]
    public void The_mesh_strand_is_its_picture_bent_by_its_bone_chain()
    {
        var host = TestHost.Game().IntoHairSalon();
        var strand = host["G0RMesh"].Transform;
        var mesh = strand.GameObject.GetComponentInChildren<SkinnedMesh>()!;
        var rest = mesh.Skin().ToArray();
        // At rest the top row's middle is the strand's tip and the bottom row's its root.
        var top = (rest[^1] + rest[^3]) / 2f;
        Assert.True(Vector2.Distance(Flat(top), Flat(strand.GetChild(0).Position)) < 1e-3f);
        Assert.True(Vector2.Distance(Flat((rest[0] + rest[2]) / 2f), Flat(strand.Position)) < 1e-3f);

        var tipBone = mesh.Bones[^1];
        tipBone.LocalAngle = 20f;
        var bent = mesh.Skin().ToArray();
        var moved = bent.Zip(rest, (b, r) => Vector3.Distance(b, r) > 1e-4f).ToArray();
        // The root half hangs on bones that did not move; the top row hangs wholly on the turned one.
        Assert.All(moved.Take(moved.Length / 2), Assert.False);
        Assert.All(moved.TakeLast(3), Assert.True);
        Assert.Contains(host.Engine.Draw().Commands.OfType<MeshCommand>(), c => c.Positions.Length == 2 * 16 * 6);
    }

    [Fact]
    public void The_sprite_strand_turns_from_the_dryer_not_from_a_finger_on_the_panel_and_sways_until_the_finger_lifts()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Dryer);
        var strand = host["G0RWorking"].Transform;
        var sway = strand.GameObject.GetComponent<SecondaryMotion>()!;
        var before = Up(strand);
        var dryer = Flat(strand.Position) + new Vector2(1.5f, 0.5f);

        // A finger that went down on the panel's rim stays the panel's, even over the hair.
        host.Press(host.PointOf(host["TableImg"]) - new Vector2(0f, 115f));
        host.PhysicsSteps(5);
        host.Move(host.At(dryer));
        host.PhysicsSteps(10);
        Assert.False(sway.Enabled);
        // Only the girl's idle breathing moves it.
        Assert.True(Vector2.Dot(before, Up(strand)) > 0.999f);
        host.Release();

        host.Press(host.At(dryer));
        host.PhysicsSteps(20);
        var away = Vector2.Normalize(Flat(strand.Position) - dryer);
        Assert.True(Vector2.Dot(Up(strand), away) > 0.99f, $"up {Up(strand)}, away {away}");
        Assert.True(sway.Enabled);

        host.Release();
        host.PhysicsSteps(2);
        Assert.False(sway.Enabled);
        var after = Up(strand);
        host.Move(host.At(dryer + new Vector2(-2f, 0f)));
        host.PhysicsSteps(10);
        Assert.True(Vector2.Dot(after, Up(strand)) > 0.999f, "a lifted finger still dries");
    }

    [Fact]
    public void The_shower_swings_the_sprite_strand_back_down_and_pops_the_foam()
    {
        var host = TestHost.Game().IntoHairSalon();
        var strand = host["G0RWorking"].Transform;
        strand.Angle = 120f;
        var foam = host.Foam(2);
        host.Choose(SalonTool.Shower);
        host.PhysicsSteps(2);
        Assert.All(foam, b => Assert.True(b.Popping()));
        // Each physics step starts a new 2.5 s turn from where the strand is, so it eases in.
        host.Seconds(3f);
        var early = Angles.ZAngleOf(strand.Rotation);
        Assert.InRange(early, 135f, 180f);
        host.Seconds(12f);
        Assert.InRange(Angles.ZAngleOf(strand.Rotation), early, 180.5f);
    }

    [Fact]
    public void Shampoo_under_a_pressed_finger_leaves_foam_on_the_sprite_strand()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Shampoo);
        var strand = host["G0RWorking"];
        var area = strand.GetComponent<BoxArea>()!;
        // The main strands, which keep the finger where they overlap it, are out of the way.
        foreach (var main in host.Strands) main.GetComponent<BoxArea>()!.Enabled = false;
        var spot = Flat(strand.Transform.TransformPoint(new Vector3(0f, area.Size.Y * 0.6f, 0f)));

        host.Press(host.At(spot));
        host.Step(3);
        host.Release();
        var working = strand.GetComponent<HairWorking>()!;
        Assert.NotNull(working.foam);
        Assert.Same(strand.Transform, working.foam!.Transform.Parent);
        Assert.Contains(working.foam, host.Salon().BubbleList);
    }

    [Fact]
    public void The_colour_tool_gives_an_accent_strand_the_streak_of_the_new_colour()
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Colour, 6);
        var strand = host["G0RWorking"];
        foreach (var main in host.Strands) main.GetComponent<BoxArea>()!.Enabled = false;
        var area = strand.GetComponent<BoxArea>()!;
        host.Tap(host.At(Flat(strand.Transform.TransformPoint(new Vector3(0f, area.Size.Y * 0.6f, 0f)))));

        var picture = strand.Transform.Find(GirlAccents.PictureName)!.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Same(ArtKit.Shared.Hair.Streak(GirlCatalog.Get(0).HairStyle, 6), picture.Sprite);
        // The lower accent, away from the finger, keeps her own streak.
        var mesh = host["G0RMesh"].GetComponentInChildren<SkinnedMesh>()!;
        Assert.Same(ArtKit.Shared.Hair.Streak(GirlCatalog.Get(0).HairStyle, GirlCatalog.Get(0).HairColour), mesh.Sprite);
    }

    [Theory]
    [InlineData("G0RWorking", "G0R03")]
    [InlineData("G0LWorking", "G0L03")]
    [InlineData("G0LMesh", "G0L09")]
    public void Dyeing_the_strand_an_accent_grows_from_dyes_the_streak_even_beside_it(string accent, string strand)
    {
        var host = TestHost.Game().IntoHairSalon();
        host.Choose(SalonTool.Colour, 6);
        var grower = host[strand];
        var across = grower.GetComponent<BoxArea>()!.Size.X * 0.45f;
        var spot = Flat(grower.Transform.TransformPoint(new Vector3(across, grower.GetComponent<BoxArea>()!.Size.Y * 0.5f, 0f)));
        var under = new List<Area>();
        host.Engine.Physics.Query(spot, under);
        Assert.DoesNotContain(under, a => a.GameObject.Name == accent);

        host.Tap(host.At(spot));

        Assert.Equal(16, grower.Layer);
        var look = host[accent].GetComponent<AccentLook>()!;
        Assert.Equal(6, look.Colour);
        Assert.Same(ArtKit.Shared.Hair.Streak(GirlCatalog.Get(0).HairStyle, 6), look.Mesh?.Sprite ?? look.Flat!.Sprite);
    }

    [Fact]
    public void An_accent_cut_and_recoloured_in_the_salon_is_the_same_at_the_make_up_table()
    {
        var host = SalonVisit.Open();
        var accent = host["G0LWorking"];
        var mesh = host["G0LMesh"];
        var restLength = accent.Transform.LocalScale.Y;
        foreach (var main in host.Strands) main.GetComponent<BoxArea>()!.Enabled = false;
        host.Pick("Scissor_Click");
        var across = Beside(accent.Transform, 0.5f, 0f);
        host.Path([host.At(across - new Vector2(0.4f, 0f)), host.At(across + new Vector2(0.4f, 0f))], 0.6f);
        host.Seconds(0.5f);
        var cut = accent.Transform.LocalScale.Y;
        Assert.True(cut < 0.8f * restLength, $"cut to {cut} of {restLength}");
        host.Pick("Color_Click(3)");
        host.Tap(host.At(Beside(mesh.Transform, 0.6f, 0f)));
        Assert.Equal(3, mesh.GetComponent<AccentLook>()!.Colour);
        var templeColour = accent.GetComponent<AccentLook>()!.Colour;

        host.Seconds(5.5f);
        host.PressButton("MainController.NextBtn_Click");
        host.UntilScene(SceneNames.SceneSelections);
        host.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        host.Step(2);
        var style = GirlCatalog.Get(0).HairStyle;
        var there = host["G0LWorking"];
        Assert.Equal(cut, there.Transform.LocalScale.Y, 3);
        Assert.Same(ArtKit.Shared.Hair.Streak(style, 3), host["G0LMesh"].GetComponentInChildren<SpriteRenderer>()!.Sprite);
        Assert.Same(ArtKit.Shared.Hair.Streak(style, templeColour), there.GetComponentInChildren<SpriteRenderer>()!.Sprite);
    }
}
