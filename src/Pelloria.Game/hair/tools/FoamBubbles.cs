using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The shampoo's foam: bubbles copied from the controller's template, and popping them all.</summary>
public static class FoamBubbles
{
    public const string Name = "Foam";

    /// <summary>A bubble's scale in the world.</summary>
    public const float Size = 0.7f;

    /// <summary>Pops all foam: starts the pop of every live bubble (a bubble already popping goes on).</summary>
    public static void PopAll(MainController salon)
    {
        var bubbles = salon.BubbleList;
        for (var i = 0; i < bubbles.Count; i++)
            if (bubbles[i].GetComponent<BubbleWork>() is { } pop) pop.Enabled = true;
    }

    /// <summary>A new bubble on the strand under the finger, listed among the live foam.</summary>
    public static GameObject Lather(MainController salon, Transform strand, Vector3 pointer)
    {
        var bubble = Copy(salon.FoamTemplate!, salon);
        ToolSound.PlayIfSilent(salon.ShampoSound);
        // The world size is kept, not the world turn: a round bubble turned with its strand
        // stays round, where one kept upright under a stretched, turned strand would be sheared.
        bubble.Transform.SetParent(strand);
        var carried = strand.LossyScale;
        bubble.Transform.LocalScale = new Vector3(Size / carried.X, Size / carried.Y, 0f);
        bubble.Transform.Position = new Vector3(pointer.X, pointer.Y, -0.04f);
        bubble.Transform.LocalPosition = bubble.Transform.LocalPosition with { Z = -0.04f };
        salon.BubbleList.Add(bubble);
        return bubble;
    }

    /// <summary>The template's picture and its pop, still off, on a new object.</summary>
    private static GameObject Copy(GameObject template, MainController salon)
    {
        var bubble = template.Engine.CreateObject(Name);
        bubble.Layer = template.Layer;
        if (template.GetComponent<SpriteRenderer>() is { } look)
        {
            var renderer = bubble.AddComponent<SpriteRenderer>();
            renderer.Sprite = look.Sprite;
            renderer.Color = look.Color;
            renderer.SortingOrder = look.SortingOrder;
        }
        bubble.AddComponent(new BubbleWork { Enabled = false, Salon = salon });
        return bubble;
    }
}
