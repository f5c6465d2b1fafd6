namespace Pelloria.Art;

/// <summary>The drawing rules shared by all art: outline widths, corner radii and densities.</summary>
public static class Style
{
    /// <summary>Design pixels per world unit: the camera shows 10 units over 1920 pixels.</summary>
    public const float WorldPixelsPerUnit = 192f;

    /// <summary>Pixels per unit of UI sprites; the UI layer sizes them by their rect.</summary>
    public const float UiPixelsPerUnit = 100f;

    /// <summary>Face layers are painted this much denser, for the close-up at the make-up table.</summary>
    public const float FaceDensity = 1.5f;

    public const float Outline = 5f;
    public const float ThinOutline = 3f;
    public const float UiOutline = 6f;
    public const float Corner = 28f;
    public const float SmallCorner = 16f;

    /// <summary>How far a pressable button's lower lip shows under its face.</summary>
    public const float ButtonDepth = 10f;

    public const float ShadowBlur = 8f;
    public const byte ShadowAlpha = 60;
}
