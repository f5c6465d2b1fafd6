namespace Pelloria.Game.Shell.Coins;

/// <summary>The colours of the coin bar, the lock cards, the coin popups and the video card.</summary>
public static class CoinColors
{
    public static readonly Color Ink = Color.FromHex(0x5A2A5E);
    public static readonly Color Gold = Color.FromHex(0xFFC53D);
    public static readonly Color GoldDeep = Color.FromHex(0x9A5C00);
    public static readonly Color Dim = Color.FromHex(0x2A1640, 0.55f);
    public static readonly Color Veil = Color.FromHex(0xFFFFFF, 0.5f);
    public static readonly Color VideoScreen = Color.FromHex(0x8FD8FF);
}
