using System.Numerics;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>drag A to B [over S] and path A B … [over S]: the pointer held along the points.</summary>
internal sealed class PathCommand(IReadOnlyList<ScriptPoint> points, float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var resolved = new List<Vector2>();
        foreach (var p in points)
        {
            var at = p.Resolve(c);
            if (at == null) return [];
            resolved.Add(at.Value);
        }
        return PointerMoves.Glide(c, resolved, seconds);
    }
}
