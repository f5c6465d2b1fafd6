using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// An oval a picture's rows leave out because something opaque drawn later covers it there (a
/// face over the hair behind it), in shares of the picture: across from its left edge, along from
/// its root. Its half height may differ above and below its centre. Only rows lying wholly inside
/// it lose the part inside it, so it is never more than the oval.
/// </summary>
public readonly record struct Hollow(Vector2 Centre, float HalfWidth, float Up, float Down)
{
    /// <summary>The columns left out of a row from <paramref name="from"/> to <paramref name="to"/>
    /// along the picture, as (left, right) shares across; empty (left not below right) when none.</summary>
    public (float Left, float Right) Across(float from, float to)
    {
        if (from < Centre.Y - Down || to > Centre.Y + Up) return (1f, 0f);
        // The narrowest the oval is inside the row: at the row's end farther from the centre.
        var dy = MathF.Max(Reach(from), Reach(to));
        if (dy >= 1f) return (1f, 0f);
        var half = HalfWidth * MathF.Sqrt(1f - dy * dy);
        return (Centre.X - half, Centre.X + half);
    }

    // How far a line is from the centre, in shares of the oval's half height on its side.
    private float Reach(float t) => t >= Centre.Y ? (t - Centre.Y) / Up : (Centre.Y - t) / Down;
}
