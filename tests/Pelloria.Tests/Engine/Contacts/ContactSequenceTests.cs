/*
 * Checks when trigger callbacks arrive and in what order, across steps and after areas are
 * switched off, hidden or destroyed. Each test builds a scene whose ContactLog components write to
 * one shared list, runs physics steps one by one, and compares the list in order. The list is
 * cleared before each phase, so the expected lines cover just the steps or the call that follow.
 */
using System.Numerics;
using static Pelloria.Tests.Engine.AreaScene;

namespace Pelloria.Tests.Engine.Contacts;

public class ContactSequenceTests
{
    /// <summary>Moves its object right by a quarter unit every physics step, before contacts.</summary>
    private sealed class Mover : Component
    {
        protected override void FixedUpdate() => Transform.LocalPosition += new Vector3(0.25f, 0, 0);
    }

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Fails inside a callback, to show that the engine counts the error and still delivers the
        /// other callbacks.
        /// </summary>
        protected override void OnTriggerEnter(Area other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_box_passing_through_gets_started_kept_and_ended_in_the_steps_it_touches()
    {
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            var gate = Place(s, "Gate", 0, 0);
            Box(gate, 1, 1);
            gate.AddComponent<ContactLog>().Calls = calls;
            gate.AddComponent<ContactLog>().Enabled = false;
            gate.AddComponent<Thrower>();
            var comb = Place(s, "Comb", -2, 0);
            comb.AddComponent<Mover>();
            Box(comb, 0.2f, 0.2f);
            comb.AddComponent<ContactLog>().Calls = calls;
        });

        // The comb is at x = -2 + 0.25 n after step n and touches the gate while |x| <= 0.6.
        var byStep = new List<string>();
        // At step 5 the comb is at -0.75 and still apart, at 6 it is at -0.5 and touches, at 10 it
        // is at 0.5, and at 11 it is at 0.75 and has left. Steps 12 to 14 must stay silent.
        for (var n = 1; n <= 14; n++)
        {
            calls.Clear();
            world.PhysicsSteps();
            byStep.AddRange(calls.Select(c => $"{n} {c}"));
        }

        string[] Both(int n, string phase) => [$"{n} Gate.{phase}:Comb", $"{n} Comb.{phase}:Gate"];
        Assert.Equal(
            Both(6, "Enter").Concat(Both(7, "Stay")).Concat(Both(8, "Stay")).Concat(Both(9, "Stay"))
                .Concat(Both(10, "Stay")).Concat(Both(11, "Exit")),
            byStep);
        // The thrower hears a single Enter during the whole pass, hence one error.
        Assert.Equal(1, world.Engine.ErrorCount);
    }

    [Fact]
    public void Switching_an_area_off_ends_its_contacts_at_once_and_on_again_starts_them_anew()
    {
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            Box(Place(s, "Chair", 0, 0), 1, 1);
            s.Engine.Find("Chair")!.AddComponent<ContactLog>().Calls = calls;
            var towel = Place(s, "Towel", 0.2f, 0);
            Box(towel, 1, 1);
            towel.AddComponent<ContactLog>().Calls = calls;
        });
        world.PhysicsSteps();
        var towel = world["Towel"];
        var area = towel.GetComponent<BoxArea>()!;

        calls.Clear();
        area.Enabled = false;
        // Checked before any step: the exit comes from the switch itself. Both logs hear it
        // because only the area is off, not the objects.
        Assert.Equal(["Chair.Exit:Towel", "Towel.Exit:Chair"], calls);
        world.PhysicsSteps(2);
        // The count stays at 2, so the next steps do not report the same end again.
        Assert.Equal(2, calls.Count);

        calls.Clear();
        area.Enabled = true;
        world.PhysicsSteps();
        Assert.Equal(["Chair.Enter:Towel", "Towel.Enter:Chair"], calls);

        // A hidden object's own components are out too: only the other side hears the end.
        calls.Clear();
        towel.SetActive(false);
        Assert.Equal(["Chair.Exit:Towel"], calls);
        world.PhysicsSteps(2);
        Assert.Single(calls);

        calls.Clear();
        towel.SetActive(true);
        world.PhysicsSteps();
        Assert.Equal(["Chair.Enter:Towel", "Towel.Enter:Chair"], calls);
    }

    [Fact]
    public void A_destroyed_area_ends_its_contact_and_is_never_heard_of_again()
    {
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            var chair = Place(s, "Chair", 0, 0);
            Box(chair, 1, 1);
            chair.AddComponent<ContactLog>().Calls = calls;
            Dot(Place(s, "Drop", 0.1f, 0));
        });
        world.PhysicsSteps();

        calls.Clear();
        world.Engine.Destroy(world["Drop"]);
        // The first step gives the stay and then the exit at the end of its frame; the other two
        // add nothing.
        world.PhysicsSteps(3);

        // Destroying waits for the end of the frame, so that frame's step still keeps the contact.
        Assert.Equal(["Chair.Stay:Drop", "Chair.Exit:Drop"], calls);
    }

    [Fact]
    public void An_area_switched_off_inside_a_callback_gets_no_pending_callbacks_of_that_step()
    {
        // The brush touches two bottles in one step; on its first start it switches itself off.
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            var brush = Place(s, "Brush", 0, 0);
            var area = Box(brush, 1, 1);
            var log = brush.AddComponent<ContactLog>();
            log.Calls = calls;
            // Runs after the Enter is noted, while the second bottle's contact is still waiting in
            // the same step.
            log.Then = (phase, _) => { if (phase == "Enter") area.Enabled = false; };
            foreach (var (name, x) in new[] { ("Left", -0.4f), ("Right", 0.4f) })
            {
                var bottle = Place(s, name, x, 0);
                Dot(bottle);
                bottle.AddComponent<ContactLog>().Calls = calls;
            }
        });

        world.PhysicsSteps(3);

        Assert.Equal(4, calls.Count);
        // Which bottle comes first is left open, so its name is read from the first call:
        // "Brush.Enter:Left" gives "Left".
        var first = calls[0].Split(':')[1];
        // The pair already begun is finished on both sides, and its exits come after both enters.
        // The other bottle hears nothing.
        Assert.Equal(
            [$"Brush.Enter:{first}", $"{first}.Enter:Brush", $"Brush.Exit:{first}", $"{first}.Exit:Brush"],
            calls);
    }

    [Fact]
    public void Areas_that_nobody_hears_start_touching_once_a_listener_joins_and_it_hears_both_sides()
    {
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            Box(Place(s, "Lock", 0, 0), 1, 1);
            Box(Place(s, "Curl", 0.2f, 0), 1, 1);
        });
        world.PhysicsSteps(2);

        // The boxes have overlapped for two steps already, yet the new listener must get an Enter
        // first and not a Stay.
        world["Curl"].AddComponent<ContactLog>().Calls = calls;
        world.PhysicsSteps(2);

        Assert.Equal(["Curl.Enter:Lock", "Curl.Stay:Lock"], calls);
    }
}
