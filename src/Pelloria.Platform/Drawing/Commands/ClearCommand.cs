namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Fills the clip rectangle (or the screen) with a colour.</summary>
public sealed class ClearCommand : DrawCommand
{
    public required Color Color { get; init; }
}
