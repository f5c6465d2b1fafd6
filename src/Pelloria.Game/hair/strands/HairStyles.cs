using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>Which of the salon's style sprite arrays a style name selects.</summary>
public static class HairStyles
{
    /// <summary>The controller's sprites by colour for "Straight", "Curl1" or "Curl2"; none for any other name.</summary>
    public static Sprite[]? SpritesOf(MainController salon, string style) => style switch
    {
        HairArt.Straight => salon.Strght_Sps,
        HairArt.Curl1 => salon.Curl1_Sps,
        HairArt.Curl2 => salon.Curl2_Sps,
        _ => null,
    };
}
