using Pelloria.Platform.Services;

namespace Pelloria.Game.Parents;

/// <summary>
/// What the parents' corner remembers: the music and effects volumes and calm motion. A value
/// that is missing, of the wrong kind or out of range reads as its default.
/// </summary>
public static class ParentPrefs
{
    public const string MusicKey = "Parents_MusicVolume";
    public const string EffectsKey = "Parents_EffectsVolume";
    public const string CalmMotionKey = "Parents_CalmMotion";

    public static float Music(IPreferences prefs) => Volume(prefs, MusicKey);

    public static float Effects(IPreferences prefs) => Volume(prefs, EffectsKey);

    /// <summary>Pulses, shakes, bounces, flying coins and flashes calm down to plain fades.</summary>
    public static bool CalmMotion(IPreferences prefs) => prefs.GetInt(CalmMotionKey) == 1;

    /// <summary>True where the running engine's parents asked for calm motion.</summary>
    public static bool CalmMotion(Engine engine) => CalmMotion(engine.Services.Preferences);

    public static void SetVolume(Engine engine, AudioChannel channel, float value)
    {
        var level = Math.Clamp(value, 0f, 1f);
        engine.Services.Preferences.SetFloat(channel == AudioChannel.Music ? MusicKey : EffectsKey, level);
        if (channel == AudioChannel.Music) engine.Audio.MusicVolume = level;
        else engine.Audio.EffectsVolume = level;
    }

    public static void SetCalmMotion(IPreferences prefs, bool calm) => prefs.SetInt(CalmMotionKey, calm ? 1 : 0);

    /// <summary>Called as the game starts (and starts over): the remembered volumes go to the mixer.</summary>
    public static void Apply(Engine engine)
    {
        var prefs = engine.Services.Preferences;
        engine.Audio.MusicVolume = Music(prefs);
        engine.Audio.EffectsVolume = Effects(prefs);
    }

    private static float Volume(IPreferences prefs, string key)
    {
        var v = prefs.GetFloat(key, 1f);
        return float.IsFinite(v) && v is >= 0f and <= 1f ? v : 1f;
    }
}
