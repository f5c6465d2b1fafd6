using Pelloria.Art;

namespace Pelloria.Game.Shell.Ui;

/// <summary>
/// Coin and click sounds through the scene's sound manager; a screen without one (the loading
/// screen, say) still sounds, straight from the sound kit.
/// </summary>
public static class GameSounds
{
    private static SoundKit Kit => ArtKit.Shared.Sounds;

    public static void CoinAd(Engine engine)
    {
        var manager = Manager(engine);
        if (manager?.CoinAd != null) manager.Play_BtnEffect(manager.CoinAd);
        else Play(engine, Kit.CoinAdd);
    }

    public static void CoinSub(Engine engine)
    {
        var manager = Manager(engine);
        if (manager?.CoinSub != null) manager.Play_BtnEffect(manager.CoinSub);
        else Play(engine, Kit.CoinSpend);
    }

    public static void Click(Engine engine)
    {
        var manager = Manager(engine);
        if (manager != null && manager.Clicks.Length > 0) manager.PlayRandomClick();
        else Play(engine, Kit.Clicks[engine.Random.Range(0, Kit.Clicks.Count)]);
    }

    /// <summary>A completion jingle with its burst of sparkles (the jingle alone without a sound manager).</summary>
    public static void Completion(Engine engine)
    {
        var manager = Manager(engine);
        if (manager != null && manager.AnimSounds.Length > 0 && manager.AllParticles.Length > 0) manager.PlayRandomCompletion();
        else Play(engine, Kit.Jingles[engine.Random.Range(0, Kit.Jingles.Count)]);
    }

    private static SoundManagerObj? Manager(Engine engine)
    {
        var manager = engine.Instances.Get<SoundManagerObj>();
        return manager is { IsActiveAndEnabled: true, A_Source: not null } ? manager : null;
    }

    private static void Play(Engine engine, AudioClip clip) => engine.Audio.Play(clip, 1f, false);
}
