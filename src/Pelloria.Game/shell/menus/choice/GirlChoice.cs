namespace Pelloria.Game.Shell.Menus;

/// <summary>The girl chosen in this run (an index into every scene's copies; 0 until one is
/// chosen): an engine's run state, so it outlives the selection scene.</summary>
public sealed class GirlChoice
{
    public int Girl { get; set; }
}
