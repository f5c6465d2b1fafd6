namespace Pelloria.Tests.Hosting;

/// <summary>A component whose update always fails.</summary>
internal sealed class Thrower : Component
{
    protected override void Update() => throw new InvalidOperationException("broken on purpose");
}
