/*
 * Drags the salon's shower head with the pointer and checks how it moves, what it switches on and
 * how it gets home. Each test enters the salon with IntoHairSalon, finds the object that carries
 * WorkingDrag and presses on the head's own position, since a drag has to begin there. From then
 * on the head trails the finger inside a fixed box, and letting go starts a glide back to its
 * resting place. The press also changes the controller's tool flags, the water and its sound, so
 * the tests read those next to the head's position.
 */
using System.Numerics;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

public class ShowerHeadTests
{
    [Theory]
    [InlineData(-9f, 9f)]
    [InlineData(9f, -9f)]
    [InlineData(9f, 9f)]
    [InlineData(-9f, -9f)]
    public void However_far_the_finger_goes_the_shower_head_stays_in_its_box(float x, float y)
    {
        var salon = TestHost.Game().IntoHairSalon();
        var shower = salon[WorkingDrag.ShowerObj];
        var drag = shower.GetComponent<WorkingDrag>()!;
        salon.Press(salon.PointOf(shower));
        // The lag needs many frames to close, hence 120 moves, or two seconds. The x alternates by
        // 0.01 so that successive moves never land on the same point.
        for (var i = 0; i < 120; i++) salon.Move(salon.PointOf(x + i % 2 * 0.01f, y));

        Assert.InRange(drag.x, WorkingDrag.MinX, WorkingDrag.MaxX);
        Assert.InRange(drag.y, WorkingDrag.MinY, WorkingDrag.MaxY);
        var p = shower.Transform.Position;
        // The drawn position gets 0.01 of slack on either side of the box.
        Assert.InRange(p.X, WorkingDrag.MinX - 0.01f, WorkingDrag.MaxX + 0.01f);
        Assert.InRange(p.Y, WorkingDrag.MinY - 0.01f, WorkingDrag.MaxY + 0.01f);
        // Pushed against the box, the head has come all the way to its side of it.
        Assert.Equal(x < 0 ? WorkingDrag.MinX : WorkingDrag.MaxX, p.X, 2);
        Assert.Equal(y < 0 ? WorkingDrag.MinY : WorkingDrag.MaxY, p.Y, 2);
        salon.Release();
    }

    [Fact]
    public void The_shower_head_lags_behind_a_fast_finger_and_then_catches_up()
    {
        var salon = TestHost.Game().IntoHairSalon();
        var shower = salon[WorkingDrag.ShowerObj];
        salon.Press(salon.PointOf(shower));
        var start = shower.Transform.Position;
        // Read after the press and before any move, because the expected target is the finger's
        // point plus this offset.
        var offset = shower.GetComponent<WorkingDrag>()!.offset;

        salon.Move(salon.PointOf(-1f, 2f));
        // The target is clamped in the same way as the head, so the distances below stay right
        // even if the finger plus offset falls outside the box.
        var target = new Vector3(Math.Clamp(-1f + offset.X, WorkingDrag.MinX, WorkingDrag.MaxX),
            Math.Clamp(2f + offset.Y, WorkingDrag.MinY, WorkingDrag.MaxY), 0f);
        var first = shower.Transform.Position;
        // One frame covers 7 x 1/60 of the way, not the whole of it.
        Assert.Equal(WorkingDrag.Lag * TestHost.Frame, Vector3.Distance(start, first) / Vector3.Distance(start, target), 2);

        // No further Move is sent, so the head has to keep closing the gap by itself while the
        // finger rests.
        salon.Seconds(1.5f);
        Assert.True(Vector3.Distance(shower.Transform.Position, target) < 0.01f);
        salon.Release();
    }

    [Fact]
    public void Picked_up_it_clears_the_tool_and_rinses_while_dragged_then_goes_quiet_and_glides_home()
    {
        var salon = TestHost.Game().IntoHairSalon();
        var controller = salon.Salon();
        var shower = salon[WorkingDrag.ShowerObj];
        var drag = shower.GetComponent<WorkingDrag>()!;
        var water = shower.Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>()!;
        var home = shower.Transform.LocalPosition;
        var heard = new List<string>();
        drag.ActionDownEvent += () => heard.Add("down");
        drag.ActionMoveEvent += () => heard.Add("move");
        drag.ActionUpEvent += () => heard.Add("up");
        // A colour is chosen first so that the press has a tool to clear; the foam is there to be
        // popped by the rinse.
        salon.Choose(SalonTool.Colour, 2);
        var foam = salon.Foam(3);
        Assert.False(water.IsEmitting);

        // The press alone must do all of this, before any move: swap the colour's flag for the
        // shower's, start water and sound, and pop the foam. The cursor's own particles stay off.
        salon.Press(salon.PointOf(shower));
        Assert.False(controller.Color_Bool);
        Assert.True(controller.Shower_Bool);
        Assert.True(water.IsEmitting);
        Assert.True(controller.ShowerSound!.IsPlaying);
        Assert.All(foam, b => Assert.True(b.Popping()));
        Assert.DoesNotContain(salon.Cursor().Pars, p => p.IsEmitting);

        salon.Move(salon.PointOf(0f, 2.5f));
        salon.Seconds(0.5f);
        Assert.True(controller.Shower_Bool);
        Assert.True(water.ParticleCount > 0);

        salon.Release();
        Assert.False(controller.Shower_Bool);
        Assert.False(water.IsEmitting);
        Assert.False(controller.ShowerSound.IsPlaying);
        // Flag, water and sound stop at once on release, but the head is still away from home; it
        // must be back exactly when GlideHome has passed, with 0.05 seconds to spare.
        Assert.NotEqual(home, shower.Transform.LocalPosition);
        salon.Seconds(WorkingDrag.GlideHome + 0.05f);
        Assert.Equal(home, shower.Transform.LocalPosition);
        // The number of moves is left open, as it depends on the frames played; only the first two
        // events, the last one and the single "up" are fixed.
        Assert.Equal(["down", "move"], heard.Take(2));
        Assert.Equal("up", heard[^1]);
        Assert.Single(heard, "up");
    }

    [Fact]
    public void Caught_on_its_way_home_the_shower_head_follows_the_finger_again()
    {
        var salon = TestHost.Game().IntoHairSalon();
        var shower = salon[WorkingDrag.ShowerObj];
        var home = shower.Transform.LocalPosition;
        salon.Press(salon.PointOf(shower));
        salon.Move(salon.PointOf(-1.5f, 2f));
        salon.Seconds(1f);
        salon.Release();
        salon.Seconds(0.1f);

        // Pressed 0.1 seconds into the glide, at the point the head has reached by then.
        salon.Press(salon.PointOf(shower));
        salon.Seconds(1f);
        var held = shower.Transform.LocalPosition;
        salon.Seconds(0.5f);

        // A glide still running would either shift the head between the two readings or have
        // brought it home already, so both checks are needed.
        Assert.Equal(held, shower.Transform.LocalPosition);
        Assert.NotEqual(home, held);
        salon.Release();
    }

    [Fact]
    public void Waiting_it_pulses_and_once_its_drag_is_removed_it_is_only_a_picture()
    {
        var salon = TestHost.Game().IntoHairSalon();
        var shower = salon[WorkingDrag.ShowerObj];
        var drag = shower.GetComponent<WorkingDrag>()!;
        var rest = drag.Scal;
        var widest = Vector3.Zero;
        for (var i = 0; i < 40; i++)
        {
            salon.Step();
            // Max works on each axis apart, so this keeps the largest X, Y and Z met in 40 frames,
            // even if they peak on different ones. The pulse adds 0.04 to X and Y and leaves Z
            // alone.
            widest = Vector3.Max(widest, shower.Transform.LocalScale);
        }
        Assert.Equal(rest.X + 0.04f, widest.X, 2);
        Assert.Equal(rest.Y + 0.04f, widest.Y, 2);
        Assert.Equal(rest.Z, widest.Z);

        var at = salon.PointOf(shower);
        drag.RemoveDrag();
        // A frame is played before the drag and its box are looked up and found gone.
        salon.Step();
        Assert.Null(shower.GetComponent<WorkingDrag>());
        Assert.Null(shower.GetComponent<BoxArea>());
        var before = shower.Transform.Position;
        // The press lands where the head could be caught before, so staying put and leaving
        // Shower_Bool off show that nothing there answers any more.
        salon.Press(at);
        salon.Move(salon.PointOf(0f, 2f));
        salon.Seconds(0.5f);
        Assert.Equal(before, shower.Transform.Position);
        Assert.False(salon.Salon().Shower_Bool);
        salon.Release();
    }
}
