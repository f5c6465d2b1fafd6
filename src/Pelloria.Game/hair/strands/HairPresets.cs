using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// The preset sheets' encoding: 8 colour blocks of 3 columns in each of three curl sheets, and
/// the looks that the preset reset picks by number.
/// </summary>
public static class HairPresets
{
    /// <summary>The sheet entry for a colour 0 to 7 and column 0 to 2 when the curl level is 0 to 2; none otherwise.</summary>
    public static int? Entry(int curl, int colour, int column) =>
        curl is >= 0 and <= 2 && colour >= 0 && colour < HairArt.PresetBlocks.Count && column is >= 0 and <= 2
            ? 3 * HairArt.PresetBlocks[colour] + column
            : null;

    /// <summary>The curl level and colour of preset look n, and whether it is the shorter one; none above 5.</summary>
    public static (int Curl, int Colour, bool Shorter)? Look(int n) => (uint)n switch
    {
        0 or 1 => (0, 0, false),
        2 => (1, 4, false),
        3 => (0, 6, false),
        4 => (2, 6, false),
        5 => (2, 6, true),
        _ => null,
    };
}
