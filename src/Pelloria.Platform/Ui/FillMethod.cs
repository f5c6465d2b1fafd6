namespace Pelloria.Platform.Ui;

/// <summary>How an image's fill amount cuts it.</summary>
public enum FillMethod
{
    /// <summary>No cut: the fill amount is ignored.</summary>
    None,
    /// <summary>From the left edge (right edge with FillOrigin 1).</summary>
    Horizontal,
    /// <summary>From the bottom edge (top edge with FillOrigin 1).</summary>
    Vertical,
    /// <summary>Clockwise from the top.</summary>
    Radial360,
}
