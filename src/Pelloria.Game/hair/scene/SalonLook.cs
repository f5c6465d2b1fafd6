using Pelloria.Art;
using Pelloria.Game.LookBook;

namespace Pelloria.Game.Hair;

/// <summary>
/// The girl's look as the salon's rewind and try-on keep it: every strand as the hair look stores
/// it, and beside them her accent strands (their place, turn, length and streak colour, in the same
/// shape, under their own key prefixes), which the colour tool, the cutter and the dryer change too.
/// </summary>
public static class SalonLook
{
    public static Look Capture(GameObject girl)
    {
        var look = LookCapture.AsShown(girl);
        var hair = new Dictionary<string, StoredHairLook>(look.Hair, StringComparer.Ordinal);
        foreach (var accent in Accents(girl))
        {
            var t = accent.Transform;
            hair[HairLookKeys.Of(accent.GameObject, "")] = new StoredHairLook(t.LocalPosition.X, t.LocalPosition.Y,
                Angles.Normalize360(t.LocalAngle), t.LocalScale.Y, HairLookLimits.FirstColour + accent.Colour, 0, accent.Style);
        }
        return look with { Hair = hair };
    }

    public static void Restore(GameObject girl, Look look)
    {
        LookHair.GiveBack(girl, look.Hair);
        foreach (var accent in Accents(girl))
            if (look.Hair.TryGetValue(HairLookKeys.Of(accent.GameObject, ""), out var kept)) accent.TakeBack(kept);
    }

    private static IEnumerable<AccentLook> Accents(GameObject girl) =>
        girl.SelfAndDescendants().Select(o => o.GetComponent<AccentLook>()).OfType<AccentLook>();
}
