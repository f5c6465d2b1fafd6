/*
 * Checks that reparenting with the world scale kept copes with a parent whose X and Y scale are 0,
 * where dividing by the parent's scale has no finite answer: the item keeps its own scale of 2.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine;

public class TransformTests
{
    [Fact]
    public void Moving_under_a_parent_scaled_to_nothing_keeps_a_finite_scale_that_shows_once_the_parent_grows()
    {
        var world = TestHost.WithScene(s =>
        {
            s.CreateObject("Panel").Transform.LocalScale = new Vector3(0f, 0f, 1f);
            s.CreateObject("Item").Transform.LocalScale = new Vector3(2f, 2f, 1f);
        });
        var panel = world.Engine.Find("Panel")!.Transform;
        var item = world.Engine.Find("Item")!.Transform;

        item.SetParent(panel, keepWorld: true);
        panel.LocalScale = Vector3.One;

        Assert.Equal(new Vector3(2f, 2f, 1f), item.LocalScale);
        Assert.Equal(new Vector3(2f, 2f, 1f), item.LossyScale);
    }
}
