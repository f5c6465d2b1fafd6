using System.Numerics;

namespace Pelloria.Platform.Monkey;

/// <summary>The monkey's hands: taps, drags and pauses as frames of input, the pointer kept in a box.</summary>
internal sealed class MonkeyMoves
{
    public Vector2 Position { get; private set; } = new(Camera.DesignWidth / 2f, Camera.DesignHeight / 2f);
    public bool Held { get; private set; }

    public InputFrame Frame() => new() { PointerPosition = Position, PointerHeld = Held };

    /// <summary>Down one frame, up the next.</summary>
    public IEnumerable<InputFrame> Tap(Vector2 at)
    {
        Position = at;
        Held = true;
        yield return Frame();
        Held = false;
        yield return Frame();
    }

    /// <summary>Down at the first point, through the others a frame at a time, up at the last.</summary>
    public IEnumerable<InputFrame> Drag(IReadOnlyList<Vector2> points, int frames)
    {
        Position = points[0];
        Held = true;
        yield return Frame();
        var legs = points.Count - 1;
        var perLeg = Math.Max(1, frames / legs);
        for (var leg = 0; leg < legs; leg++)
        {
            for (var f = 1; f <= perLeg; f++)
            {
                Position = Vector2.Lerp(points[leg], points[leg + 1], f / (float)perLeg);
                yield return Frame();
            }
        }
        Held = false;
        yield return Frame();
    }

    /// <summary>A key pressed for one frame, the pointer up.</summary>
    public IEnumerable<InputFrame> Key(string name)
    {
        Held = false;
        yield return Frame() with { KeysPressed = [name] };
    }

    /// <summary>The pointer left alone (up, where it was) for some frames.</summary>
    public IEnumerable<InputFrame> Rest(int frames)
    {
        Held = false;
        for (var f = 0; f < frames; f++) yield return Frame();
    }
}
