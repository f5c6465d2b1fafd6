using System.Numerics;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// Whether a button can be pressed the way a child would: a tap at its centre must reach it
/// through the pointer's own hit test, not land on a popup or anything else drawn over it.
/// </summary>
public static class ButtonReach
{
    /// <summary>Finds the nth button bound to the handler and checks that a tap reaches it.
    /// Returns null and the design pixel to tap, or why it cannot be pressed.</summary>
    public static string? Aim(Engine engine, string handlerText, int nth, out Vector2 at)
    {
        at = default;
        var button = ButtonLookup.Find(engine, handlerText, nth);
        return button == null ? ButtonLookup.Explain(engine, handlerText, nth) : Aim(button, out at);
    }

    /// <summary>The same check for a button the caller holds: null and the design pixel to tap, or why not.</summary>
    public static string? Aim(Button button, out Vector2 at)
    {
        at = ScreenPoints.Of(button.GameObject);
        var why = WhyNot(button, at);
        var bound = button.HandlerTexts.Count > 0 ? " bound to " + string.Join(", ", button.HandlerTexts) : "";
        return why == null ? null : $"button '{PathOf(button.GameObject)}'{bound} {why} in scene '{button.Engine.Scenes.ActiveSceneName}'";
    }

    // Null when a press at the point goes to the button itself (a plain child passes it up).
    private static string? WhyNot(Button button, Vector2 at)
    {
        var target = button.GameObject;
        if (!button.IsActiveAndEnabled) return "is not active";
        if (!button.Interactable) return "is not interactable";
        if (CoversNoArea(target)) return "is scaled to nothing";
        var receiver = target.Engine.Pointer.ReceiverAt(at);
        if (receiver == target) return null;
        var point = $"{at.X:0},{at.Y:0}";
        return receiver == null
            ? $"does not catch the pointer: nothing takes a tap at its centre {point}"
            : $"is covered at its centre {point} by '{PathOf(receiver)}'";
    }

    private static bool CoversNoArea(GameObject target)
    {
        var rect = target.GetComponent<RectTransform>();
        if (rect != null)
        {
            var c = rect.WorldCorners();
            var up = c[1] - c[0];
            var across = c[3] - c[0];
            return MathF.Abs(up.X * across.Y - up.Y * across.X) < 1e-9f;
        }
        var area = target.GetComponent<Area>();
        return area != null && area.WorldBounds() is { Width: <= 0f } or { Height: <= 0f };
    }

    private static string PathOf(GameObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
