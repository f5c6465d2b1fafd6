namespace Pelloria.Platform;

/// <summary>The drawing model of one frame, drawn by the host in order.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = new();
}
