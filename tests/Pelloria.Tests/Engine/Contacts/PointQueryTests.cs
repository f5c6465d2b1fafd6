using System.Numerics;
using static Pelloria.Tests.Engine.AreaScene;

namespace Pelloria.Tests.Engine.Contacts;

public class PointQueryTests
{
    private static TestHost Salon() => AreaScene.Start(s =>
    {
        // A 2 x 1 box offset by half a unit, scaled 2 x 1 and stood upright: in the world
        // it spans x 2.5..3.5 and y -1..3.
        Box(Place(s, "Mirror", 3, 0, angle: 90, scaleX: 2), 2, 1).Offset = new Vector2(0.5f, 0);
        // A mirrored parent flips its child's box to the left of the parent's origin.
        var shelf = Place(s, "Shelf", -3, 0, scaleX: -1);
        Box(Place(s, "Jar", 1, 0), 0.5f, 0.5f).Transform.SetParent(shelf.Transform);
        Dot(Place(s, "Tip", 0, 5));
        Dot(Place(s, "Drop", 0.08f, 5), 0.05f);
        Edge(Place(s, "Ribbon", 0, -5), new Vector2(-1, 0), new Vector2(1, 0));
        Box(Place(s, "Hidden", 0, 0), 1, 1).GameObject.SetActive(false);
        Box(Place(s, "Off", 0, 0), 1, 1).Enabled = false;
    });

    [Theory]
    [InlineData(3f, 2.8f, "Mirror")]
    [InlineData(2.6f, -0.9f, "Mirror")]
    [InlineData(3.8f, 0f, "")] // inside the box if it were not turned
    [InlineData(3.2f, -1.5f, "")] // inside the box if its offset were not turned with it
    [InlineData(-4f, 0.2f, "Jar")]
    [InlineData(-2f, 0f, "")] // where the jar would be without the mirroring parent
    [InlineData(0f, 5.04f, "Tip")]
    [InlineData(0f, 5.06f, "")]
    [InlineData(0.04f, 5f, "Tip Drop")]
    [InlineData(0.5f, -4.995f, "Ribbon")]
    [InlineData(0.5f, -4.98f, "")]
    [InlineData(0f, 0f, "")] // only a hidden object and a disabled area lie here
    public void Query_returns_every_live_area_whose_world_shape_holds_the_point(float x, float y, string expected)
    {
        var world = Salon();

        var hits = world.Engine.Physics.Query(new Vector2(x, y));

        Assert.Equal(expected, string.Join(" ", hits.Select(a => a.Name)));
    }

    [Fact]
    public void An_area_answers_from_where_its_object_is_now()
    {
        var world = Salon();
        var tip = world["Tip"].GetComponent<PointArea>()!;

        tip.Transform.LocalPosition = new Vector3(7, 7, 0);

        Assert.True(tip.ContainsPoint(new Vector2(7, 7.04f)));
        var b = tip.WorldBounds();
        Assert.True(Vector4.Distance(new Vector4(b.X, b.Y, b.Width, b.Height), new Vector4(6.95f, 6.95f, 0.1f, 0.1f)) < 1e-4f, $"{b}");
    }

    public static TheoryData<string, Action<GameObject, BoxArea, GameObject>, float, float> Changes => new()
    {
        { "parent moved", (parent, _, _) => parent.Transform.LocalPosition = new Vector3(5, 0, 0), 7f, 0f },
        { "parent grown", (parent, _, _) => parent.Transform.LocalScale = new Vector3(4, 4, 1), 8f, 1.5f },
        { "parent turned", (parent, _, _) => parent.Transform.LocalAngle = 90f, 0f, 2f },
        { "box made taller and narrower", (_, box, _) => box.Size = new Vector2(0.2f, 4), 2f, 1.5f },
        { "box offset", (_, box, _) => box.Offset = new Vector2(3, 0), 5f, 0f },
        { "box moved to another parent", (_, box, shelf) => box.Transform.SetParent(shelf.Transform), 2f, 5f },
    };

    // The box's shape is kept between queries and rebuilt only after a move: every kind of move counts.
    [Theory]
    [MemberData(nameof(Changes))]
    public void An_area_found_once_is_found_where_a_change_puts_it_and_no_longer_where_it_was(
        string change, Action<GameObject, BoxArea, GameObject> apply, float x, float y)
    {
        var world = AreaScene.Start(s =>
        {
            var parent = Place(s, "Parent", 0, 0);
            Box(Place(s, "Box", 2, 0), 1, 1).Transform.SetParent(parent.Transform);
            Place(s, "Shelf", 0, 5);
        });
        var box = world["Box"].GetComponent<BoxArea>()!;
        Assert.Single(world.Engine.Physics.Query(new Vector2(2, 0)));
        Assert.Empty(world.Engine.Physics.Query(new Vector2(x, y)));

        apply(world["Parent"], box, world["Shelf"]);

        Assert.True(world.Engine.Physics.Query(new Vector2(x, y)).Contains(box), $"{change}: not found where it went");
        Assert.False(world.Engine.Physics.Query(new Vector2(2.45f, 0.45f)).Contains(box), $"{change}: still found where it was");
    }
}
