namespace Pelloria.Game.Shell.Menus;

/// <summary>What the menu's builder made for its controller: the dimming backdrop and its two
/// panels, and the sound switch with its two pictures.</summary>
public sealed record MainMenuRig(GameObject MainPanel, GameObject PrivacyPolicy, GameObject RateUSPop,
    Image SoundBtn, Sprite SOundOn, Sprite SoundOff);
