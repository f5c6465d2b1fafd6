using Pelloria.Game.Achievements;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Achievements;

/// <summary>The achievement pieces of the whole game, read off a test host; a restart keeps the preference store.</summary>
internal static class Trophies
{
    /// <summary>The whole game one frame in, on the given preference store (a fresh one when null).</summary>
    public static TestHost Start(IPreferences? preferences = null)
    {
        var host = TestHost.Game(FakeServices.Create(preferences: preferences ?? new MemoryPreferences()));
        host.Step();
        return host;
    }

    extension(TestHost host)
    {
        public IPreferences Preferences => host.Services.Preferences;
        public AchievementUpdater Updater => host.Engine.Instances.Get<AchievementUpdater>()!;
        public GameObject Completion => host.Updater.achivementUnlockNotification!.GameObject;
        public AchivementUnlockNotification Progress => host.Updater.achivementUpdateNotification!;
        public GameObject Panel => host.Updater.Transform.Find("AchievementPanel")!.GameObject;
        public AchievementManager Manager => host.Panel.GetComponent<AchievementManager>()!;

        /// <summary>A new run with fresh fakes on the same preference store.</summary>
        public TestHost Restart() => Start(host.Preferences);

        /// <summary>A report from outside the frames, into this host's run even when another host ran since.</summary>
        public void Report(string key, float amount)
        {
            host.Engine.MakeCurrent();
            host.Updater.Add(key, amount);
        }

        public AchievementItem Row(string key) =>
            host.Manager.achievementsRows.Select(r => r.GetComponent<AchievementItem>()!).Single(r => r.key == key);

        public void ShowPanel()
        {
            host.Panel.SetActive(true);
            host.Step();
        }

        /// <summary>Steps frame by frame and writes down each stretch of time a notice panel is visible, with its texts.</summary>
        public List<(float From, float To, string Texts)> WatchNotices(float seconds)
        {
            var shown = new List<(float From, float To, string Texts)>();
            (float From, string Texts)? open = null;
            for (var t = 0f; t < seconds; t += TestHost.Frame)
            {
                host.Step();
                var now = t + TestHost.Frame;
                var texts = host.NoticeTexts();
                if (open is { } o && o.Texts != texts)
                {
                    shown.Add((o.From, now, o.Texts));
                    open = null;
                }
                if (open == null && texts.Length > 0) open = (now, texts);
            }
            if (open is { } last) shown.Add((last.From, seconds, last.Texts));
            return shown;
        }

        private string NoticeTexts()
        {
            if (host.Completion.ActiveSelf && host.Progress.GameObject.ActiveSelf) throw new Xunit.Sdk.XunitException("two notices at once");
            var done = host.Updater.achivementUnlockNotification!;
            if (host.Completion.ActiveSelf) return $"done {done.descriptionText!.Text}: {done.alreadyPoints!.Text}";
            if (!host.Progress.GameObject.ActiveSelf) return "";
            return $"{host.Progress.descriptionText!.Text}: {host.Progress.alreadyPoints!.Text} {host.Progress.addingPoints!.Text}";
        }
    }
}
