namespace Pelloria.Platform.Drawing.Commands;

/// <summary>One thing for the host to draw, in design pixels (1080 x 1920, origin top left).</summary>
public abstract class DrawCommand
{
    private RectF? clip;

    /// <summary>Scissor rectangle in design pixels (X, Y top left), or null for the whole screen.</summary>
    public RectF? Clip
    {
        get => clip;
        init => clip = value;
    }

    /// <summary>For a command the frame's list takes again for the next frame.</summary>
    private protected void Reclip(RectF? value) => clip = value;
}
