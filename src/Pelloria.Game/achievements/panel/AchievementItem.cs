using Pelloria.Game.Shell.Coins;

namespace Pelloria.Game.Achievements;

/// <summary>One row of the panel: medal, texts, progress bar, and the claim button once complete.</summary>
public sealed class AchievementItem : Component
{
    public const float IconAsideX = 300f;
    private const float IconSlideSeconds = 0.2f;

    private AchievementRowRig rig = new();

    public Image? image => rig.image;
    public Label? name => rig.name;
    public string key = "";
    public Label? Description => rig.Description;
    public Label? rewardText => rig.rewardText;
    public Label? target => rig.target;
    public Label? curentProgress => rig.curentProgress;
    public GameObject? claimedImage => rig.claimedImage;
    public Image? progressSlider => rig.progressSlider;
    public GameObject? rewardImage => rig.rewardImage;
    public GameObject? claimBtn => rig.claimBtn;
    public float currentp;
    public float targetP;
    public RectTransform? achevmenticon => rig.achevmenticon;
    public GameObject? FillBAr => rig.FillBAr;
    public GameObject? BakBar => rig.BakBar;

    /// <summary>Shows the reward on the claim button too, so a child sees what the tap gives.</summary>
    public Label? claimRewardText => rig.claimRewardText;
    public int rewardPoints;

    /// <summary>The row's card, warm once the trophy is won.</summary>
    public Image? background => rig.background;

    /// <summary>Takes what the row's builder made, once, before the panel shows it.</summary>
    public void Rig(AchievementRowRig made) => rig = made;

    private RGF_GameData Store => Engine.Instances.Get<RGF_GameData>() ?? throw new InvalidOperationException("no achievement store");

    private string ClaimKey => key + "claimed";

    protected override void Start() => SetProgressBar();

    public void SetProgressBar()
    {
        currentp = Store.GetAchievementProgressData(key);
        if (progressSlider != null) progressSlider.FillAmount = targetP > 0f ? 1f / targetP * currentp : 1f;
    }

    /// <summary>Puts the row into the state of its stored counter: incomplete, complete, or claimed.</summary>
    public void Fill(Achievement definition, float progress)
    {
        targetP = definition.TargetProgress;
        rewardPoints = definition.RewardPoints;
        var complete = progress >= definition.TargetProgress;
        var claimed = complete && Store.GetAchievemenClaim(ClaimKey);
        image!.Sprite = complete ? definition.IconComplete : definition.IconIncomplete;
        rewardImage?.SetActive(!complete);
        claimBtn?.SetActive(complete && !claimed);
        claimedImage?.SetActive(claimed);
        if (background != null) background.Color = complete ? AchievementColors.RowDone : AchievementColors.Row;
        if (complete)
        {
            Store.SetAchievemenClaim("is" + definition.Name, true);
            ShowDone();
        }
        else
        {
            FillBAr?.SetActive(true);
            BakBar?.SetActive(true);
        }
        // Told in the task's units, "1 of 3 girls", not in counter points.
        var shown = complete ? definition.TargetProgress : progress;
        var units = AchievementCatalog.ProgressOf(definition.Key, shown);
        curentProgress!.Text = units is { } u ? u.Done.ToString(System.Globalization.CultureInfo.InvariantCulture) : ShortNumber.Text(shown);
        target!.Text = units is { } t ? $"{t.Total.ToString(System.Globalization.CultureInfo.InvariantCulture)} {t.Unit}" : ShortNumber.Text(definition.TargetProgress);
        rewardText!.Text = ShortNumber.Text(definition.RewardPoints);
        if (claimRewardText != null) claimRewardText.Text = "+" + ShortNumber.Text(definition.RewardPoints);
        currentp = progress;
    }

    public void ClaimBtn()
    {
        claimBtn?.SetActive(false);
        claimedImage?.SetActive(true);
        ShowDone();
        var badge = Engine.RunState<AchievementBadge>();
        badge.Count = Math.Max(0, badge.Count - 1);
        Store.SetAchievemenClaim("is" + name!.Text, true);
        if (Store.GetAchievemenClaim(ClaimKey)) return;
        Store.SetAchievemenClaim(ClaimKey, true);
        CoinPurse.Earn(Engine, rewardPoints);
    }

    /// <summary>The medal moves aside onto the shelf and the bar goes away.</summary>
    private void ShowDone()
    {
        if (achevmenticon != null) Tweens.AnchoredPositionX(achevmenticon, IconAsideX, IconSlideSeconds);
        FillBAr?.SetActive(false);
        BakBar?.SetActive(false);
    }
}
