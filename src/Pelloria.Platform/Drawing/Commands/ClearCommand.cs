namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Fills the clip rectangle (or the screen) with a colour.</summary>
public sealed class ClearCommand : DrawCommand
{
    private Color color;

    public required Color Color { get => color; init => color = value; }

    /// <summary>Made over for another frame of the frame's list.</summary>
    internal void Reuse(Color newColor, RectF? newClip)
    {
        color = newColor;
        Reclip(newClip);
    }
}
