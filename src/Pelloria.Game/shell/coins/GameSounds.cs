using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The coin screens' sounds, played straight from the sound kit until the scene sound manager is in.</summary>
public static class GameSounds
{
    private static SoundKit Kit => ArtKit.Shared.Sounds;

    public static void CoinAd(Engine engine) => Play(engine, Kit.CoinAdd);

    public static void CoinSub(Engine engine) => Play(engine, Kit.CoinSpend);

    public static void Click(Engine engine)
    {
        var clicks = Kit.Clicks;
        Play(engine, clicks[engine.Random.Range(0, clicks.Count)]);
    }

    private static void Play(Engine engine, AudioClip clip) => engine.Services.Audio.Play(clip, 1f, false);
}
