namespace Pelloria.Game.Achievements;

/// <summary>What a notice's builder made for it: the medal, the bar, the name, the count and, on
/// the progress notice, the amount added.</summary>
public sealed record NoticeRig(Image icon, Image bar, Label descriptionText, Label alreadyPoints, Label? addingPoints = null);
