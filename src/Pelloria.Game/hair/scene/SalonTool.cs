namespace Pelloria.Game.Hair;

/// <summary>The tools of the hair salon; none after the braid, the shower head's press or the scene start.</summary>
public enum SalonTool
{
    None,
    Shampoo,
    Shower,
    Dryer,
    Comb,
    Scissors,
    Trimmer,
    Grower,
    Curl1,
    Curl2,
    Straight,
    Colour,
}
