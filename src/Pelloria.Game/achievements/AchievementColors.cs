using Pelloria.Game.Shell.Coins;

namespace Pelloria.Game.Achievements;

/// <summary>The colours of the trophy panel, its rows and the notices.</summary>
public static class AchievementColors
{
    public static readonly Color Ink = CoinColors.Ink;
    public static readonly Color SoftInk = Color.FromHex(0x8A5A8E);
    public static readonly Color Row = Color.FromHex(0xFBF2FF);
    public static readonly Color RowDone = Color.FromHex(0xFFF3C8);
    public static readonly Color NumberOutline = Color.FromHex(0x6A3270);
    public static readonly Color Plus = Color.FromHex(0xFFF36A);
}
