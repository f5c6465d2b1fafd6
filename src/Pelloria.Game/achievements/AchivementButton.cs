using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Achievements;

/// <summary>The trophy button: opens the panel and shows how many new trophies wait there.</summary>
public sealed class AchivementButton : Component
{
    public GameObject? notificationCircle;
    public Label? notificationCircleText;

    /// <summary>The launch's one panel, on the kept-alive object.</summary>
    public GameObject? achievementPanel;

    protected override void Start() => notificationCircle?.SetActive(Engine.RunState<AchievementBadge>().Count != 0);

    protected override void Update()
    {
        // A claim can outnumber the completions seen since the panel was set up: never show a negative badge.
        var count = Engine.RunState<AchievementBadge>().Count;
        if (notificationCircleText != null) notificationCircleText.Text = ShortNumber.Text(count);
        notificationCircle?.SetActive(count > 0);
    }

    public void LevelUp() => Engine.Instances.Get<AchievementUpdater>()?.Add("GoldFree", 10f);

    public void ShowPanel_Click()
    {
        achievementPanel?.SetActive(true);
        GameSounds.Click(Engine);
    }
}
