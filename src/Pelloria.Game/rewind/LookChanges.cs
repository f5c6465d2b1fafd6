using System.Numerics;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;

namespace Pelloria.Game.Rewind;

/// <summary>Where on the girl two looks differ: the middle of each strand and layer that changed, in world units.</summary>
public static class LookChanges
{
    public static List<Vector3> Places(GameObject girl, Look from, Look to)
    {
        var places = new List<Vector3>();
        foreach (var part in girl.SelfAndDescendants())
        {
            if (Changed(part, from, to)) places.Add(Middle(part));
        }
        return places;
    }

    private static bool Changed(GameObject part, Look from, Look to)
    {
        if (part.GetComponent<HairInit>() != null || part.GetComponent<AccentLook>() != null)
        {
            var prefix = HairLookKeys.Of(part, "");
            return from.Hair.TryGetValue(prefix, out var a) && to.Hair.TryGetValue(prefix, out var b) && LookHair.Differs(a, b);
        }
        return from.Wear.TryGetValue(part.Name, out var worn) && to.Wear.TryGetValue(part.Name, out var back) && worn != back;
    }

    // A strand's picture is its first child; a layer is its own picture.
    private static Vector3 Middle(GameObject part)
    {
        var picture = part.GetComponent<SpriteRenderer>()
            ?? (part.Transform.ChildCount > 0 ? part.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() : null);
        if (picture?.Sprite is not { } sprite) return part.Transform.Position;
        var centre = (new Vector2(0.5f) - sprite.Pivot) * sprite.Size;
        return Vector3.Transform(new Vector3(centre, 0f), picture.Transform.LocalToWorld);
    }
}
