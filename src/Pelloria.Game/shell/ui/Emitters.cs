using System.Numerics;

namespace Pelloria.Game.Shell.Ui;

/// <summary>Round, tinted particle emitters for the screens' sparkles and celebration bursts.</summary>
public static class Emitters
{
    /// <summary>An emitter that scatters the sprite all round, each particle in one of the colours.</summary>
    public static ParticleEmitter AllRound(GameObject o, Vector3 position, Sprite sprite, int sortingOrder, params Color[] colours)
    {
        o.Transform.LocalPosition = position;
        var emitter = o.AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.SortingOrder = sortingOrder;
        emitter.Palette.AddRange(colours);
        emitter.Spread = 360f;
        return emitter;
    }
}
