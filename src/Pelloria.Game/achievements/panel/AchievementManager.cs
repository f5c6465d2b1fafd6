using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>The achievements panel: each showing rebuilds the rows from the store; the first one registers the targets.</summary>
public sealed class AchievementManager : Component
{
    /// <summary>A view of the running engine's AchievementManager for code outside its scenes; components ask their own engine.</summary>
    public static AchievementManager? instance => Published.Get<AchievementManager>();

    /// <summary>Views of the running engine's <see cref="AchievementRegistration"/> for code outside
    /// its scenes: the keys the panel registered and, at the same places, their targets.</summary>
    public static List<string> achivementKeys => Registration.Keys;
    public static List<float> achivementTargetPrograss => Registration.Targets;

    private static AchievementRegistration Registration => Published.RunState<AchievementRegistration>();

    public Achievement[] Achievements = [];
    public List<GameObject> achievementsRows = new();
    public Transform? achivementContainer;
    public List<GameObject> AchivementObjGenrated = new();
    public bool getAllTargetProcess;
    public AchievementItem? itemInfo;
    public AudioClip? EarnedSound;
    public GameObject? achivementPrefeb;
    public Label? money;
    public Label? Gold;

    protected override void OnEnable()
    {
        if (Engine.Instances.Get<AchievementManager>() == null) Engine.Instances.Set(this);
        InitaiteAchivement();
    }

    public void InitaiteAchivement()
    {
        DestroyAll();
        var store = Engine.Instances.Get<RGF_GameData>() ?? throw new InvalidOperationException("no achievement store");
        for (var i = 0; i < Achievements.Length; i++)
        {
            var definition = Achievements[i];
            if (!getAllTargetProcess)
            {
                var registered = Engine.RunState<AchievementRegistration>();
                registered.Targets.Add(definition.TargetProgress);
                registered.Keys.Add(definition.Key);
            }
            var row = achievementsRows[i];
            row.SetActive(true);
            AchivementObjGenrated.Add(row);
            itemInfo = row.GetComponent<AchievementItem>()!;
            itemInfo.name!.Text = definition.Name;
            itemInfo.key = definition.Key;
            itemInfo.Description!.Text = definition.Description;
            itemInfo.targetP = definition.TargetProgress;
            itemInfo.SetProgressBar();
            itemInfo.Fill(definition, store.GetAchievementProgressData(definition.Key));
            if (achivementContainer != null && row.Transform.Parent != achivementContainer) row.Transform.SetParent(achivementContainer);
        }
        getAllTargetProcess = true;
        Engine.RunState<AchievementBadge>().Count = 0;
    }

    public void DestroyAll()
    {
        for (var i = 0; i < AchivementObjGenrated.Count; i++) achievementsRows[i].SetActive(false);
        AchivementObjGenrated.Clear();
    }

    public void Close() => GameObject.SetActive(false);
}
