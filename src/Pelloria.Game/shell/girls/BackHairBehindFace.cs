using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// Draws the hair behind the head cut to its paint and without the part the face covers: the
/// face is opaque there and drawn later, so those pixels never show. The back hair is drawn whole
/// (as a plain picture) whenever the face might not cover it: the head hidden, faded, flipped,
/// given another picture, drawn before the hair or turned against it.
/// </summary>
public sealed class BackHairBehindFace(SpriteRenderer head) : ISpriteBend
{
    // A turn of the head against the hair larger than this (a share of its scale) draws the hair whole.
    private const float Square = 1e-4f;

    private readonly Sprite? face = head.Sprite;
    private readonly PaintedRows rows = new();

    public WorldMesh? Bent(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        if (sprite.Texture.KnownShape is not { } shape || !Covers(renderer) || Hollow(renderer, sprite) is not { } hollow) return null;
        rows.Lay(sprite, shape, 1f, fewestRows: 1, hollow);
        var m = renderer.Transform.LocalToWorld;
        var size = sprite.Size;
        for (var i = 0; i < rows.Corners; i++)
        {
            var local = new Vector3((rows.Across(i) - sprite.Pivot.X) * size.X, (rows.Along(rows.LineOf(i)) - sprite.Pivot.Y) * size.Y, 0f);
            rows.Vertices[i] = Vector3.Transform(local, m);
        }
        return new WorldMesh(sprite.Texture, rows.Vertices, rows.Triangles, rows.CornerUvs, renderer.Color);
    }

    private bool Covers(SpriteRenderer hair) =>
        head.Enabled && head.GameObject.ActiveInHierarchy && ReferenceEquals(head.Sprite, face) && head.Color.A >= 1f
        && head.SortingOrder > hair.SortingOrder && !head.FlipX && !head.FlipY && !hair.FlipX && !hair.FlipY;

    // The face's oval in shares of the hair's picture, or none when the head is turned against it.
    private Hollow? Hollow(SpriteRenderer hair, Sprite sprite)
    {
        if (!Matrix4x4.Invert(hair.Transform.LocalToWorld, out var toHair)) return null;
        var headToHair = head.Transform.LocalToWorld * toHair;
        var (sx, sy) = (headToHair.M11, headToHair.M22);
        if (sx <= 0f || sy <= 0f || MathF.Abs(headToHair.M12) > Square * sx || MathF.Abs(headToHair.M21) > Square * sy) return null;
        var inside = GirlArt.FaceInside;
        var centre = Vector3.Transform(new Vector3(inside.Centre, 0f), headToHair);
        var size = sprite.Size;
        return new Hollow(
            new Vector2(centre.X / size.X + sprite.Pivot.X, centre.Y / size.Y + sprite.Pivot.Y),
            inside.HalfWidth * sx / size.X, inside.Up * sy / size.Y, inside.Down * sy / size.Y);
    }
}
