using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>The achievement store: counters and flags in the preference store, on the kept-alive object.</summary>
public sealed class RGF_GameData : Component
{
    /// <summary>A view of the running engine's RGF_GameData for code outside its scenes; components ask their own engine.</summary>
    public static RGF_GameData? Instance => Published.Get<RGF_GameData>();

    protected override void Awake()
    {
        if (Engine.Instances.Get<RGF_GameData>() == null) Engine.Instances.Set(this);
        Engine.KeepAcrossLoads(GameObject);
    }

    /// <summary>The stored progress; a value that is not a number (a damaged file) counts as 0.</summary>
    public float GetAchievementProgressData(string name)
    {
        var stored = Services.Preferences.GetFloat(name);
        return float.IsFinite(stored) ? stored : 0f;
    }

    /// <summary>Stores the progress; a value that is not a finite number is refused and the old one kept.</summary>
    public void SetAchievementProgressData(string name, float prograss)
    {
        if (float.IsFinite(prograss)) Services.Preferences.SetFloat(name, prograss);
        else Log.Error($"achievement '{name}': progress {prograss} refused; it stays {GetAchievementProgressData(name)}");
    }

    public bool GetAchievemenClaim(string name) => Services.Preferences.GetInt(name) == 1;

    public void SetAchievemenClaim(string name, bool value) => Services.Preferences.SetInt(name, value ? 1 : 0);

    public bool GetAchievemenIsUnlock(string name) => Services.Preferences.GetInt(name + "unlock") == 1;

    public void SetAchievemenIsUnlock(string name, bool value) => Services.Preferences.SetInt(name + "unlock", value ? 1 : 0);
}
