namespace Pelloria.Game.Parents;

/// <summary>The game's own privacy statement, shown where no privacy page is configured and in the parents' corner.</summary>
public static class PrivacyStatement
{
    public const string Text =
        "Pelloria Salon collects nothing and sends nothing about your child. " +
        "Progress and photos stay on this computer, in the game's data folder.";
}
