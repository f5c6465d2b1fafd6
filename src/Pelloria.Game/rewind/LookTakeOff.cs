using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;

namespace Pelloria.Game.Rewind;

/// <summary>
/// Takes the changes of some strokes off a look, part by part (a strand, a layer, the make-up
/// numbers): a part goes back to what it was before the stroke while it still shows what the stroke
/// gave it; a part changed again since keeps its newer look.
/// </summary>
public static class LookTakeOff
{
    /// <summary>The look now with the strokes' changes taken off, newest stroke first.</summary>
    public static Look Without(Look now, IEnumerable<(Look Before, Look After)> strokes)
    {
        var hair = new Dictionary<string, StoredHairLook>(now.Hair, StringComparer.Ordinal);
        var wear = new Dictionary<string, int>(now.Wear, StringComparer.Ordinal);
        var (blush, shade, lipstick) = (now.BlushNum, now.ShadeNum, now.LipstickNum);
        foreach (var (before, after) in strokes.Reverse())
        {
            foreach (var (prefix, given) in after.Hair)
                if (before.Hair.TryGetValue(prefix, out var old) && LookHair.Differs(old, given)
                    && hair.TryGetValue(prefix, out var shown) && !LookHair.Differs(shown, given)) hair[prefix] = old;
            foreach (var (layer, given) in after.Wear)
                if (before.Wear.TryGetValue(layer, out var old) && old != given && wear.TryGetValue(layer, out var shown) && shown == given) wear[layer] = old;
            blush = Back(blush, before.BlushNum, after.BlushNum);
            shade = Back(shade, before.ShadeNum, after.ShadeNum);
            lipstick = Back(lipstick, before.LipstickNum, after.LipstickNum);
        }
        return now with { Hair = hair, Wear = wear, BlushNum = blush, ShadeNum = shade, LipstickNum = lipstick };
    }

    private static int Back(int shown, int before, int after) => before != after && shown == after ? before : shown;
}
