/*
 * Wraps a GameWorld for achievement tests: it boots the game on a preference store, passes reports
 * in, opens the panel and records notices over time. The constructor steps one frame, so the
 * updater can be reached through its static instance afterwards. WatchNotices advances the game
 * itself and asks Texts after each frame what is visible.
 */
using Pelloria.Game.Achievements;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Pelloria.Platform;
using Pelloria.Tests.Game;

namespace Pelloria.Tests.Achievements;

/// <summary>The whole game with the achievement pieces at hand; a restart keeps the preference store.</summary>
internal sealed class AchievementsWorld
{
    public AchievementsWorld(IPreferences? preferences = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Game = new GameWorld(FakeServices.Create(preferences: Preferences));
        Game.Step();
    }

    public GameWorld Game { get; }
    public IPreferences Preferences { get; }
    /// <summary>
    /// Looked up on each access and not kept, so it follows whatever the static instance holds at
    /// that moment.
    /// </summary>
    public AchievementUpdater Updater => AchievementUpdater.Instance!;
    public GameObject Completion => Updater.achivementUnlockNotification!.GameObject;
    public AchivementUnlockNotification Progress => Updater.achivementUpdateNotification!;
    public GameObject Panel => Updater.Transform.Find("AchievementPanel")!.GameObject;
    public AchievementManager Manager => Panel.GetComponent<AchievementManager>()!;

    public AchievementsWorld Restart() => new(Preferences);

    public void Report(string key, float amount) => Updater.Add(key, amount);

    /// <summary>
    /// Single throws when no row or more than one row carries the key, so a wrong key fails here
    /// and not in a later assertion.
    /// </summary>
    public AchievementItem Row(string key) =>
        Manager.achievementsRows.Select(r => r.GetComponent<AchievementItem>()!).Single(r => r.key == key);

    public void ShowPanel()
    {
        Panel.SetActive(true);
        Game.Step();
    }

    /// <summary>Steps frame by frame and writes down each stretch of time a notice panel is visible, with its texts.</summary>
    public List<(float From, float To, string Texts)> WatchNotices(float seconds)
    {
        var shown = new List<(float From, float To, string Texts)>();
        (float From, string Texts)? open = null;
        for (var t = 0f; t < seconds; t += GameWorld.Frame)
        {
            Game.Step();
            var now = t + GameWorld.Frame;
            var texts = Texts();
            // Closing the old stretch before opening a new one lets a text change within one frame
            // end one entry and begin the next at the same time.
            if (open is { } o && o.Texts != texts)
            {
                shown.Add((o.From, now, o.Texts));
                open = null;
            }
            if (open == null && texts.Length > 0) open = (now, texts);
        }
        // A notice still visible when watching stops is recorded as ending at the requested time.
        if (open is { } last) shown.Add((last.From, seconds, last.Texts));
        return shown;
    }

    /// <summary>
    /// An empty string means that no notice is visible; WatchNotices relies on this to tell gaps
    /// from stretches.
    /// </summary>
    private string Texts()
    {
        if (Completion.ActiveSelf && Progress.GameObject.ActiveSelf) throw new Xunit.Sdk.XunitException("two notices at once");
        if (Completion.ActiveSelf) return "done " + Updater.achivementUnlockNotification!.descriptionText!.Text;
        if (!Progress.GameObject.ActiveSelf) return "";
        return $"{Progress.descriptionText!.Text} {Progress.alreadyPoints!.Text} {Progress.addingPoints!.Text}";
    }
}
