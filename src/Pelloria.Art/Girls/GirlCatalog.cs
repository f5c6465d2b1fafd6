namespace Pelloria.Art;

/// <summary>The selectable girls, in the order every scene's girl array uses.</summary>
public static class GirlCatalog
{
    /// <summary>Hair length is where the longest strands end, in figure pixels from the top of the hair.</summary>
    public static readonly IReadOnlyList<GirlLook> Girls =
    [
        new("Lumi", Palette.Skin[0], Palette.Eyes[0], 1, HairArt.Straight, 1060, 0, 0, false),
        new("Ama", Palette.Skin[3], Palette.Eyes[2], 2, HairArt.Curl2, 860, 1, 3, false),
        new("Tilly", Palette.Skin[1], Palette.Eyes[1], 3, HairArt.Curl1, 960, 4, 1, true),
        new("Kiri", Palette.Skin[2], Palette.Eyes[3], 0, HairArt.Straight, 820, 2, 4, false),
        new("Zola", Palette.Skin[4], Palette.Eyes[4], 4, HairArt.Curl1, 1000, 3, 2, false),
    ];

    public static int Count => Girls.Count;

    public static GirlLook Get(int girl) => Girls[girl];
}
