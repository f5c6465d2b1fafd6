using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>The girl's strands as the hair look stores them: read off the shown girl, and put
/// back into the preference store so every scene (the salon too, while a look is in play) wears them.</summary>
public static class LookHair
{
    private const float Near = 1e-4f;

    /// <summary>Every strand of the girl by key prefix, as the store keeps it (what she was
    /// restored from; her shown angles sway with her idle motion), or as shown when nothing is stored.</summary>
    public static Dictionary<string, StoredHairLook> Of(IPreferences prefs, GameObject girl)
    {
        var strands = new Dictionary<string, StoredHairLook>(StringComparer.Ordinal);
        foreach (var (prefix, init) in Strands(girl)) strands[prefix] = StoredHairLook.Read(prefs, prefix, out _) ?? init.Shown();
        return strands;
    }

    /// <summary>Every strand of the girl by key prefix, as she shows it now (the salon's look while she is styled).</summary>
    public static Dictionary<string, StoredHairLook> AsShown(GameObject girl)
    {
        var strands = new Dictionary<string, StoredHairLook>(StringComparer.Ordinal);
        foreach (var (prefix, init) in Strands(girl)) strands[prefix] = init.Shown();
        return strands;
    }

    /// <summary>Puts each strand's look back on the girl's strands (the magic rewind in the salon).</summary>
    public static void GiveBack(GameObject girl, IReadOnlyDictionary<string, StoredHairLook> hair)
    {
        foreach (var (prefix, init) in Strands(girl))
            if (hair.TryGetValue(prefix, out var look)) init.TakeBack(look);
    }

    private static IEnumerable<(string Prefix, HairInit Init)> Strands(GameObject girl) =>
        girl.SelfAndDescendants().Where(o => o.CompareTag(GirlHair.StrandTag))
            .Select(o => (HairLookKeys.Of(o, ""), o.GetComponent<HairInit>()))
            .Where(s => s.Item2 != null).Select(s => (s.Item1, s.Item2!));

    /// <summary>Stores every strand under its keys, as leaving the salon would.</summary>
    public static void Store(IPreferences prefs, IReadOnlyDictionary<string, StoredHairLook> hair)
    {
        foreach (var (prefix, strand) in hair) strand.Write(prefs, prefix, withStyle: strand.Style.Length > 0);
    }

    public static bool Differs(StoredHairLook a, StoredHairLook b) =>
        Far(a.PosX, b.PosX) || Far(a.PosY, b.PosY) || Far(Angles.Normalize360(a.RotZ), Angles.Normalize360(b.RotZ))
        || Far(a.ScaleY, b.ScaleY) || a.Colour != b.Colour || a.SortOrder != b.SortOrder || a.Style != b.Style;

    private static bool Far(float a, float b) => MathF.Abs(a - b) > Near;
}
