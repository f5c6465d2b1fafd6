using System.Collections;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>
/// Takes progress reports, stores the counters and queues the notices. Completions wait in the
/// same queue as progress notices, so no two notices ever show at once and none is cut short.
/// </summary>
public sealed class AchievementUpdater : Component
{

    /// <summary>A view of the running engine's AchievementUpdater for code outside its scenes; components ask their own engine.</summary>
    public static AchievementUpdater? Instance => Published.Get<AchievementUpdater>();

    public AchivementUnlockNotification? achivementUnlockNotification;
    public AchivementUnlockNotification? achivementUpdateNotification;
    public Dictionary<int, NoticeEntry> dictionaryToQue = new();
    public bool playing;
    public int count;
    public float data;

    private RGF_GameData Store => Engine.Instances.Get<RGF_GameData>() ?? throw new InvalidOperationException("no achievement store");

    protected override void Awake()
    {
        if (Engine.Instances.Get<AchievementUpdater>() == null) Engine.Instances.Set(this);
        count = 0;
        playing = false;
        dictionaryToQue = new Dictionary<int, NoticeEntry>();
    }

    public void Add(string name, float progress)
    {
        if (!float.IsFinite(progress))
        {
            Log.Error($"achievement '{name}': a report of {progress} is not a number and is left out");
            return;
        }
        data = Store.GetAchievementProgressData(name);
        Store.SetAchievementProgressData(name, data + progress);
        var target = TargetOf(name);
        if (target == null)
        {
            Log.Error($"achievement '{name}' is not known; its counter is {ShortNumber.Text(data + progress)}");
            return;
        }
        if (Store.GetAchievementProgressData(name) >= target)
        {
            if (Store.GetAchievemenIsUnlock(name)) return;
            Store.SetAchievemenIsUnlock(name, true);
            Engine.RunState<AchievementBadge>().Count++;
            Queue(new NoticeEntry(name, progress, data, Completed: true));
            return;
        }
        Queue(new NoticeEntry(name, progress, data));
    }

    public void StartShowNotification()
    {
        if (dictionaryToQue.Count == 0 || playing) return;
        playing = true;
        StartRoutine(callingNotification());
    }

    public void CallToUpdateNotification(string name, float progress, float preValue, int key)
    {
        dictionaryToQue.Remove(key);
        var panel = achivementUpdateNotification!;
        panel.GameObject.SetActive(true);
        // The child sees the name and the task's units; the key and the raw counter stay in the log.
        panel.Tell(name, preValue, preValue + progress);
        Log.Info($"achievement notice: {name} {ShortNumber.Text(preValue)} +{ShortNumber.Text(progress)}");
    }

    private void ShowCompletion(NoticeEntry entry, int key)
    {
        dictionaryToQue.Remove(key);
        var panel = achivementUnlockNotification!;
        panel.GameObject.SetActive(true);
        panel.Tell(entry.Key, entry.PreviousValue, entry.PreviousValue + entry.Amount);
        Log.Info($"achievement notice: {entry.Key} completed");
    }

    private void Queue(NoticeEntry entry)
    {
        count++;
        dictionaryToQue[count] = entry;
        StartShowNotification();
    }

    private IEnumerator callingNotification()
    {
        yield return new WaitSeconds(0.1f);
        var key = dictionaryToQue.Keys.Min();
        var entry = dictionaryToQue[key];
        if (entry.Completed) ShowCompletion(entry, key);
        else CallToUpdateNotification(entry.Key, entry.Amount, entry.PreviousValue, key);
    }

    /// <summary>The registered target, else the one from the same definitions the panel shows.</summary>
    private float? TargetOf(string name)
    {
        var registered = Engine.RunState<AchievementRegistration>();
        var i = registered.Keys.IndexOf(name);
        return i >= 0 ? registered.Targets[i] : AchievementCatalog.TargetOf(name);
    }
}
