using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;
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
        foreach (var strand in girl.SelfAndDescendants().Where(o => o.CompareTag(GirlHair.StrandTag)))
        {
            if (strand.GetComponent<HairInit>() is not { } init) continue;
            var prefix = HairLookKeys.Of(strand, "");
            strands[prefix] = StoredHairLook.Read(prefs, prefix, out _) ?? init.Shown();
        }
        return strands;
    }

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
