using System.Numerics;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>The pointer motions scripts are made of, as frames of input.</summary>
internal static class PointerMoves
{
    /// <summary>Down one frame, up the next, at one point.</summary>
    public static IEnumerable<InputFrame> Click(ScriptContext c, Vector2 at)
    {
        c.PointerPosition = at;
        c.PointerHeld = true;
        yield return c.Frame();
        c.PointerHeld = false;
        yield return c.Frame();
    }

    /// <summary>Presses at the first point and moves through the rest over the seconds (each
    /// stretch in proportion to its length, ending exactly on its point and staying there
    /// dwellFrames more), then releases at the last point.</summary>
    public static IEnumerable<InputFrame> Glide(ScriptContext c, IReadOnlyList<Vector2> points, float seconds, int dwellFrames = 0)
    {
        c.PointerPosition = points[0];
        c.PointerHeld = true;
        yield return c.Frame();
        var lengths = points.Zip(points.Skip(1), Vector2.Distance).ToList();
        var total = lengths.Sum();
        for (var i = 0; i < lengths.Count; i++)
        {
            var duration = total > 0f ? seconds * lengths[i] / total : seconds / lengths.Count;
            // Summed in double, so a long glide still ends (see WaitCommand).
            var t = 0d;
            do
            {
                t += c.RealDelta;
                c.PointerPosition = Vector2.Lerp(points[i], points[i + 1], duration > 0f ? (float)Math.Min(1d, t / duration) : 1f);
                yield return c.Frame();
            } while (t < duration - 1e-4);
            for (var d = 0; d < dwellFrames; d++) yield return c.Frame();
        }
        c.PointerHeld = false;
        yield return c.Frame();
    }
}
