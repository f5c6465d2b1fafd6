namespace Pelloria.Game.Achievements;

/// <summary>What a panel row's builder made for it: the card, the medal and its slot, the name and
/// description, the bar with its fill and numbers, the reward, and the claim button with its
/// reward label and the claimed mark.</summary>
public sealed record AchievementRowRig
{
    public Image? background { get; init; }
    public RectTransform? achevmenticon { get; init; }
    public Image? image { get; init; }
    public Label? name { get; init; }
    public Label? Description { get; init; }
    public GameObject? BakBar { get; init; }
    public GameObject? FillBAr { get; init; }
    public Image? progressSlider { get; init; }
    public Label? curentProgress { get; init; }
    public Label? target { get; init; }
    public Label? rewardText { get; init; }
    public GameObject? rewardImage { get; init; }
    public GameObject? claimBtn { get; init; }
    public Label? claimRewardText { get; init; }
    public GameObject? claimedImage { get; init; }
}
