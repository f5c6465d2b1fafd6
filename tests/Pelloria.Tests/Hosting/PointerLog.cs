using System.Numerics;

namespace Pelloria.Tests.Hosting;

/// <summary>Writes down where the pointer is each frame it is held.</summary>
internal sealed class PointerLog : Component
{
    public List<Vector2> Seen { get; set; } = new();

    protected override void Update()
    {
        if (Engine.Pointer.Held) Seen.Add(Engine.Pointer.Position);
    }
}
