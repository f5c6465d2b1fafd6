/*
 * Holds the shared colours that the scene builders pass to their frames, buttons and panels. The
 * first group colours controls and the second colours screen backgrounds. The values are fixed
 * when the class is first used, so a change here reaches each screen that names the colour.
 */
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The screen colours used by scene content.</summary>
public static class Palette
{
    /// <summary>
    /// Some accents serve several places: Violet colours both the Make-up button and the disc on
    /// the waiting screen, so retinting one alters the other.
    /// </summary>
    public static readonly Color Go = Color.FromHex(0x5CCB7A);
    public static readonly Color Home = Color.FromHex(0x6EA8FF);
    public static readonly Color Pink = Color.FromHex(0xFF7EB6);
    public static readonly Color Violet = Color.FromHex(0xB07CFF);
    public static readonly Color Sun = Color.FromHex(0xFFC247);
    public static readonly Color Sky = Color.FromHex(0x7FD3FF);
    public static readonly Color Mint = Color.FromHex(0x7FE0C0);
    public static readonly Color Peach = Color.FromHex(0xFFB38A);

    /// <summary>
    /// These go to SceneFrame.Create as the back colour of a screen.
    /// </summary>
    public static readonly Color SplashBack = Color.FromHex(0xFFD6EC);
    public static readonly Color MenuBack = Color.FromHex(0xFCE4F0);
    public static readonly Color WaitBack = Color.FromHex(0xE6DCFF);
    public static readonly Color SelectBack = Color.FromHex(0xDFF3FF);
    public static readonly Color ActivityBack = Color.FromHex(0xFFF1D6);
    public static readonly Color LoadingBack = Color.FromHex(0xEDE3FF);
    public static readonly Color SpaBack = Color.FromHex(0xD9F7EE);
    public static readonly Color HairBack = Color.FromHex(0xFFE3EC);
    public static readonly Color MakeUpBack = Color.FromHex(0xFBE0FF);
    public static readonly Color DressBack = Color.FromHex(0xFFF0F5);
    public static readonly Color StudioBack = Color.FromHex(0xE2ECFF);
}
