using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>Stand-in for a foam bubble's pop behaviour: a bubble carries it disabled, and enabling it pops the bubble.</summary>
public sealed class BubbleWork : Component
{
}
