using Pelloria.Platform;

namespace Pelloria.Game.Shell.Menus;

/// <summary>What the menu's builder made for its controller: the girl's animator, the dimming
/// backdrop and its two panels, and the sound switch with its two pictures.</summary>
public sealed record MainMenuRig(Animator? CharAnim, GameObject MainPanel, GameObject PrivacyPolicy, GameObject RateUSPop,
    Image SoundBtn, Sprite SOundOn, Sprite SoundOff);
