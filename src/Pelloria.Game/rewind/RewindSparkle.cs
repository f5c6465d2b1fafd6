using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Motion;

namespace Pelloria.Game.Rewind;

/// <summary>
/// Shows what a rewind took back: a sparkle that turns back (against the clock, like the
/// rewind's arrow) and shrinks into each changed place; with calm motion, a soft glow there that only fades.
/// </summary>
public static class RewindSparkle
{
    public const string Name = "RewindSparkle";
    public const float Seconds = 0.5f;
    private const int MostPlaces = 24;
    private const int Order = 400;
    private const float Size = 4.2f;
    private const float GlowSize = 0.6f;

    public static void Play(Engine engine, IReadOnlyList<Vector3> places)
    {
        var calm = CalmMotion.On(engine);
        var step = Math.Max(1, (places.Count + MostPlaces - 1) / MostPlaces);
        for (var i = 0; i < places.Count; i += step) Show(engine, places[i], calm);
    }

    private static void Show(Engine engine, Vector3 at, bool calm)
    {
        var sparkle = engine.CreateObject(Name);
        sparkle.Transform.Position = new Vector3(at.X, at.Y, 0f);
        sparkle.Transform.LocalScale = new Vector3(calm ? GlowSize : Size);
        var picture = sparkle.AddComponent<SpriteRenderer>();
        picture.Sprite = calm ? PlainSprites.Disc() : ArtKit.Shared.Particles.Get(ParticleKind.Sparkle);
        picture.Color = calm ? new Color(1f, 1f, 1f, 0.6f) : Color.White;
        picture.SortingOrder = Order;
        if (!calm)
        {
            engine.Tweens.Scale(sparkle.Transform, 0.2f, Seconds).SetRealTime();
            engine.Tweens.Rotate(sparkle.Transform, new Vector3(0f, 0f, 300f), Seconds, RotateMode.Full).SetRealTime();
        }
        engine.Tweens.Fade(picture, 0f, Seconds).SetRealTime().OnComplete(() => engine.Destroy(sparkle));
    }
}
