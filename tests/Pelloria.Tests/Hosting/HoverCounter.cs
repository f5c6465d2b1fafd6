namespace Pelloria.Tests.Hosting;

/// <summary>Counts how often the pointer came over its object.</summary>
internal sealed class HoverCounter : Component
{
    public int Entered { get; private set; }

    protected override void OnPointerEnter() => Entered++;
}
