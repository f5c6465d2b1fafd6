using System.Numerics;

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

    /// <summary>How far, in world units, a bubble may settle from the finger's place on the strand, along it.</summary>
    public const float Spread = 0.12f;

    /// <summary>A new bubble on the strand under the finger, listed among the live foam. It settles on
    /// the strand itself, a little aside from the finger's place on it, so the foam gathers as lather
    /// along the hair that was touched rather than following the finger as a chain of beads.</summary>
    public static GameObject Lather(MainController salon, Transform strand, Vector3 pointer)
    {
        var at = OnStrand(strand, pointer, salon.Random);
        var bubble = Copy(salon.FoamTemplate!, salon);
        ToolSound.PlayIfSilent(salon.ShampoSound);
        // The world size is kept, not the world turn: a round bubble turned with its strand
        // stays round, where one kept upright under a stretched, turned strand would be sheared.
        bubble.Transform.SetParent(strand);
        var carried = strand.LossyScale;
        bubble.Transform.LocalScale = new Vector3(Size / carried.X, Size / carried.Y, 0f);
        bubble.Transform.Position = new Vector3(at.X, at.Y, -0.04f);
        bubble.Transform.LocalPosition = bubble.Transform.LocalPosition with { Z = -0.04f };
        salon.BubbleList.Add(bubble);
        return bubble;
    }

    /// <summary>A spot on the strand's painted ribbon (its trigger area) near the finger's place along it.</summary>
    private static Vector2 OnStrand(Transform strand, Vector3 pointer, IRandomSource random)
    {
        var finger = new Vector2(pointer.X, pointer.Y);
        if (strand.GameObject.GetComponent<BoxArea>() is not { } area) return finger;
        var scale = strand.LossyScale;
        var root = new Vector2(strand.Position.X, strand.Position.Y);
        var up = Vector2.Normalize(new Vector2(strand.Up.X, strand.Up.Y));
        var right = new Vector2(up.Y, -up.X);
        var length = (area.Offset.Y + area.Size.Y / 2f) * MathF.Abs(scale.Y);
        var along = Math.Clamp(Vector2.Dot(finger - root, up) + random.Range(-Spread, Spread), 0.08f * length, 0.9f * length);
        var across = random.Range(-0.22f, 0.22f) * area.Size.X * MathF.Abs(scale.X);
        return root + up * along + right * across;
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
