using Pelloria.Art;

namespace Pelloria.Desktop.Window.Text;

/// <summary>Finds the fonts text is drawn with, in-process through the painting library's font
/// manager (fontconfig underneath); no helper program is run.</summary>
public static class FontLocator
{
    /// <summary>The bold sans face, or null when the system has none. Safe off the main thread
    /// (the window starts it while it opens).</summary>
    public static FontFace? Find()
    {
        try
        {
            return SystemFonts.Main();
        }
        catch (Exception e) when (e is IOException or TypeInitializationException or DllNotFoundException)
        {
            return null;
        }
    }
}
