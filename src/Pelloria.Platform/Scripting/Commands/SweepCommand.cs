using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>sweep NAME over TAG [S]: press on NAME, pass over every active object tagged TAG
/// (always to the nearest one not yet visited), release.</summary>
internal sealed class SweepCommand(string name, string tag, float seconds) : ScriptCommand
{
    // Areas meet in physics steps of 0.02 s, longer than a frame: stay on each object a little.
    private const int DwellFrames = 2;

    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var start = ScriptPoint.Named(name).Resolve(c);
        if (start == null) return [];
        var left = c.Engine.FindAllWithTag(tag).Select(ScreenPoints.Of).ToList();
        if (left.Count == 0)
        {
            c.Stop($"expected active objects tagged '{tag}' to sweep over but there are none");
            return [];
        }
        var route = new List<Vector2> { start.Value };
        while (left.Count > 0)
        {
            var next = left.MinBy(p => Vector2.DistanceSquared(p, route[^1]));
            left.Remove(next);
            route.Add(next);
        }
        return PointerMoves.Glide(c, route, seconds, DwellFrames);
    }
}
