using System.Numerics;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// Draws a strand's picture curving from the way it grew to the way it is turned: the root keeps
/// its rest direction and the turn runs out along the length, so a combed or blown strand bends
/// like hair instead of swinging as a rigid plank. Nothing about the strand itself changes: its
/// turn, length and trigger area stay what the tools made them. A strand cut shorter than it grew
/// shows its picture cut off there, a clean new end, rather than the whole picture squeezed; one
/// that grew past its longest (a fringe piece over the eyes) is drawn at its longest.
/// </summary>
public sealed class StrandBend(Transform strand, float restAngle, float restLength, float longest = float.MaxValue) : ISpriteBend
{
    /// <summary>No row is longer than this share of the drawn length, so the curve stays smooth.</summary>
    private const int FewestRows = 10;

    /// <summary>Turns smaller than this, in degrees, draw flat.</summary>
    private const float Slight = 1.5f;

    /// <summary>The share of the length that stays straight at the root, so the strand joins the head cleanly.</summary>
    private const float RootStraight = 0.06f;

    /// <summary>The share of the length by which the whole turn is made; beyond it the strand runs straight.</summary>
    private const float BendReach = 0.75f;

    /// <summary>The most a strand is drawn turned from its rest, in degrees: hair blown straight up
    /// lifts out and fans to the side rather than hooking back over the head like a horn.</summary>
    private const float MostTurn = 70f;

    private readonly PaintedRows rows = new();

    /// <summary>The strand's local angle when it hangs as it grew, in degrees.</summary>
    public float RestAngle => restAngle;

    public WorldMesh? Bent(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var m = renderer.Transform.LocalToWorld;
        var ax = Vector3.TransformNormal(Vector3.UnitX, m);
        var ay = Vector3.TransformNormal(Vector3.UnitY, m);
        var turned = MathF.Atan2(ay.Y, ay.X);
        var rest = RestDirection();
        var most = MostTurn * Angles.Deg2Rad;
        var turn = Math.Clamp(Wrap(turned - rest), -most, most);
        var shown = Shown();
        var reach = Math.Min(1f, longest / Math.Max(1e-4f, strand.LocalScale.Y));
        if (MathF.Abs(turn) < Slight * Angles.Deg2Rad && shown > 0.999f && reach > 0.999f) return null;
        // Cut to the painted columns once the picture's shape is known (it is learnt where the
        // picture is painted for the screen, so a window without one never paints it for this).
        rows.Lay(sprite, sprite.Texture.KnownShape ?? PaintedShape.Whole, shown, FewestRows);
        Lay(sprite, Vector3.Transform(Vector3.Zero, m), rest, turn, ay.Length() * reach, ax.Length() * (renderer.FlipX ? -1f : 1f));
        return new WorldMesh(sprite.Texture, rows.Vertices, rows.Triangles, rows.CornerUvs, renderer.Color);
    }

    /// <summary>The share of the painted strand that shows: all of it unless it was cut shorter than it grew.</summary>
    private float Shown() => restLength <= 0f ? 1f : Math.Clamp(strand.LocalScale.Y / restLength, 0.05f, 1f);

    /// <summary>The world direction of the strand's up axis at rest, in radians.</summary>
    private float RestDirection()
    {
        var up = strand.Parent == null ? Vector3.UnitY : Vector3.TransformNormal(Vector3.UnitY, strand.Parent.LocalToWorld);
        return MathF.Atan2(up.Y, up.X) + restAngle * Angles.Deg2Rad;
    }

    // Each line's centre walks up the curve from the root; its corners lie across it, square to the strand there.
    private void Lay(Sprite sprite, Vector3 root, float rest, float turn, float along, float across)
    {
        var size = sprite.Size;
        var length = size.Y * along;
        var at = root + Direction(rest, 0f) * (-sprite.Pivot.Y * length);
        var corner = 0;
        for (var line = 0; line < rows.Lines; line++)
        {
            var t = rows.Along(line);
            if (line > 0)
            {
                var before = rows.Along(line - 1);
                at += Direction(rest + turn * Share((before + t) / 2f), 0f) * ((t - before) * length);
            }
            var a = rest + turn * Share(t);
            var normal = new Vector3(MathF.Sin(a), -MathF.Cos(a), 0f);
            for (; corner < rows.Corners && rows.LineOf(corner) == line; corner++)
                rows.Vertices[corner] = at + normal * ((rows.Across(corner) - sprite.Pivot.X) * size.X * across);
        }
    }

    /// <summary>How much of the turn is made at this share of the length: none at the root, all by <see cref="BendReach"/>.</summary>
    private static float Share(float t)
    {
        var k = Math.Clamp((t - RootStraight) / (BendReach - RootStraight), 0f, 1f);
        return k * k * (3f - 2f * k);
    }

    private static Vector3 Direction(float a, float z) => new(MathF.Cos(a), MathF.Sin(a), z);

    private static float Wrap(float a)
    {
        while (a > MathF.PI) a -= MathF.Tau;
        while (a <= -MathF.PI) a += MathF.Tau;
        return a;
    }
}
