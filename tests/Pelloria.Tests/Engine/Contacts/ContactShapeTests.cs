/*
 * Lists pairs of shapes with the expected answer and checks that contact follows the true turned,
 * scaled and offset outlines, not their bounding boxes. Each row's builder places objects A and B;
 * the theory then adds a log to A, runs one physics step and expects a single Enter or nothing.
 * Many rows lie close to the limit, so changing a size or position can flip the answer.
 */
using System.Numerics;
using static Pelloria.Tests.Engine.AreaScene;

namespace Pelloria.Tests.Engine.Contacts;

public class ContactShapeTests
{
    /// <summary>Two objects "A" and "B" with one area each, and whether they should touch.</summary>
    public sealed record Pair(string Name, Action<Scene> Build, bool Touch)
    {
        /// <summary>
        /// Makes the test runner show the row's name instead of the record's full property list.
        /// </summary>
        public override string ToString() => Name;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    public static TheoryData<Pair> Pairs() => new()
    {
        // Box and box.
        new("bar turned upright reaches a box above it", s =>
        {
            // Upright, the bar reaches y = 2 and meets B, which spans 1.4 to 1.6; lying flat it
            // would end at 0.1.
            Box(Place(s, "A", 0, 0, angle: 90), 4, 0.2f);
            Box(Place(s, "B", 0, 1.5f), 0.2f, 0.2f);
        }, true),
        new("the same bar lying flat misses it", s =>
        {
            Box(Place(s, "A", 0, 0), 4, 0.2f);
            Box(Place(s, "B", 0, 1.5f), 0.2f, 0.2f);
        }, false),
        new("diamonds whose bounds overlap but faces part", s =>
        {
            Box(Place(s, "A", 0, 0, angle: 45), 1, 1);
            // Each diamond's bounds reach 0.707 from its centre, so at 1.3 apart on both axes they
            // overlap. Along the diagonal the centres are 1.84 apart and the faces reach only 0.5
            // each.
            Box(Place(s, "B", 1.3f, 1.3f, angle: 45), 1, 1);
        }, false),
        new("diamonds tip to tip", s =>
        {
            Box(Place(s, "A", 0, 0, angle: 45), 1, 1);
            // The tips reach 0.707 each, 1.414 together, just over the distance of 1.4.
            Box(Place(s, "B", 1.4f, 0, angle: 45), 1, 1);
        }, true),
        new("box stretched by scale reaches a box beside it", s =>
        {
            Box(Place(s, "A", 0, 0, scaleX: 3), 1, 1);
            // Its left edge is at 1.45, inside A's stretched half width of 1.5.
            Box(Place(s, "B", 1.7f, 0), 0.5f, 0.5f);
        }, true),
        new("box offset away from its object misses", s =>
        {
            Box(Place(s, "A", 0, 0), 1, 1).Offset = V(-2, 0);
            Box(Place(s, "B", 0, 0), 0.5f, 0.5f);
        }, false),
        new("small box wholly inside a large one", s =>
        {
            Box(Place(s, "A", 0, 0, angle: 30), 4, 4);
            Box(Place(s, "B", 0.2f, 0.1f), 0.1f, 0.1f);
        }, true),

        // Box and edge.
        new("polyline crossing a box", s =>
        {
            Box(Place(s, "A", 0, 0), 1, 1);
            Edge(Place(s, "B", 0, 0), V(-2, 2), V(-1, 0), V(2, 0.2f));
        }, true),
        new("polyline lying wholly inside a box", s =>
        {
            Box(Place(s, "A", 0, 0), 2, 2);
            // No segment crosses the box's outline, so a test for crossings alone would miss this
            // one.
            Edge(Place(s, "B", 0, 0), V(-0.5f, -0.5f), V(0.5f, 0.5f), V(0.5f, -0.5f));
        }, true),
        new("polyline passing a box corner inside its bounds", s =>
        {
            Box(Place(s, "A", 0, 0), 1, 1);
            // The line keeps x + y = 1.3 while the box corner at (0.5, 0.5) reaches 1, so it
            // passes outside although the bounds overlap.
            Edge(Place(s, "B", 0, 0), V(0.3f, 1f), V(1f, 0.3f));
        }, false),
        new("polyline turned onto a box by its object", s =>
        {
            Box(Place(s, "A", 0, 2), 0.4f, 0.4f);
            // Turned by 90 degrees the line runs from (0, 1) to (0, 3), through the box around y =
            // 2.
            Edge(Place(s, "B", 0, 0, angle: 90), V(1, 0), V(3, 0));
        }, true),

        // Box and point.
        new("point near a diamond's tip", s =>
        {
            Box(Place(s, "A", 0, 0, angle: 45), 1, 1);
            // The tip is at 0.707, which is 0.043 away and within the default radius of 0.05.
            Dot(Place(s, "B", 0.75f, 0));
        }, true),
        new("point inside a diamond's bounds but off its face", s =>
        {
            Box(Place(s, "A", 0, 0, angle: 45), 1, 1);
            // The diamond ends where |x| + |y| = 0.707; this point has 0.9, about 0.14 from the
            // face and beyond its radius.
            Dot(Place(s, "B", 0.6f, 0.3f));
        }, false),

        // Edge and edge.
        new("crossing edges", s =>
        {
            Edge(Place(s, "A", 0, 0), V(-1, -1), V(1, 1));
            Edge(Place(s, "B", 0, 0), V(-1, 1), V(1, -1));
        }, true),
        new("collinear edges end to end", s =>
        {
            Edge(Place(s, "A", 0, 0), V(0, 0), V(1, 0));
            Edge(Place(s, "B", 0, 0), V(1, 0), V(2, 0));
        }, true),
        new("an edge ending on the middle of another", s =>
        {
            Edge(Place(s, "A", 0, 0), V(-1, 0), V(1, 0));
            Edge(Place(s, "B", 0, 0), V(0.3f, 1), V(0.3f, 0));
        }, true),
        new("collinear edges with a gap", s =>
        {
            Edge(Place(s, "A", 0, 0), V(0, 0), V(1, 0));
            // A gap of 0.005 must still count as apart, which limits any tolerance in the edge
            // test.
            Edge(Place(s, "B", 0, 0), V(1.005f, 0), V(2, 0));
        }, false),
        new("an edge bending round another", s =>
        {
            Edge(Place(s, "A", 0, 0), V(0, 0), V(1, 1));
            // The whole polyline stays above the line y = x that A follows, though their bounds
            // overlap.
            Edge(Place(s, "B", 0, 0), V(0.2f, 0.5f), V(0.2f, 1.2f), V(0.9f, 1.2f));
        }, false),

        // Edge and point, point and point.
        new("point within its radius of an edge", s =>
        {
            Edge(Place(s, "A", 0, 0), V(-1, 0), V(1, 0));
            Dot(Place(s, "B", 0.5f, 0.04f));
        }, true),
        new("point beyond its radius from an edge", s =>
        {
            Edge(Place(s, "A", 0, 0), V(-1, 0), V(1, 0));
            Dot(Place(s, "B", 0.5f, 0.06f));
        }, false),
        new("points closer than their radii", s =>
        {
            Dot(Place(s, "A", 0, 0), 0.1f);
            // Radii add up to 0.3: a distance of 0.25 touches, and 0.35 in the next row does not.
            Dot(Place(s, "B", 0.25f, 0), 0.2f);
        }, true),
        new("points farther than their radii", s =>
        {
            Dot(Place(s, "A", 0, 0), 0.1f);
            Dot(Place(s, "B", 0.35f, 0), 0.2f);
        }, false),
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Areas_touch_exactly_when_their_world_shapes_meet(Pair pair)
    {
        var calls = new List<string>();
        var world = AreaScene.Start(s =>
        {
            pair.Build(s);
            // The log goes on A alone, so a touch gives one line and not two.
            s.Engine.Find("A")!.AddComponent<ContactLog>().Calls = calls;
        });

        world.PhysicsSteps();

        Assert.Equal(pair.Touch ? ["A.Enter:B"] : Array.Empty<string>(), calls);
    }

    [Fact]
    public void Parent_and_child_touch_but_two_areas_of_one_object_do_not()
    {
        var calls = new List<string>();
        AreaScene.Start(s =>
        {
            var parent = Place(s, "Parent", 0, 0);
            Box(parent, 2, 2);
            Dot(parent);
            parent.AddComponent<ContactLog>().Calls = calls;
            var child = s.CreateObject("Child", parent.Transform);
            Dot(child);
        }).PhysicsSteps();

        // The child's dot meets the parent's box and the parent's dot, one Enter for each. The
        // parent's own box and dot overlap too but add no third line.
        Assert.Equal(["Parent.Enter:Child", "Parent.Enter:Child"], calls);
    }
}
